namespace Quorvane.Engine;

/// <summary>
/// Runs game callbacks so that one that throws is logged and the frame goes on. A damaged install is the exception: the
/// game cannot go on without what it ships, so that fault ends the frame and the run.
/// </summary>
public static class Guarded
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static action => action());
    }

    /// <summary>Empties the slot first, because the callback may fill it again.</summary>
    public static void RunOnce(ref Action? slot)
    {
        Action? callback = slot;
        slot = null;
        Run(callback);
    }

    /// <summary>A listener that throws does not cost the later ones their turn.</summary>
    public static void RunEach<T>(T argument, Action<T>? listeners)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
            Run(argument, listener);
    }

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception) when (!DamagedInstallException.IsIn(exception))
        {
            Log.Exception(exception);
        }
    }
}
