namespace Quorvane.Content;

/// <summary>The scene in which every level of every mode is played.</summary>
internal static class GamesScene
{
    /// <summary>The arrow's centre sits this far inside the border, so that all of it shows.</summary>
    private const float EdgeArrowInset = 0.3f;

    /// <summary>A spent drone flies back to its parent's height, which must be out of view in the tallest level.</summary>
    private const float HangarHeight = 18;

    [Scene(Context.SceneName.PLAY_SCENE)]
    private static Node Games()
    {
        var play = new GamePlayController();
        Camera camera = WorldCamera();
        AutoSaleBanner banner = new();
        banner.rect = banner.Node;

        // The controller comes last, because its creation step spawns the level and needs all the rest.
        return new Node(
            "Games",
            Pool(),
            SoundTemplates.LevelMusic(),
            banner,
            play.cameraController = camera.Node.Add(new CameraController { myCamera = camera })
                .Holding(play.dirController = EdgeArrows(banner)),
            play.curvedLineRenderer = PlayerTemplates.Route(),
            new Node("Hangar", play.droneController = Templates.Get("Items/Drone").Build().Get<DroneController>())
                .At(0, HangarHeight),
            play.gameScene = LevelDisplay.Build(play, out List<ItemPlayerCountDown> countDowns),
            play.boostBox = BoostTemplates.Mission(countDowns),
            play.boostEnlessBox = BoostTemplates.Endless(countDowns),
            play.gameScene.popupRewardBase = RewardTemplates.RewardPopup(),
            play);
    }

    public static Camera WorldCamera() => new Camera { Background = Palette.Ink }.With(new CameraAspect());

    public static GamePool Pool() => new()
    {
        itemDiamond = Templates.Get("Items/Coin"),
        itemBullet = Templates.Get("Items/Bullet"),
        effectDie = Templates.Get("Items/Puff"),
        itemBomb = Templates.Get("Items/Bomb"),
    };

    private static DirController EdgeArrows(AutoSaleBanner banner)
    {
        var arrows = new DirController
        {
            autoSaleBanner = banner,
            topInset = 0.75f,
            tfDir = new Template("EdgeArrow", () =>
                new Node("EdgeArrow", Effects.EdgeArrow().Rotated(-90).At(-EdgeArrowInset, 0))),
        };
        return arrows.With(arrows.collider = new EdgeCollider()).OnLayer(Layers.ScreenEdge).Ordered(WorldOrder.Marks);
    }
}
