namespace Quorvane.Game;

/// <summary>Shows an arrow on the screen's border for each guard that is out of view. It rides on the camera.</summary>
public sealed class DirController : Component
{
    public float maxX;
    public float maxY;

    /// <summary>The height of the display's top bar in world units: arrows stay below it.</summary>
    public float topInset;
    public EdgeCollider collider = null!;
    public Template tfDir = null!;
    public LayerMask layerScreen = Layers.ScreenEdgeMask;
    public AutoSaleBanner autoSaleBanner = null!;
    public readonly List<Node> lsTFDir = [];

    private Level? level;

    public void Init()
    {
        Camera camera = GamePlayController.Instance.cameraController.myCamera;
        maxX = MathF.Abs(camera.HalfWidth + camera.Node.Position.X);
        maxY = MathF.Abs(camera.HalfHeight + camera.Node.Position.Y);
        float banner = GameController.Instance.offBanner ? 0 : maxY * 2 * autoSaleBanner.sizeHeightBanner / Screen.Height;
        (float top, float bottom) = (maxY - topInset, banner - maxY);
        collider.Points = [new(maxX, top), new(-maxX, top), new(-maxX, bottom), new(maxX, bottom), new(maxX, top)];
        this.Listen(EventID.LOADEDLEVEL, _ => LoadDir());
    }

    protected override void LateUpdate()
    {
        if (!level.Exists() || GamePlayController.Instance.playerController is not { } player)
            return;

        for (int i = 0; i < lsTFDir.Count; i++)
        {
            Node guard = level.listEnemies[i].Node;
            Hit? border = guard.IsActive ? Physics.Linecast(player.Node.Position, guard.Position, layerScreen) : null;
            lsTFDir[i].SetActive(border is not null);
            if (border is null)
                continue;

            // The arrow points along its right axis.
            lsTFDir[i].Position = border.Value.Point;
            lsTFDir[i].Rotation = Geometry.Facing(guard.Position - player.Node.Position) + 90;
        }
    }

    private void LoadDir()
    {
        level = GamePlayController.Instance.currentLevel;
        for (int i = 0; i < level?.listEnemies.Count; i++)
            lsTFDir.Add(tfDir.Spawn(Node).Inactive());
    }
}
