namespace Quorvane.Testing;

/// <summary>
/// Plays the running level as a person would: it looks at the screen, takes a moment to react, and presses. What to
/// press is decided from the <see cref="Lookout"/> alone, which holds nothing that the screen has not shown.
/// </summary>
public abstract class Bot
{
    /// <summary>From a look to the press that answers it.</summary>
    internal const float ReactionSeconds = 0.2f;

    /// <summary>Two glances this many frames apart tell how things move.</summary>
    private const int GlanceFrames = 3;
    private const int PressFrames = 3;

    /// <summary>How far a press may land from its aim, in world units.</summary>
    private const float Shake = 0.05f;

    private readonly GameDriver game;
    private readonly Random hand;

    /// <summary>A bot knows one level, so each attempt takes a new one.</summary>
    private protected Bot(GameDriver game, int seed)
    {
        this.game = game;
        hand = new Random(seed);
        View = new Lookout(game.Play);
    }

    private protected Lookout View { get; }

    private bool IsOver => game.Play.IsWon || game.Player.isDie;

    /// <summary>Plays until the level is won, the player is dead or the time is up. True for a win.</summary>
    public bool Play(double seconds = 180, Action? eachTurn = null)
    {
        for (double end = Time.Now + seconds; !IsOver && Time.Now < end;)
        {
            TakeTurn();
            eachTurn?.Invoke();
        }

        return game.Play.IsWon && !game.Player.isDie;
    }

    /// <summary>Looks once and presses at most once, in 0.3 s.</summary>
    public void TakeTurn()
    {
        View.Look();
        Pass(GlanceFrames);
        View.Look();
        Vector2? aim = Decide();
        Pass((int)(ReactionSeconds * Time.StepsPerSecond));
        if (aim is { } point && !IsOver)
        {
            // Not through the driver's press, which waits for the release and would make the pace uneven.
            Vector2 screen = LevelDriving.ScreenPointFor(point + new Vector2(Tremor(), Tremor()));
            InputQueue.Instance.PressPointer(screen);
            InputQueue.Instance.ReleasePointer(screen);
        }

        Pass(PressFrames);
    }

    /// <summary>The world point to press, or null to let things run.</summary>
    private protected abstract Vector2? Decide();

    private float Tremor() => Shake * ((2 * hand.NextSingle()) - 1);

    private void Pass(int frames)
    {
        for (int i = 0; i < frames && !IsOver; i++)
            game.Step();
    }
}
