namespace Quorvane.Engine;

/// <summary>The live tree's roots, and the lists of components that take a step each frame.</summary>
internal sealed class Stage
{
    private readonly Queue<Component> starting = new();
    private readonly Queue<Action> doomed = new();
    private readonly StepList updates = new(nameof(Component.Update), static component => component.Update());
    private readonly StepList lateUpdates = new(nameof(Component.LateUpdate), static component => component.LateUpdate());

    public List<Node> Roots { get; } = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        updates.Offer(component);
        lateUpdates.Offer(component);
    }

    public void Doom(Action destruction) => doomed.Enqueue(destruction);

    public void RunStarts()
    {
        while (starting.TryDequeue(out Component? component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                component.Start();
        }
    }

    public void RunUpdates() => updates.Run();

    public void RunLateUpdates()
    {
        // What was spawned during this frame starts now, so it is never drawn as its template left it.
        RunStarts();
        lateUpdates.Run();
    }

    public void RunDestruction()
    {
        while (doomed.TryDequeue(out Action? destruction))
            destruction();
    }

    public void Broadcast(Action<Component> notice)
    {
        foreach (Component component in Scenes.FindAll<Component>().ToArray())
        {
            if (component.IsRunning)
                Guarded.Run(component, notice);
        }
    }

    /// <summary>Tells each running component once, also those that the others bring up in answer.</summary>
    public void AnnounceQuit()
    {
        HashSet<Component> told = [];
        for (int before = -1; before != told.Count;)
        {
            before = told.Count;
            Broadcast(component =>
            {
                if (told.Add(component))
                    component.Quitting();
            });
        }
    }

    /// <summary>Latest first, and again for whatever the destruction steps themselves spawn.</summary>
    public void DestroyRoots(bool includingKept)
    {
        while ((Roots.FindLast(root => !root.OutlivesScene) ?? (includingKept ? Roots.LastOrDefault() : null)) is { } root)
        {
            root.DestroyNow();
            Roots.Remove(root);
        }
    }
}
