namespace Quorvane.Desktop.Tests;

/// <summary>A fact that needs a disk of its own to fill.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}
