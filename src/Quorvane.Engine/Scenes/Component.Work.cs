namespace Quorvane.Engine;

public abstract partial class Component
{
    private List<IDisposable>? owned;

    /// <summary>Routines started in an earlier epoch have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait, and the rest on later frames. Does nothing on an inactive node.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Disposes <paramref name="resource"/> when this component is destroyed.</summary>
    public void Own(IDisposable resource)
    {
        if (IsDestroyed)
            resource.Dispose();
        else
            (owned ??= []).Add(resource);
    }
}
