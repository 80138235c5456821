namespace Quorvane.Engine;

/// <summary>Covers the screen with a colour, changes the scene, and uncovers it. No input is taken meanwhile.</summary>
public static class SceneFade
{
    private const int SortingOrder = 10_000;

    public static bool IsRunning { get; private set; }

    /// <summary>Each half takes 1 / <paramref name="speed"/> real seconds. Refused while another fade runs.</summary>
    public static bool To(string scene, Color color, float speed)
    {
        if (IsRunning)
            return false;

        IsRunning = true;
        Node cover = new Node("SceneFade").With(new Canvas(SortingOrder), new Solid(color)).Sized(Screen.Size).Faded(0);
        cover.KeepAcrossScenes();
        cover.FadeTo(1, 1 / speed, Ease.Linear).Unscaled().Then(() =>
        {
            Scenes.Load(scene);
            cover.FadeTo(0, 1 / speed, Ease.Linear).Unscaled().Then(() =>
            {
                IsRunning = false;
                cover.Destroy();
            });
        });
        return true;
    }
}
