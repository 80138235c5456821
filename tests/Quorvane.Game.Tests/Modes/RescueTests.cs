/*
 * Checks how hostages are freed by staying close to them, what resets the count, and how the hand
 * and the cries for help guide the player. The constructor registers the Cells map as rescue level
 * 1 before starting it, so each test begins with that level running and two hostages waiting. They
 * are told apart by height: near is the lower one, closer to the entrance.
 */
namespace Quorvane.Game.Tests;

public sealed class RescueTests : LevelTest
{
    private const string Cells = """
        Two hostages and nobody to guard them.
        hostages: 2

        ##################
        ##. . . H . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . H . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ########@@########
        """;

    private readonly HostageController near;
    private readonly HostageController far;

    public RescueTests()
    {
        Game.WaitForStartUp();
        Outside.RunOutOfAds();
        DataManager.CurrentLevel = 15;
        LevelPlan plan = LevelParser.Parse("test.level", Cells);
        Templates.Register(LevelSet.Rescue.TemplatePrefix + 1, () => LevelTemplates.Build(plan));
        Game.PlayLevel(1, GameMode.Rescue);
        near = Play.listHostages.MinBy(hostage => hostage.Node.Position.Y)!;
        far = Play.listHostages.MaxBy(hostage => hostage.Node.Position.Y)!;
    }

    [Fact]
    public void Leaving_or_dying_starts_the_count_again()
    {
        // At 1.4 units the count runs, and 1.5 seconds nearly fill the circle; at 1.6 units it
        // does not. Were it kept on leaving, the second 1.5 seconds would free the hostage before
        // the fatal hit.
        StandBelow(near, distance: 1.4f, seconds: 1.5);
        Assert.InRange(near.circleImg.Fill, 0.9f, 1);
        StandBelow(near, distance: 1.6f, seconds: 0.1);
        StandBelow(near, distance: 1.4f, seconds: 1.5);

        Player.HitDam(Player.maxHp, angle: 0);
        Game.Wait(0.5);

        Assert.Equal((false, 0f, 0), (near.isResuceDone, near.circleImg.Fill, near.lineRenderer.Points.Count));
    }

    [Fact]
    public void A_revive_frees_a_hostage_close_by_once()
    {
        // At 1.9 units the count does not run, so it is the revive that frees this hostage.
        StandBelow(near, distance: 1.9f, seconds: 0.1);
        Game.KillPlayer();

        Play.RetryLevel();
        // Another revive must neither count the hostage again nor pay its coins twice.
        Play.RetryLevel();

        Assert.Equal((true, false, 1), (near.isResuceDone, far.isResuceDone, Play.countRescueHostage));
        Assert.Equal(near.data!.coinRewards, Play.itemsPlayerEat[TypeItem.Coin]);
    }

    [Fact]
    public void The_hand_leads_through_the_level_whose_hostages_then_buy_knives()
    {
        DataManager.AddHostage(18);
        Node hand = Play.gameScene.handTut;
        Assert.True(hand.IsActive);

        Free(near);
        // After the first rescue the hand moves on to half a unit below the hostage that is left.
        Assert.Equal((true, far.Node.Position - new Vector2(0, 0.5f)), (hand.IsActive, hand.Position));
        Assert.Equal("1/2", Play.gameScene.targerRescueTxt.Text);
        Free(far);
        Assert.Equal((false, true), (hand.IsActive, Play.IsWon));

        EndGameBox result = Game.WaitFor<EndGameBox>();
        Game.Press(result.collectBtn);
        Game.WaitForHome();
        // The 2 freed here join the 18 added before. Rescue moves on to its level 2, while
        // CurrentLevel keeps the 15 that the constructor set.
        Assert.Equal((20, 2, 15), (DataManager.Hostage, DataManager.CurrentLevelRescue, DataManager.CurrentLevel));

        Game.Press(HomeController.Instance.homeScene.openSubMode);
        Game.Press(Game.WaitFor<ModeBox>().hostageBanner.claimBtn);
        // All 20 hostages are used up and bring 2 knives.
        Assert.Equal((0, 2), (DataManager.Hostage, DataManager.GreenKnife));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-0.4f, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(0, 0.3f)]
    public void A_cry_for_help_stays_whole_on_the_screen_beside_an_edge_that_its_hostage_is_near(float side, float top)
    {
        Camera camera = Camera.Main!;
        Vector2 reach = new(camera.HalfWidth, camera.HalfHeight);
        // A side of -0.4 picks the left edge and puts the hostage 0.4 inside it, and 0.4 does the
        // same on the right. A side or top of 0 puts the hostage at 0 on that axis, away from the
        // edges.
        Vector2 edge = camera.Node.Position + (reach * new Vector2(MathF.Sign(side), 1));
        near.Node.Position = new Vector2(side == 0 ? 0 : edge.X - side, top == 0 ? 0 : edge.Y - top);
        Game.Wait(0.1);

        Node bubble = near.helpTxt.Branch().First(node => node.Name == "Bubble");
        Vector2 half = bubble.FindBelow<Image>().First().Sprite!.Size * bubble.Scale / 2;
        Assert.InRange(bubble.Position.X - half.X, camera.Node.Position.X - reach.X, float.MaxValue);
        Assert.InRange(bubble.Position.X + half.X, float.MinValue, camera.Node.Position.X + reach.X);
        Assert.InRange(bubble.Position.Y + half.Y, float.MinValue, camera.Node.Position.Y + reach.Y);
        // Away from the edges the bubble has to stay centred on its hostage, so it may be shifted
        // only where it would not fit.
        if (side == 0 && top == 0)
            Assert.Equal(near.Node.Position.X, bubble.Position.X, 0.001f);

        // Once its hostage is off the screen, it leaves with it.
        near.Node.Position = camera.Node.Position + (reach * 3);
        Game.Wait(0.1);
        Assert.True(bubble.Position.X - half.X > camera.Node.Position.X + reach.X);
    }

    private void StandBelow(HostageController hostage, float distance, double seconds)
    {
        Player.At(hostage.Node.Position - new Vector2(0, distance));
        Game.Wait(seconds);
    }

    private void Free(HostageController hostage)
    {
        Game.Tap(hostage.Node.Position);
        Game.WaitUntil(() => hostage.isResuceDone);
    }
}
