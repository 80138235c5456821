/*
 * Offer records a component with the Activation number it has at that moment, and Run steps the
 * entries in that order while compacting the list in place. An entry is dropped once its component
 * stops running or carries another number, so one that was activated and offered again is not
 * stepped twice.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>The running components that override one per-frame step, in activation order. It may change while it runs.</summary>
internal sealed class StepList(string stepName, Action<Component> step)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<(Component Component, int Activation)> entries = [];

    public void Offer(Component component)
    {
        Type type = component.GetType();
        if (!overrides.TryGetValue(type, out bool takesStep))
        {
            MethodInfo method = type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            overrides[type] = takesStep = method.DeclaringType != typeof(Component);
        }

        if (takesStep)
            entries.Add((component, component.Activation));
    }

    public void Run()
    {
        // Entries offered during the loop land past count and wait for the next Run.
        int count = entries.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            (Component component, int activation) = entries[i];
            if (!component.IsRunning || component.Activation != activation)
                continue;

            // Kept even before its start, so its steps begin later without a new Offer.
            entries[kept++] = entries[i];
            if (component.HasStarted)
                Guarded.Run(component, step);
        }

        entries.RemoveRange(kept, count - kept);
    }
}
