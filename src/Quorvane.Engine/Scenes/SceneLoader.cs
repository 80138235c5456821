namespace Quorvane.Engine;

/// <summary>Swaps scenes between frames, so that no step ever sees half of one.</summary>
internal sealed class SceneLoader
{
    public event Action<string>? Unloaded;

    public event Action<string>? Loaded;

    public string ActiveName { get; private set; } = "";

    public SceneLoad? Pending { get; set; }

    public void Step()
    {
        if (Pending is not { } load)
            return;

        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation)
            return;

        Pending = null;
        Guarded.Run(load.Name, Swap);
        load.Progress = 1;
    }

    private void Swap(string name)
    {
        // Found first: an unknown name leaves the current scene standing.
        Template scene = Templates.Get(Scenes.PathOf(name));
        Runtime.Current.Stage.DestroyRoots(includingKept: false);
        if (ActiveName.Length > 0)
            Guarded.RunEach(ActiveName, Unloaded);

        ActiveName = name;
        scene.Spawn();
        Guarded.RunEach(name, Loaded);
    }
}
