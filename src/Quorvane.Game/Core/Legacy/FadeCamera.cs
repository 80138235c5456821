namespace Quorvane.Game;

/// <summary>Keeps its node beside another and upright for the camera, as a health bar over a turning body needs.</summary>
public sealed class FadeCamera : Component
{
    public Node? objFollow;

    private Camera? cameraMain;
    private Vector2 offset;

    protected override void Started()
    {
        cameraMain = Camera.Main;
        Node.SetParent(Node.Parent?.Parent, keepPlace: true);
        offset = Node.Position - (objFollow ?? Node).Position;
    }

    protected override void Update()
    {
        if (!cameraMain.Exists())
            return;

        if (!objFollow.Exists())
        {
            DestroyComponent();
            return;
        }

        Node.SetActive(objFollow.ActiveSelf);
        Node.Position = objFollow.Position + offset;
        Node.Rotation = cameraMain.Node.Rotation;
    }
}
