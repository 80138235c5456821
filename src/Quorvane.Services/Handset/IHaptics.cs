namespace Quorvane.Services;

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    bool Enabled { get; set; }

    /// <summary>Does nothing while switched off.</summary>
    void Vibrate();
}
