namespace Quorvane.Testing;

// The tutorial and the levels.
public sealed partial class Gamer
{
    private const double LevelSeconds = 150;

    /// <summary>Inside a guard's cone, and out of the knife's reach.</summary>
    private const float BaitDistance = 1.5f;

    private int attempts;

    private bool IsInLevel =>
        Scenes.ActiveName == Context.SceneName.PLAY_SCENE && IsUndisturbed
        && game.Play is { IsWon: false, isExitEnless: false, playerController: { IsSteerable: true, isDie: false } };

    public void PlayTutorial()
    {
        Tutorial tutorial = game.WaitFor<Tutorial>();
        Node[] targets = [tutorial.enemies[0].Node, tutorial.pos1, tutorial.pos2];
        foreach ((int done, Node target) in targets.Index())
        {
            game.WaitUntil(() => tutorial.indexPos == done + 1);
            game.Tap(target.Position);
        }

        game.WaitForScene(Context.SceneName.PLAY_SCENE);
    }

    /// <summary>Goes on until the character can be steered: by Play from home, and past the boost popup.</summary>
    public void EnterLevel()
    {
        AttendUntil(() => IsInLevel || IsAtHome);
        Books.Check();
        if (!IsAtHome)
            return;

        game.Press(Home.btPlay);
        AttendUntil(() => IsInLevel);
    }

    /// <summary>One attempt at the running level. True for a win.</summary>
    public bool Play()
    {
        if (new CarefulBot(game, ++attempts).Play(LevelSeconds))
            return true;

        // A level has no way out but its end.
        return !game.Player.isDie && new RecklessBot(game, attempts).Play(LevelSeconds);
    }

    /// <summary>Stands in the guards' way. False when the level ended in a win for all that.</summary>
    public bool GetShot()
    {
        for (double end = Time.Now + LevelSeconds; Time.Now < end && !game.Player.isDie && !game.Play.IsWon; game.Wait(1))
        {
            Vector2 me = game.Player.Node.Position;
            if (game.Play.listEnemies.Select(guard => guard.Node).MinBy(guard => Vector2.Distance(guard.Position, me)) is { } guard)
                game.Tap(guard.Position + (guard.Up * BaitDistance));
        }

        return game.Player.isDie && !game.Play.IsWon;
    }

    public void ReviveForGems()
    {
        ReplayBox offer = Await<ReplayBox>();
        Books.Spend(TypeItem.Gem, offer.gemValueTxt);
        game.Press(offer.gemBtn);
        game.WaitUntil(() => IsInLevel);
        Books.Check();
    }

    /// <summary>Waits for the next level of an endless run, and leaves through the pause popup.</summary>
    public void LeaveEndless()
    {
        AttendUntil(() => IsInLevel || IsAtHome);
        if (IsAtHome)
            return;

        game.Press(Scenes.FindAll<Button>().Single(button => button.Clicked == game.Play.gameScene.PauseEnlessMode));
        game.Press(game.WaitFor<PauseBox>().exitBtn);
    }
}
