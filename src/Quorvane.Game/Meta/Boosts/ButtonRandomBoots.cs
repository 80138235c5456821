namespace Quorvane.Game;

/// <summary>Shows on the display's random-boost button what it may give.</summary>
public sealed class ButtonRandomBoots : Component
{
    public Image icon = null!;
    public Sprite[] iconBoots = [];

    public void ShowRandomItemVideo(int first) => icon.CycleThrough(iconBoots, first);

    protected override void Started() => ShowRandomItemVideo(0);
}
