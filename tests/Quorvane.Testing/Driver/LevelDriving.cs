namespace Quorvane.Testing;

/// <summary>Short cuts into and through a level.</summary>
public static class LevelDriving
{
    /// <summary>Where a world point is on the screen, or the nearest place that is clear of the top bar and the banner.</summary>
    public static Vector2 ScreenPointFor(Vector2 world)
    {
        var reach = new Vector2((Screen.Width / 2f) - 4, 530);
        return Vector2.Clamp(Camera.Main!.WorldToScreen(world), -reach, reach);
    }

    extension(GameDriver game)
    {
        public GamePlayController Play => GamePlayController.Instance;

        public PlayerController Player => GamePlayController.Instance.playerController!;

        /// <summary>
        /// Goes straight to a level from wherever the game is, and waits for the end of the walk-in. In Endless the
        /// number is only stored as the Mission level. From stored Mission level 4 on, the boost popup then opens.
        /// </summary>
        public GamePlayController StartLevel(int number, GameMode mode = GameMode.Mission)
        {
            game.WaitForStartUp();
            if (mode == GameMode.Rescue)
                DataManager.CurrentLevelRescue = number;
            else
                DataManager.CurrentLevel = number;
            GameController.Instance.gameMode = mode;
            GameController.Instance.isTutorial = false;
            PlayerController.PlayerId_InGame = DataManager.CurrentIDPlayer;
            Time.Scale = 1;
            Scenes.Load(Constants.SceneGames);
            game.Step();
            game.WaitUntil(() => game.Play.playerController is { curState: PlayerState.idle });
            return game.Play;
        }

        /// <summary>As <c>StartLevel</c>, and closes the boost popup if it opens, so that the player can move.</summary>
        public GamePlayController PlayLevel(int number, GameMode mode = GameMode.Mission)
        {
            game.StartLevel(number, mode);
            if (game.Player.isLockMovePlayer)
                BaseScenes.BackStack[^1].DoOff();
            game.WaitUntil(() => !game.Player.isLockMovePlayer && Scenes.Find<BackObj>() is null);
            return game.Play;
        }

        /// <summary>Plays the text of a level file in place of a Mission level. The player is mortal from 4 on.</summary>
        public GamePlayController PlayMap(string text, int number = 4) =>
            game.PlayPlan(LevelParser.Parse("test.level", text), number);

        /// <summary>Plays a plan in place of a Mission level, or of a Rescue level if it has hostages.</summary>
        public GamePlayController PlayPlan(LevelPlan plan, int number = 4)
        {
            (LevelSet set, GameMode mode) =
                plan.Hostages > 0 ? (LevelSet.Rescue, GameMode.Rescue) : (LevelSet.Mission, GameMode.Mission);
            Templates.Register(set.TemplatePrefix + number, () => LevelTemplates.Build(plan));
            return game.PlayLevel(number, mode);
        }

        /// <summary>Clicks where a world point is on the screen; for one out of view, on the way to it.</summary>
        public void Tap(Vector2 world) => game.Press(ScreenPointFor(world));

        /// <summary>Taps a point and waits until the character stands still.</summary>
        public void WalkTo(Vector2 world)
        {
            game.Tap(world);
            game.Step(2);
            game.WaitUntil(() => game.Player.curState == PlayerState.idle);
        }

        public void KillAllGuards()
        {
            foreach (EnemyController enemy in game.Play.cache_listEnemies.ToArray())
            {
                if (enemy.Node.IsActive)
                    enemy.WasKilled();
            }
        }

        /// <summary>Wins without playing, and waits until the result is due, or in Endless until the next level is up.</summary>
        public void WinLevel()
        {
            GamePlayController play = game.Play;
            Level? level = play.currentLevel;
            if (GameController.Instance.gameMode != GameMode.Rescue)
                game.KillAllGuards();
            while (GameController.Instance.gameMode == GameMode.Rescue && !play.IsWon)
                play.CallRescueHostage(Vector2.Zero, isKillPlayer: false);
            game.WaitUntil(() => play.isFinishLevel || (play.currentLevel != level && !play.IsWon));
        }

        /// <summary>Deals a lethal hit and waits until the revive is due. It needs a stored Mission level of 4 or more.</summary>
        public void KillPlayer()
        {
            game.Player.StopTimeStartRePlayCroutine();
            game.Player.HitDam(game.Player.maxHp, angle: 0);
            game.WaitUntil(() => game.Player.isDie && !game.Play.gameScene.Node.IsActive);
        }

        /// <summary>Waits until the loading overlay has handed over to the tutorial or the home screen.</summary>
        public void WaitForStartUp() => game.WaitUntil(() =>
            Scenes.ActiveName is not ("" or Context.SceneName.START_SCENE)
            && !SceneFade.IsRunning && Scenes.Find<LoadingBox>() is null);
    }
}
