namespace Quorvane.Game;

/// <summary>Keeps its camera's view as wide on a narrow screen as on the usual one.</summary>
public sealed class CameraAspect : Component
{
    public float defaultAspect = 0.5625f;

    protected override void Created()
    {
        if (defaultAspect > Screen.Aspect)
            Node.Get<Camera>().HalfHeight *= defaultAspect / Screen.Aspect;
    }
}
