namespace Quorvane.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    /// <summary>Raised by a click and by an assignment alike, when the value really changes.</summary>
    public event Action<bool>? Changed;

    /// <summary>Toggles that share this list act as tabs: switching one on switches the others off.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (Toggle other in value ? Group ?? [] : [])
                other.IsOn = other == this;
            Changed?.Invoke(value);
        }
    }

    protected override void Click()
    {
        IsOn = Group is not null || !IsOn;
        base.Click();
    }
}
