using System.Reactive.Concurrency;
using System.Reactive.Linq;

namespace Quorvane.Game;

/// <summary>Shows one of two sprites for the state of the toggle on the same node.</summary>
public sealed class ToggleSwitchSprite : Component
{
    public Image? targetImage;
    public Sprite? onSprite;
    public Sprite? offSprite;

    private bool isOn;
    private Toggle? _toggle;

    public bool IsOn
    {
        get => isOn;
        set => Toggle.IsOn = isOn = value;
    }

    /// <summary>The toggle's changes.</summary>
    public IObservable<bool> Value =>
        Observable.FromEvent<bool>(add => Toggle.Changed += add, remove => Toggle.Changed -= remove, Scheduler.Immediate);

    private Toggle Toggle => _toggle ??= Node.Get<Toggle>();

    /// <summary>Switches one tab of a row on and the others off.</summary>
    public static void LightOnly(IEnumerable<ToggleSwitchSprite> tabs, int chosen)
    {
        foreach ((int i, ToggleSwitchSprite tab) in tabs.Index())
            tab.UpdateSprite(i == chosen);
    }

    /// <summary>Follows a change of the toggle.</summary>
    public void UpdateValue(bool value)
    {
        if (targetImage is null)
            return;

        isOn = value;
        targetImage.Sprite = value ? onSprite : offSprite;
    }

    /// <summary>Changes the toggle as well as the picture.</summary>
    public void UpdateSprite(bool value)
    {
        if (targetImage is null)
            return;

        IsOn = value;
        UpdateValue(value);
    }

    protected override void Started() => Toggle.Changed += UpdateValue;
}
