namespace Quorvane.Playtest;

/// <summary>Plays each level for a while, by a bot or by blind presses, then ends it, so that a run sees many endings.</summary>
internal sealed class LevelPlayer(GameDriver game, Random dice, Diary diary, Monkey monkey, Coverage coverage)
{
    private const int LongestStretch = 60;
    private const int LongestFumble = 15;

    /// <summary>A win and a death this close together race each other through their sequences.</summary>
    private const int CloseFinishFrames = 200;

    private Level? level;
    private Bot? bot;
    private double endsAt;

    public void Act(GamePlayController play)
    {
        if (level != play.currentLevel)
        {
            level = play.currentLevel;
            bot = dice.Next(8) switch { 0 => new CarefulBot(game, dice.Next()), < 4 => new RecklessBot(game, dice.Next()), _ => null };
            PlayOn();
            diary.Note($"{level!.Node} is played by {bot?.GetType().Name ?? "blind presses"}");
        }

        if (diary.Seconds >= endsAt)
            End(play);
        else if (bot is null)
            dice.DoOneOf((3, monkey.PressAnywhere), (1, monkey.Drag), (3, () => game.Wait(0.5)));
        else
            TakeTurn(bot, play);
    }

    private void PlayOn() => endsAt = diary.Seconds + dice.Next(bot is null ? LongestFumble : LongestStretch);

    private void TakeTurn(Bot player, GamePlayController play)
    {
        player.TakeTurn();
        if (play.IsWon || game.Player.isDie)
            coverage.Count(play.IsWon ? "won by a bot" : "lost by a bot");
    }

    private void End(GamePlayController play)
    {
        PlayOn();
        dice.DoOneOf((5, () => Win(play)), (3, Die), (1, WinThenDie), (1, DieThenWin));

        void WinThenDie()
        {
            Win(play);
            game.Step(dice.Next(CloseFinishFrames / 4));
            Die();
        }

        // As when the drone or a bomb takes the last guard.
        void DieThenWin()
        {
            Die();
            game.Step(dice.Next(CloseFinishFrames));
            if (!level!.IsRescueHostage)
                Win(play);
        }
    }

    private void Win(GamePlayController play)
    {
        diary.Note("the level is cleared");
        if (!level!.IsRescueHostage)
            game.KillAllGuards();
        for (int left = level.IsRescueHostage ? play.countAllHostage - play.countRescueHostage : 0; left > 0; left--)
            play.CallRescueHostage(Vector2.Zero, isKillPlayer: false);
    }

    private void Die()
    {
        diary.Note("a lethal hit");
        game.Player.HitDam(game.Player.maxHp, angle: 0);
    }
}
