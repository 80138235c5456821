namespace Quorvane.Game;

/// <summary>Zooms its camera so that the view has a given width.</summary>
public sealed class MatchWidth : Component
{
    public float sceneWidth = 10;
    private Camera? _camera;

    public void Init()
    {
        _camera ??= Node.Get<Camera>();
        _camera.HalfHeight = sceneWidth / Screen.Width * 0.5f * Screen.Height;
        Log.Info($"desiredHalfHeight {_camera.HalfHeight}");
    }
}
