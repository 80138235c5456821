namespace Quorvane.Services;

/// <summary>
/// A screen that an outside party lays over the game. As on a phone, the game behind it stands still and hears no
/// input, and a scene change does not take it away.
/// </summary>
public abstract class SystemSheet : Component
{
    /// <summary>Above every popup.</summary>
    public const int SortingOrder = 5000;

    public Button closeBtn = null!;

    private InputCapture? capture;

    /// <summary>The close button or the back key.</summary>
    protected abstract void CloseRequested();

    protected override void Created()
    {
        Node.KeepAcrossScenes();

        // Both last to the end of the closing frame, so the key that closes the sheet never reaches the game.
        Own(capture = new InputCapture());
        Own(Time.Freeze());
        closeBtn.Clicked += CloseRequested;
    }

    protected override void Update()
    {
        if (closeBtn.TakesInput && capture!.KeyReleased(Key.Escape))
            CloseRequested();
    }

    protected void Dismiss()
    {
        Node.SetActive(false);
        Node.Destroy();
    }
}
