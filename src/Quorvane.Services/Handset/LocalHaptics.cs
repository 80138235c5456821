namespace Quorvane.Services;

/// <summary>A desktop cannot vibrate, so the <see cref="Journal"/> notes when it would.</summary>
public sealed class LocalHaptics : IHaptics
{
    private const string Service = "haptics";

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                Journal.Record(Service, value ? "on" : "off");
            field = value;
        }
    }

    public void Vibrate()
    {
        if (Enabled)
            Journal.Record(Service, "vibrate");
    }
}
