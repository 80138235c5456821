/*
 * Drives the player character through a running game and checks walking, attacking, loot, boosts,
 * death and revival. LevelTest supplies the game, the Yard map and Post, which pins the first
 * enemy of the list where a test wants it. The tests act, let game time pass with Step, Wait or
 * WaitUntil, and then look at the state. Positions are world units around the centre of the map; a
 * facing of 0 looks up and 90 looks left.
 */
namespace Quorvane.Game.Tests;

public sealed class PlayerTests : LevelTest
{
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    public void A_tap_starts_a_walk_at_once_that_keeps_its_pace_round_every_corner(int level)
    {
        Game.PlayLevel(level);
        // With the enemies gone, nothing can divert or interrupt the walks that are timed below.
        Play.currentLevel!.parEnemies!.SetActive(false);
        Play.listEnemies.Clear();
        LevelPlan plan = LevelSet.Mission.Load(level);

        foreach (Vector2 target in plan.Pieces.Where(piece => piece.Cell.Row > 1).Select(plan.PositionOf).OrderBy(spot => spot.X))
        {
            Vector2 start = Player.Node.Position;
            float seconds = NavArea.ActiveGrid!.FindPath(start, target).Length / Player.maxSpeed;
            Game.Tap(target);
            double tapped = Time.Now;
            Game.Step();
            Assert.NotEqual(start, Player.Node.Position);

            Game.WaitUntil(() => Player.curState == PlayerState.idle);
            Assert.InRange(Vector2.Distance(target, Player.Node.Position), 0, 0.05f);
            // Path length over top speed is the shortest possible time, so losing more than 0.1
            // seconds at all the corners together fails.
            Assert.InRange(Time.Now - tapped, 0, seconds + 0.1);
        }
    }

    [Fact]
    public void A_new_press_counts_on_the_spot_of_the_last_one_but_not_over_a_button()
    {
        Game.PlayMap(Yard);
        Game.WalkTo(Vector2.Zero);
        Assert.Equal(0, Player.Node.Position.Length(), 0.05f);

        // The character is put elsewhere and sent to the same spot again. A press ignored as a
        // repeat would leave it at (0, -3).
        Player.At(0, -3);
        Game.WalkTo(Vector2.Zero);
        Assert.Equal(0, Player.Node.Position.Length(), 0.05f);

        // Without its handler the button does nothing of its own, so only a press that reaches the
        // floor behind it could start a walk.
        Play.gameScene.btnSkip.Clicked = null;
        Game.Press(Play.gameScene.btnSkip);
        Game.Step(5);
        Assert.Equal(PlayerState.idle, Player.curState);
    }

    [Fact]
    public void A_tapped_guard_is_hunted_down_and_pays_while_standing_still_kills_nobody()
    {
        Game.PlayMap(Yard);
        EnemyController guard = Post(Player.Node.Position + new Vector2(0, 0.3f));
        Game.Step(5);
        Assert.True(guard.Node.IsActive);

        guard.At(-1, 0);
        Game.Tap(guard.Node.Position);
        // The guard moves after the tap, so walking to the tapped spot is not enough: the player
        // has to follow the guard itself.
        guard.At(1.5f, 1);
        Game.WaitUntil(() => !guard.Node.IsActive, seconds: 3);
        Game.WaitUntil(() => Player.curState == PlayerState.idle, seconds: 1);

        Assert.Equal("1/2", Play.gameScene.txtTarget.Text);
        DataEnemyModle record = GameController.Instance.dataContains.dataEnemy.datas[guard.ID_Enemy];
        Assert.Equal(record.coinKill, Play.itemsPlayerEat[TypeItem.Coin]);
    }

