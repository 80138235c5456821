namespace Quorvane.Engine;

/// <summary>Tells trouble with the disk from a fault in the program.</summary>
public static class Disk
{
    /// <summary>True for a full, read-only, forbidden or missing place.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
