namespace Quorvane.Engine;

/// <summary>Trouble with the save that the player should hear about.</summary>
public enum SaveNotice
{
    /// <summary>The save was damaged or missing, and the last good copy took its place.</summary>
    Restored,

    /// <summary>The save was damaged and there was no good copy.</summary>
    Lost,

    /// <summary>The data folder takes no writes. The last save is whole, and saving is tried again.</summary>
    CannotWrite,

    /// <summary>The data folder takes no writes, and no save was ever kept there. Saving is tried again.</summary>
    CannotWriteNoSave,

    /// <summary>The disk that holds the data folder is full. The last save is whole, and saving is tried again.</summary>
    DiskFull,

    /// <summary>The disk that holds the data folder is full, and no save was ever kept there. Saving is tried again.</summary>
    DiskFullNoSave,
}
