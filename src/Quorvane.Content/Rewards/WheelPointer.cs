namespace Quorvane.Content;

/// <summary>The wheel's pointer, which is flicked aside with a tick whenever a slot's edge passes under it.</summary>
internal sealed class WheelPointer(Node disk) : Component
{
    private const float FlickDegrees = 26;
    private const float SpringSeconds = 0.25f;

    private int slot;

    private int SlotBelow => (int)MathF.Round(disk.LocalRotation / ItemSpin.Degrees);

    protected override void Update()
    {
        bool passedEdge = SlotBelow != slot && disk.IsTweening;
        slot = SlotBelow;
        if (!passedEdge)
            return;

        this.Settle().Rotated(FlickDegrees).RotateLocalTo(0, SpringSeconds, Ease.OutBack);
        MusicManager.Instance.PlayClick();
    }
}