    [Fact]
    public void A_shield_turns_a_frontal_attack_away_and_leaves_no_drift()
    {
        Game.PlayMap(Yard.Replace("?^s^", "?^r^"), number: 3);
        // Facing 180 looks down towards the entrance, where the player comes from, so the attack
        // meets the guard's front.
        EnemyController guard = Post(new Vector2(0, -1), facing: 180);
        Game.Tap(guard.Node.Position);
        Game.Wait(2);
        Assert.True(guard.Node.IsActive);

        Game.WalkTo(new Vector2(-1.5f, -3.5f));
        Assert.Equal(0, Vector2.Distance(new Vector2(-1.5f, -3.5f), Player.Node.Position), 0.05f);

        Player.AddForce(Vector2.UnitX, amount: 0.5f);
        Player.StopMove();
        Assert.Equal(Vector2.Zero, Player.body.Velocity);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_drop_goes_into_the_loot(bool isDoubled, int keys)
    {
        Game.PlayMap(Yard);
        GameController.Instance.boostsData.lsItem.Single(boost => boost.type == TypeItem.X2_Exp).IsUse = isDoubled;
        Game.WalkTo(Scenes.Find<DropItem>()!.Node.Position);

        Assert.Equal(keys, Play.itemsPlayerEat[TypeItem.Key]);
        Assert.Null(Scenes.Find<DropItem>());
    }

    [Theory]
    [InlineData(0.45f, 90)]
    [InlineData(0.6f, -90)]
    public void Stopping_close_to_a_wall_turns_the_character_round(float gap, float facing)
    {
        Game.PlayMap(Yard);
        // The yard is 7 open squares wide and centred, so its right wall begins at 3.5 tiles and
        // gap is the distance left to it. At 0.45 the character turns to face left, while at 0.6
        // it still looks right, the way it walked.
        Game.WalkTo(new Vector2((3.5f * LevelMap.TileSize) - gap, Player.Node.Position.Y));
        Game.Wait(0.3);

        Assert.Equal(0, Geometry.Turn(facing, Player.Node.Rotation), 3f);
    }

    [Fact]
    public void A_failed_path_leaves_the_walk_alone_and_a_path_of_one_point_ends_it()
    {
        Game.PlayMap(Yard);
        Game.Tap(new Vector2(0, 1));
        Game.Step(2);
        Player.OnPathComplete(NavPath.Failure);
        Assert.Single(Player.activePath);
        Assert.Equal(PlayerState.run, Player.curState);

        Player.OnPathComplete(new NavPath([Player.Node.Position]));
        Assert.Equal((PlayerState.idle, 0), (Player.curState, Player.aiPath.MaxSpeed));
    }

    [Fact]
    public void A_failed_walk_in_still_hands_over_control()
    {
        Game.PlayMap(Yard, number: 3);
        Player.StopMove();
        // Without the mesh the walk in finds no path. Control has to be handed over all the same,
        // or the player could never move.
        Play.currentLevel!.NavMesh!.Enabled = false;
        Player.AppearPlayer(isReAppear: true);
        Game.Step(2);

        Assert.Equal((true, PlayerState.idle), (Player.isCanMove, Player.curState));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_player_is_mortal_from_level_four(int level, bool dies)
    {
        Game.PlayMap(Yard, level);
        Player.HitDam(Player.maxHp, angle: 0);

        Assert.Equal(dies, Player.isDie);
    }

    [Fact]
    public void Death_stops_the_walk_comes_once_and_spills_the_coins_that_a_revive_brings_back()
    {
        Game.PlayMap(Yard);
        Play.AddItemPlayerEat(TypeItem.Coin, 25);
        Game.Tap(new Vector2(0, 1));
        Game.Step(10);
        Vector2 fellAt = Player.Node.Position;
        // Hits that land on the dead character must not count as further deaths.
        for (int hit = 0; hit < 5; hit++)
        {
            Player.HitDam(Player.maxHp, angle: 0);
            Game.Step();
        }

        Game.WaitUntil(() => !Play.gameScene.Node.IsActive);
        Assert.Equal((fellAt, 1, StateLevel.Pause), (Player.Node.Position, DataManager.NumPlayerDiedInLevel, Play.stateLevel));
        Assert.Equal(25, Scenes.FindAll<ItemDiamond>().Count());

        Play.RetryLevel();
        // The revive brings a shield, under which even a hit of full strength costs nothing. Once
        // it has gone, a hit of 1 counts again.
        Player.HitDam(Player.maxHp, angle: 0);
        Assert.Equal(Player.maxHp, Player.infoPlayer.Hp);
        Game.WaitUntil(() => !Player.isShield);
        Assert.Empty(Scenes.FindAll<ItemDiamond>());
        Player.HitDam(1, angle: 0);
        Assert.Equal(Player.maxHp - 1, Player.infoPlayer.Hp);
    }

    [Fact]
    public void Boosts_run_out_but_not_while_the_player_is_dead()
    {
        Game.PlayMap(Yard);
        (Player.trailSpeed, Player.effectSpeed) = (null, null);
        float usualSpeed = Player.maxSpeed;
        Player.UseItem(new BoostsItem { type = TypeItem.Crazy, countdown = 2, bonus = 0.5f });
        Player.UseItem(new BoostsItem { type = TypeItem.Stealthy, countdown = 2 });

        Game.KillPlayer();
        Play.RetryLevel();
        // A bonus of 0.5 makes the speed 1.5 times the usual, and stealth shows as the Default
        // layer. Both have to outlast the death and then end, giving back speed, layer and colour.
        Assert.Equal((usualSpeed * 1.5f, Layers.Default), (Player.maxSpeed, Player.Node.Layer));

        Game.Wait(1.5);
        Assert.Equal((usualSpeed, Layers.Player, Color.White), (Player.maxSpeed, Player.Node.Layer, Player.animPlayer.Color));
    }
}
