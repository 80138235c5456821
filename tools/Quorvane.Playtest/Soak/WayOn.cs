namespace Quorvane.Playtest;

/// <summary>
/// Proves that the player is never stranded. A monkey escapes most dead ends by luck (a restart, the reset button), so
/// whenever the game is not plainly playable the abuse is liable to stop, and the game must then get there honestly:
/// by itself if nothing covers the screen, by presses if something does.
/// </summary>
internal sealed class WayOn(GameDriver game, Random dice, Diary diary, Monkey monkey, Coverage coverage)
{
    /// <summary>Longer than any sequence that runs by itself: a fade, a walk-in, a death, a win.</summary>
    private const double SequenceSeconds = 12;
    private const double LeavingSeconds = 120;

    /// <summary>How long the monkey may rummage before the way out is asked for.</summary>
    private const double RummageSeconds = 45;
    private const double StandingSeconds = 8;
    private const double SpotCheckShare = 0.03;
    private const float StepAside = 1.2f;

    private double freeAt;
    private (Vector2 Place, double Since) standing;

    public void Check()
    {
        if (Situation.IsFree(game))
        {
            freeAt = diary.Seconds;
            if (Situation.OpenLevel is { } play)
                CheckLevel(play);
        }
        else if (!Situation.IsCovered)
        {
            if (Situation.IsHeld || diary.Seconds - freeAt > SequenceSeconds || dice.Chance(SpotCheckShare * 3))
                AwaitSequence();
        }
        else if (diary.Seconds - freeAt > RummageSeconds || dice.Chance(SpotCheckShare))
        {
            LeavePopups();
        }
    }

    private void AwaitSequence()
    {
        diary.Note("hands off");
        if (!game.TryWaitUntil(() => Situation.IsCovered || Situation.IsFree(game), SequenceSeconds))
            throw new SoakFault("No way on: nothing is open, yet the game does not become playable.");
    }

    /// <summary>Offline, because no way out may depend on an ad.</summary>
    private void LeavePopups()
    {
        diary.Note("looking for the way out");
        bool wasOffline = Outside.Offline;
        Outside.Offline = true;
        Component? scene = Situation.Scene;
        double deadline = diary.Seconds + LeavingSeconds;
        while (Situation.Scene == scene && !Situation.IsFree(game) && !Runtime.Current.QuitRequested)
        {
            if (diary.Seconds > deadline)
                throw new SoakFault("No way on: a popup cannot be left.");
            if (Situation.IsCovered)
                TryToLeave();
            else
                AwaitSequence();
            coverage.Look();
        }

        Outside.Offline = wasOffline;
        freeAt = diary.Seconds;
    }

    private void TryToLeave()
    {
        Button? close = Situation.Sheet?.closeBtn ?? BaseScenes.BackStack[^1].closeBtn;
        if (close is not null && game.CanPress(close))
            monkey.Press(close);
        else
            dice.DoOneOf((1, monkey.Back), (3, monkey.PressControl), (1, monkey.PressAnywhere));
        game.Wait(0.3);
    }

    private void CheckLevel(GamePlayController play)
    {
        bool isCleared = play.currentLevel!.IsRescueHostage
            ? play.listHostages.Count == 0
            : !play.cache_listEnemies.Exists(enemy => enemy.Node.IsActive);
        if (isCleared && !game.TryWaitUntil(() => Situation.OpenLevel != play, SequenceSeconds))
            throw new SoakFault("No way on: nothing is left to do, yet the level is not won.");

        if (HasMoved())
            standing = (game.Player.Node.Position, diary.Seconds);
        else if (diary.Seconds - standing.Since > StandingSeconds && !Enumerable.Range(0, 16).Any(AnswersPress))
            throw new SoakFault("No way on: the character does not answer a press.");

        bool HasMoved() => Vector2.Distance(standing.Place, game.Player.Node.Position) > 0.05f;

        bool AnswersPress(int turn)
        {
            game.Tap(standing.Place + (Geometry.Forward(turn * 67.5f) * StepAside));
            return game.TryWaitUntil(() => Situation.OpenLevel != play || HasMoved(), seconds: 0.5);
        }
    }
}
