/*
 * Builds the home scene's node tree and hands its parts to the components that run it. MainHome
 * makes the HomeScene and the HomeController first; the helpers then create the widgets and store
 * them in the scene's fields as they go, so the same expressions lay out the screen and wire it.
 * Positions count from the centre, with y growing upwards. The side menu and the reward popup are
 * siblings of the screen node, so they keep their size when it shrinks for a banner.
 */
namespace Quorvane.Content;

/// <summary>The home scene: the counters, the character on a roof between the feature buttons, the quests and Play.</summary>
internal static class HomeTemplates
{
    private const float SideX = 290;
    private const float UpperFeatureY = 440;
    private const float LowerFeatureY = 292;

    /// <summary>The share of the screen's height that a banner ad leaves.</summary>
    private const float ShareAboveBanner = 0.92f;

    [Scene(Context.SceneName.HOME_SCENE)]
    private static Node MainHome()
    {
        var scene = new HomeScene();
        // The side menu is made before the screen, because the menu button in the screen's list
        // takes it as an argument.
        var home = new HomeController { homeScene = scene, buttonGroupMove = MenuTemplates.SideMenu() };
        Node screen = new(
            "Screen",
            HomeScenery.Rooftop(),
            Character(scene),
            TopBar(scene).At(0, 590),
            scene.nameLevelTxt = Kit.Text("", 68, 400).At(0, 496),
            WheelSlot(scene).At(-SideX, UpperFeatureY),
            home.onlineRewardController = OnlineTemplates.HomeButton().At(-SideX, LowerFeatureY),
            MenuTemplates.MenuButton(home.buttonGroupMove).At(SideX, UpperFeatureY),
            scene.btUpgradePlayer = Kit.FeatureButton("agents", "s_agents").At(SideX, LowerFeatureY)
                .Holding(scene.handUpgradePlayerTut = Hint().At(-28, 10).Rotated(-100)),
            scene.btNoAds = Kit.FeatureButton("remove-ads", "s_pack_no_ads").At(SideX, 144).Inactive(),
            DeveloperSlot().At(-SideX, 144),
            home.dailyQuestController = QuestWidgets.Daily().At(0, -78),
            home.questController = QuestWidgets.Board().At(0, -314),
            PlayRow(scene).At(0, -558));
        // With an empty banner unit the screen keeps its full size. Otherwise it shrinks to 0.92
        // about its centre, which frees 4% of the height at the top and 4% at the foot, and then
        // moves up by (1 - 0.92) / 2 = 4%. The top edge is back in its place and the whole 8% is
        // free at the foot.
        if (Settings.Current.Ads.BannerUnit.Length > 0)
            screen.Scaled(ShareAboveBanner).At(0, Screen.Height * (1 - ShareAboveBanner) / 2);

        // The controller comes first, because the scene's steps reach it through its instance.
        return new Node(
            "MainHome",
            SoundTemplates.HomeMusic(),
            home,
            screen.With(new Canvas()),
            home.buttonGroupMove,
            scene.popupRewardBase = RewardTemplates.RewardPopup(),
            scene);
    }

    private static Node WheelSlot(HomeScene scene) =>
        scene.btnLuckySpin = Kit.FeatureButton("wheel", "s_wheel")
            .Holding(scene.handLuckyWheekTut = Hint().At(24, 10).Rotated(40));

    /// <summary>
    /// Without the developer option an empty node stands in, so the caller can place the result
    /// either way. TestLevels.Setup runs only on a click, not while the scene is built.
    /// </summary>
    private static Node DeveloperSlot() => Runtime.Current.Options.Developer
        ? Kit.FeatureButton("quests", "tit_levels").OnClick(() => TestLevels.Setup().Show())
        : new Node("DeveloperSlot");

    private static Node TopBar(HomeScene scene)
    {
        // The buttons are assigned while the row's arguments are evaluated, so their glyphs can be
        // handed to the scene only after this statement.
        Node bar = Kit.Row(
            14,
            scene.btEnergy = Kit.CounterButton(TypeItem.Energy, out scene.txtEnergy, 226)
                .Holding(scene.txtEnergyTime = Kit.Text("", 22, 140).At(0, -42).Inactive()),
            scene.btCoin = Kit.CounterButton(TypeItem.Coin, out scene.txtCoin, 192),
            scene.btGem = Kit.CounterButton(TypeItem.Gem, out scene.txtGem, 160),
            scene.btSettings = Kit.IconButton("gear", 68));
        (scene.imgEnergy, scene.imgCoin, scene.imgGem) = (scene.btEnergy.Glyph, scene.btCoin.Glyph, scene.btGem.Glyph);
        return bar;
    }

    private static Node Character(HomeScene scene)
    {
        const float BarWidth = 380;
        scene.processObj = Kit.Bar(out scene.imgCoinUnlockBar, out scene.txtCoinUnlockPlayer, BarWidth, Tone.Gold, 44).Holding(
            Kit.Icon(TypeItem.Coin, 60).At(-BarWidth / 2, 1),
            Kit.Icon("agents", 64).At((BarWidth / 2) + 2, 6).Holding(Kit.Icon("lock", 34).At(22, -18)));
        // The press area is 64 units wider than the bar, 444 in all, and so reaches 222 to either
        // side. That takes in the coin at -190 and nearly all of the agents icon at 192.
        return new Node(
            "Character",
            scene.tfPlayer = new Node("Preview").At(0, 230).Scaled(1.05f),
            Kit.Pressable(Kit.Area(BarWidth + 64, 64, scene.processObj)).OnClick(scene.OnClickUpgradePlayer).At(0, 30));
    }

    private static Node PlayRow(HomeScene scene)
    {
        const float Height = 132;
        scene.openSubMode = Kit.Button("s_modes", Tone.Blue, 184, Height)
            .Holding(Kit.Icon("modes", 84).At(0, 30), scene.handTutSubMode = Hint());
        scene.openSubMode.Caption.Sized(156, 44).At(0, -28).FontSize = 32;

        scene.btPlay = Kit.Button("s_play", Tone.Green, 490, Height).Holding(
            new Glint { PauseSeconds = 2.6f }.Sized(450, 106).At(0, 7),
            Kit.Plate(132, 72, Palette.Ink.WithAlpha(0.35f)).At(156, 6).Holding(
                Kit.Icon(TypeItem.Energy, 56).At(-30, 0),
                scene.txtEnergyRequire = Kit.Text("", 44, 60).At(26, 0)),
            scene.handPlayTut = Hint().At(28, 6));
        // The caption is narrowed and moved left to clear the energy plate: 290 wide at -66 it
        // ends at 79, and the plate, 132 wide at 156, begins at 90.
        scene.btPlay.Caption.Sized(290, 96).At(-66, 6).FontSize = 68;
        return Kit.Row(14, scene.openSubMode, scene.btPlay);
    }

    private static Node Hint() => Kit.Hand(104).Inactive();
}
