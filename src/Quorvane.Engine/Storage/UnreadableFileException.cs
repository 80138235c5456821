namespace Quorvane.Engine;

/// <summary>
/// A file that is there but cannot be opened. That says nothing of what it holds, so it is not damaged, and nothing
/// may be written over it or put in its place.
/// </summary>
public sealed class UnreadableFileException(string path, string reason, Exception? cause = null)
    : IOException($"{path} cannot be read: {reason}.", cause)
{
    public string FilePath { get; } = path;
}
