namespace Quorvane.Game;

/// <summary>Saves the screen in the data folder and shows the picture.</summary>
public sealed class CaptureScreenshot : Component
{
    public string path = "";

    public void Capture(Image image)
    {
        path = Path.Combine(Runtime.Current.Options.DataFolder, $"Screenshot + {TrustedClock.Now:yyyy-MM-dd}.png");
        Screenshots.Save(path);
        Run(ShowImage(image));
    }

    private IEnumerator<Wait> ShowImage(Image image)
    {
        Sprite picture = Screenshots.Load(path);
        yield return Wait.Frame;
        image.Sprite = picture;
    }
}
