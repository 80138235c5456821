/*
 * Checks how the [Square] attributes of an enum of kinds are read, and whether the templates they
 * name can be built. PieceKinds.Read is generic over the enum, so the small private enums can each
 * declare kinds in one way, sound or broken, without touching the real PieceKind.
 * LevelTemplates.FaultOf judges a single template path and gives null when it finds no fault.
 */
namespace Quorvane.Game.Tests;

/// <summary>A piece kind is added whole in one place, or the first level to load says what it lacks.</summary>
public sealed class PieceKindTests
{
    private enum Unwritten
    {
        [Square("g", Opponent = "Opponents/Guard")]
        Guard,

        Sniper,
    }

    /// <summary>
    /// A sound enum: LookPoint has a square but no template, which is allowed and makes it neither
    /// an opponent nor a device.
    /// </summary>
    private enum AddedLast
    {
        [Square("?")]
        LookPoint,

        [Square("n", Opponent = "Opponents/Sniper")]
        Sniper,

        [Square("C", Device = "Opponents/WideCamera")]
        WideCamera,
    }

    private enum BothAtOnce
    {
        [Square("t", Opponent = "Opponents/Turret", Device = "Opponents/Turret")]
        Turret,
    }

    private enum Twins
    {
        [Square("g")]
        Guard,

        [Square("g")]
        Gunner,
    }

    /// <summary>
    /// The text ## already draws a wall on the maps, so no kind may claim it.
    /// </summary>
    private enum OnAWall
    {
        [Square("##")]
        Pillar,
    }

    /// <summary>
    /// A level meets a kind's template only once it places the kind, so each is built here, placed or not; one that is not
    /// there, or is of the other kind, is named with its kind.
    /// </summary>
    [Fact]
    public void Every_kind_builds_its_templates_whether_a_level_places_it_or_not()
    {
        using GameDriver game = BlankApp.Start();
        // Two bad paths show first that FaultOf does report: one is registered nowhere, the other
        // exists but builds the wrong sort. Without them, an empty list of faults further down
        // would prove little.
        Assert.Equal(
            [
                "PieceKind.Sniper names the template \"Opponents/Snipr\", which nothing registers: give the template a"
                    + " [Template(\"Opponents/Snipr\")] method, or the kind's [Square] the path of one that is.",
                "PieceKind.WideCamera is a device, but its template \"Opponents/Guard\" builds an opponent. Name it on the"
                    + " [Square] as Opponent instead.",
            ],
            [
                LevelTemplates.FaultOf("PieceKind.Sniper", "Opponents/Snipr", isOpponent: true) ?? "no fault",
                LevelTemplates.FaultOf("PieceKind.WideCamera", "Opponents/Guard", isOpponent: false) ?? "no fault",
            ]);

        // A kind can have several templates, as the boss has three, so they are flattened into one
        // list. Sound ones give null, which OfType drops.
        string[] faults =
        [
            .. Enum.GetValues<PieceKind>().SelectMany(kind => LevelTemplates.TemplatesOf(kind)
                .Select(template => LevelTemplates.FaultOf(
                    $"{nameof(PieceKind)}.{kind}", template, isOpponent: PieceKinds.SquareOf(kind).Opponent is not null))
                .OfType<string>()),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        Assert.Equal(["Opponents/Boss1", "Opponents/Boss2", "Opponents/Boss3"], LevelTemplates.TemplatesOf(PieceKind.Boss));
    }

    [Fact]
    public void A_kind_added_at_the_end_with_its_square_is_an_opponent_or_a_device_like_the_others() =>
        Assert.Equal(
            [(null, null), ("Opponents/Sniper", null), (null, "Opponents/WideCamera")],
            PieceKinds.Read<AddedLast>().Values.Select(square => (square.Opponent, square.Device)));

    [Fact]
    public void A_kind_that_is_not_whole_is_named()
    {
        // Assert.Throws accepts exactly this exception type, so the error must reach the caller
        // unwrapped. Of two kinds with the same square, the one declared later is named first.
        Assert.Equal(
            [
                "Unwritten.Sniper has no [Square]: give it the letter that maps write it with, and an opponent its template.",
                "Twins.Gunner and Twins.Guard are both written \"g\".",
                "OnAWall.Pillar is written \"##\", which is no free letter or square.",
                "BothAtOnce.Turret names both an opponent and a device: it is one or the other.",
            ],
            [
                Assert.Throws<InvalidOperationException>(PieceKinds.Read<Unwritten>).Message,
                Assert.Throws<InvalidOperationException>(PieceKinds.Read<Twins>).Message,
                Assert.Throws<InvalidOperationException>(PieceKinds.Read<OnAWall>).Message,
                Assert.Throws<InvalidOperationException>(PieceKinds.Read<BothAtOnce>).Message,
            ]);
    }
}
