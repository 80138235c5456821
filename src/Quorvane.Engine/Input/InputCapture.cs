namespace Quorvane.Engine;

/// <summary>
/// While one exists, <see cref="Input"/> reads as idle, as it would with another app in front. Controls still get the
/// pointer, and the holder can still ask about keys.
/// </summary>
public sealed class InputCapture : IDisposable
{
    private readonly List<InputCapture> holders = Runtime.Local<List<InputCapture>>();

    public InputCapture() => holders.Add(this);

    internal static bool IsHeld => Runtime.Local<List<InputCapture>>().Count > 0;

    /// <summary>Only the latest capture hears keys.</summary>
    public bool KeyReleased(Key key) => holders.LastOrDefault() == this && InputQueue.Instance.KeysReleased.Contains(key);

    public void Dispose() => holders.Remove(this);
}
