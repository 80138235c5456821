namespace Quorvane.Game;

public sealed partial class CameraObject
{
    /// <summary>The head is turned by a tween now, so this only lets a frame pass.</summary>
    public IEnumerator<Wait> RotateToPlayer()
    {
        yield return Wait.Frame;
    }
}
