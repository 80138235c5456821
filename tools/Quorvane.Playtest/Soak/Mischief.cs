/*
 * Disturbs a running game from outside: focus, suspension, the clock, ads, the store, the network,
 * remote values and restarts. Act draws one disturbance by weight, and each is noted in the diary
 * so that a failing run can be read back. Every choice comes from the run's own dice, so adding,
 * dropping or reordering a draw changes what a given seed does from there on. Restart is also
 * called directly by the soak run, after the game asks to quit and at the end.
 */
namespace Quorvane.Playtest;

/// <summary>What the world around the game does to it, at any moment.</summary>
internal sealed class Mischief(GameDriver game, Random dice, Diary diary)
{
    private const int LongestUnfocusedFrames = 90;

    /// <summary>
    /// One day is listed twice, so it is drawn in two of eight absences.
    /// </summary>
    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(7), TimeSpan.FromHours(4), TimeSpan.FromHours(13),
        TimeSpan.FromDays(1), TimeSpan.FromDays(1), TimeSpan.FromDays(9), TimeSpan.FromDays(400),
    ];

    /// <summary>Some runs are never restarted, since a restart hides whatever piles up.</summary>
    private readonly int restartWeight = dice.Pick(0, 1, 3);

    /// <summary>
    /// Holds the values last published, so that the report of a failed run can print them.
    /// </summary>
    public IReadOnlyDictionary<string, string> Remote { get; private set; } = new Dictionary<string, string>();

    /// <summary>
    /// The fixed weights add up to 34. A restart weight of 3 gives restarts 3 chances in 37, and a
    /// weight of 0 can never be drawn.
    /// </summary>
    public void Act() => dice.DoOneOf(
        (12, ChangeFocus), (4, Minimise), (4, SetClock), (5, UpsetAds), (2, UpsetStore), (3, ToggleNetwork), (4, PublishRemote),
        (restartWeight, Restart));

    public void Restart()
    {
        TimeSpan away = dice.Pick(Absences);
        // Must come before the restart, because the diary adds the ending run's clock to its total
        // here.
        diary.NoteRestart(away);
        game.Restart(away);
        // These are set between the restart and the first step, so that the step already meets
        // them.
        Outside.Offline = dice.Chance(0.15);
        Outside.Store.InitializationFault = dice.Chance(0.1) ? dice.Pick(Enum.GetValues<InitializationFailure>()) : null;
        game.Step();
        if (dice.Chance(0.1))
            AnnounceUpdate();
    }

    /// <summary>The version service's reply comes on another thread's time, so the notice is opened in its stead.</summary>
    private void AnnounceUpdate()
    {
        game.WaitForStartUp();
        game.Wait(dice.NextDouble() * Settings.Current.Web.TimeoutSeconds);
        diary.Note("an optional update is announced");
        UpdateNewVersionBox.Setup().Show(new UpdateStatus { status = UpdateStatus.Optional });
    }

    private void ChangeFocus()
    {
        diary.Note("focus lost and regained");
        Runtime.Current.SetFocused(false);
        // May be 0 frames, in which case focus returns without a step in between.
        game.Step(dice.Next(LongestUnfocusedFrames));
        Runtime.Current.SetFocused(true);
    }

    private void Minimise()
    {
        TimeSpan away = dice.Pick(Absences);
        diary.Note($"minimised for {away}");
        // Focus goes before suspension and returns after it, and the clock moves only while the
        // game is suspended, so the whole absence falls within the suspension.
        Runtime.Current.SetFocused(false);
        Runtime.Current.SetSuspended(true);
        game.Clock.Advance(away);
        Runtime.Current.SetSuspended(false);
        Runtime.Current.SetFocused(true);
    }

    private void SetClock()
    {
        DateTime now = game.Clock.Now;
        // All six candidates are worked out before one is picked, so their draws are spent
        // whichever wins. The last two are mostly just the present time: the epoch comes up once
        // in about 60 calls, a sixth of a tenth.
        game.Clock.Now = dice.Pick(
            now + dice.Pick(Absences), now - dice.Pick(Absences), now.Date.AddDays(1).AddSeconds(-5),
            new DateTime(now.Year, 12, 31, 23, 59, 50), dice.Chance(0.1) ? DateTime.UnixEpoch : now, dice.Chance(0.1) ? now.AddYears(80) : now);
        diary.Note($"clock set to {game.Clock.Now:s}");
    }

    private void UpsetAds()
    {
        HouseAds ads = Outside.Ads;
        // Two times in three nothing fails and both sets end up empty; otherwise each format has
        // an even chance of failing, drawn separately for fill and for display.
        double failing = dice.Pick(0, 0, 0.5);
        foreach (HashSet<AdFormat> formats in new[] { ads.WithoutFill, ads.FailingToDisplay })
        {
            formats.Clear();
            formats.UnionWith(Enum.GetValues<AdFormat>().Where(_ => dice.Chance(failing)));
        }

        ads.RewardComesLast = dice.Chance(0.5);
        diary.Note($"ads: no fill [{string.Join(' ', ads.WithoutFill)}], no display [{string.Join(' ', ads.FailingToDisplay)}]");
    }

    /// <summary>
    /// The assignment inside the text both sets the switch and notes its new value.
    /// </summary>
    private void UpsetStore() => diary.Note($"payments declined: {Outside.Store.DeclinesPayments = dice.Chance(0.4)}");

    private void ToggleNetwork() => diary.Note($"offline: {Outside.Offline = dice.Chance(0.3)}");

    private void PublishRemote()
    {
        diary.Note("new remote values");
        // One time in four the values are cleared altogether, so the game also meets an empty
        // configuration after a full one.
        Remote = dice.Chance(0.25) ? [] : RemoteNonsense.Draw(dice);
        Outside.ReplaceRemote(Remote);
    }
}
