/*
 * Checks that damage to shipped files is told apart from ordinary faults: the first leaves
 * Game.Step as a DamagedInstallException, the second is logged and the game goes on. Throw plants
 * a fault in one of the places named by Where, and a later Game.Step brings it out. The other
 * tests cover the wording for a broken file and the search for the exception inside wrappers.
 */
namespace Quorvane.Engine.Tests;

public sealed class DamagedInstallTests : EngineTest
{
    private const string Ordinary = "an ordinary fault";

    public enum Where
    {
        Update,
        Routine,
        Tween,
        Posted,
        Listener,
    }

    /// <summary>What the game ships cannot be mended by going on, so that fault ends the frame wherever it is thrown.</summary>
    [Theory]
    [InlineData(Where.Update)]
    [InlineData(Where.Routine)]
    [InlineData(Where.Tween)]
    [InlineData(Where.Posted)]
    [InlineData(Where.Listener)]
    public void A_damaged_install_leaves_the_frame_where_an_ordinary_fault_is_logged_and_passed_over(Where where)
    {
        Game.AllowError(Ordinary);
        Throw(where, new InvalidOperationException(Ordinary));
        // Three steps leave time for the routine, which waits a frame before it throws, and for
        // the tween's 0.01 seconds.
        Game.Step(3);
        Assert.Contains(Game.LogLines, line => line.Contains(Ordinary, StringComparison.Ordinal));

        Throw(where, DamagedInstallException.Missing("content/sounds/click.sound"));
        // Assert.Throws accepts this exact type only, so damage that arrived wrapped in another
        // exception would fail the test.
        DamagedInstallException damage = Assert.Throws<DamagedInstallException>(() => Game.Step(3));
        Assert.Equal("The game's files are damaged: content/sounds/click.sound is missing. Install the game again.", damage.Told);
    }

    /// <summary>The file is named as the player finds it in the game's folder, and what is wrong in their words.</summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData(" \n", "is empty")]
    [InlineData("{\n  \"a\": 1,\n  \"b\": \n", "cannot be read (line 4)")]
    [InlineData("<svg width=\"4\">\n<g>\n", "cannot be read (line 3)")]
    [InlineData("chaff\n", "cannot be read")]
    [InlineData("{ \"a\": 1 }\n{ \"a\"", "cannot be read (line 2)")]
    public void A_shipped_file_that_cannot_be_used_is_told_by_its_path_and_what_is_wrong(string? text, string problem)
    {
        string name = $"damage-{Guid.NewGuid():N}.txt";
        // Null writes no file, which makes the "is missing" case.
        if (text is not null)
            File.WriteAllText(Assets.PathOf(name), text);
        try
        {
            DamagedInstallException damage = Assert.Throws<DamagedInstallException>(() => Assets.Read(name, Parse));
            Assert.Equal($"The game's files are damaged: content/{name} {problem}. Install the game again.", damage.Told);
        }
        finally
        {
            // File.Delete passes over a file that does not exist, so the missing case needs no
            // check.
            File.Delete(Assets.PathOf(name));
        }
    }

    [Fact]
    public void Damage_is_found_inside_the_wrappers_of_type_initialisers_and_tasks()
    {
        DamagedInstallException damage = DamagedInstallException.Missing("fonts/Roboto-Bold.ttf");

        Assert.Same(damage, DamagedInstallException.Within(new TypeInitializationException("Fonts", damage)));
        // The damage is second in the list, while InnerException holds the first, so the search
        // has to look through all the inner exceptions.
        Assert.Same(damage, DamagedInstallException.Within(new AggregateException(new IOException(), damage)));
        Assert.Null(DamagedInstallException.Within(new InvalidDataException("A save is damaged, not the game.")));
    }

    /// <summary>
    /// Picks a parser by the first character, so the text must not be empty.
    /// </summary>
    private static object Parse(string text) => text[0] switch
    {
        '{' => System.Text.Json.JsonDocument.Parse(text),
        '<' => System.Xml.Linq.XDocument.Parse(text),
        _ => throw new FormatException("Not a format at all."),
    };

    /// <summary>
    /// A Thrower made with null never throws and only gives the routine or tween an owner. The
    /// listener's fault has to pass through Guarded.RunEach and then through the posted call around
    /// it.
    /// </summary>
    private void Throw(Where where, Exception fault)
    {
        switch (where)
        {
            case Where.Update:
                Spawn(new Thrower(fault));
                break;
            case Where.Routine:
                Spawn(new Thrower(null)).Run(Steps());
                break;
            case Where.Tween:
                Tween.After(Spawn(new Thrower(null)), 0.01f, () => throw fault);
                break;
            case Where.Posted:
                Runtime.Current.Post(() => throw fault);
                break;
            case Where.Listener:
                Runtime.Current.Post(() => Guarded.RunEach(0, (int _) => throw fault));
                break;
        }

        IEnumerator<Wait> Steps()
        {
            // The wait comes first so that the fault arises when the routine is resumed, not in
            // its first stretch.
            yield return Wait.Frame;
            throw fault;
        }
    }

    private sealed class Thrower(Exception? fault) : Component
    {
        private Exception? due = fault;

        protected internal override void Update()
        {
            // The fault is taken out as it is read, so it is thrown once and later updates do
            // nothing.
            if (Interlocked.Exchange(ref due, null) is { } thrown)
                throw thrown;
        }
    }
}
