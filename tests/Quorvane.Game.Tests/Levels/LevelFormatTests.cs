/*
 * Checks that level text becomes the expected plan, that a spoiled text is refused with the file
 * and line of its fault, and that the obstacles of the shipped maps match their solid tiles. The
 * tests parse the Arena text, which is sound as it stands, and the fault cases each replace one
 * piece of it. An edit to Arena therefore also moves the line numbers and columns that they
 * expect.
 */
namespace Quorvane.Game.Tests;

public sealed class LevelFormatTests
{
    private const string Arena = """
        An arena with everything on it.
        // A comment.
        theme: docks
        boss: 2

        ##############
        ##c3+ 2a1b?>##
        ##K [][]Bv1a##
        ##Q g<. (). ##
        ##. . . ::. ##
        ######@@######
        """;

    [Fact]
    public void A_file_becomes_a_plan()
    {
        LevelPlan plan = LevelParser.Parse("arena.level", Arena.Replace("[][]", "[]. ").ReplaceLineEndings("\r\n"));

        Assert.Equal(("An arena with everything on it.", Theme.Docks, 2), (plan.Idea, plan.Theme, plan.Boss));
        Assert.Equal((7, 6, new Cell(3, 5)), (plan.Map.Width, plan.Map.Height, plan.Entrance));
        Assert.Contains(new Piece(PieceKind.Guard, new Cell(2, 3), 90), plan.Pieces);
        Assert.Contains(new Piece(PieceKind.Camera, new Cell(1, 1), -135), plan.Pieces);
        // Route 1 goes from 1a on row 2 to 1b on row 1, and route 2 is the lone 2a. Cells are
        // (column, row), counted from 0 with the border included.
        Assert.Equal([[new Cell(5, 2), new Cell(4, 1)], [new Cell(3, 1)]], plan.BossRoutes);
        Assert.All(plan.Map.Cells, cell => Assert.Equal(cell, plan.Map.CellAt(plan.Map.CentreOf(cell))));
    }

    /// <summary>
    /// Faults of the map as a whole, such as a boss without its setting, are reported at the map's
    /// first line, 6. In the last case the blocked square is two above the entrance, yet the
    /// entrance's own line, 11, is named.
    /// </summary>
    [Theory]
    [InlineData("An arena with everything on it.", "", 1, "idea")]
    [InlineData("theme: docks", "theme: moon", 3, "unknown theme")]
    [InlineData("theme: docks", "thme: docks", 3, "expected theme")]
    [InlineData("boss: 2", "boss: 4", 4, "from 1 to 3")]
    [InlineData("boss: 2", "theme: vault", 4, "twice")]
    [InlineData("// A comment.", "hostages: 1", 2, "hostage slots, 0")]
    [InlineData("// A comment.", "layout: mission/01", 2, "only set its theme")]
    [InlineData("boss: 2", "", 6, "only come together")]
    [InlineData("c3+ ", "c3. ", 6, "2 waypoints")]
    [InlineData("2a", "3a", 7, "no route 2")]
    [InlineData("1a", "1b", 8, "twice")]
    [InlineData("g<", "g ", 9, "no facing")]
    [InlineData("g<", "%%", 9, "unknown square \"%%\" (column 5)")]
    [InlineData("g<", "g<.", 9, "15 characters")]
    [InlineData("##Q ", ". Q ", 9, "gap")]
    [InlineData("Bv1a##\n##Q g<. (). ##\n##. . . ::. ", "Bv1a##\n##[]g<. (). ##\n##Q []. ::. ", 10, "cannot be reached")]
    [InlineData("::", "H ", 10, "need the setting")]
    [InlineData("@@", "##", 11, "one entrance")]
    [InlineData("g<. ", "g<[]", 11, "must be free")]
    public void A_fault_names_its_file_and_line(string sound, string broken, int line, string problem)
    {
        string text = Arena.Replace(sound, broken);
        LevelFormatException fault = Assert.Throws<LevelFormatException>(() => LevelParser.Parse("arena.level", text));

        Assert.StartsWith($"arena.level:{line}: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void A_borrowed_layout_takes_the_borrowers_idea_and_theme()
    {
        LevelPlan lender = LevelParser.Parse("arena.level", Arena);
        LevelPlan Borrow(string name) =>
            LevelParser.Parse("again.level", $"Again.\nlayout: {name}", Theme.Vault, wanted => wanted == "arena" ? lender : null);

        Assert.Equal(
            lender with { File = "again.level", Idea = "Again.", Theme = Theme.Vault, BorrowedFrom = "arena.level" },
            Borrow("arena"));
        Assert.Equal(2, Assert.Throws<LevelFormatException>(() => Borrow("nowhere")).Line);
    }

    [Fact]
    public void The_obstacles_of_every_shipped_level_cover_exactly_its_solid_tiles()
    {
        using var game = GameDriver.Bare();
        foreach (LevelMap map in LevelSet.All.SelectMany(set => set.Numbers.Select(number => set.Load(number).Map)))
        {
            (Vector2 Centre, Vector2 Size)[] blocks = [.. map.SolidBlocks()];
            // A centre that lies inside two blocks counts twice, so overlapping blocks fail here
            // as well as gaps.
            Assert.All(map.Cells, cell => Assert.Equal(map.IsSolid(cell) ? 1 : 0, blocks.Count(block =>
                Vector2.LessThanAll(Vector2.Abs(map.CentreOf(cell) - block.Centre), block.Size / 2))));
        }
    }
}
