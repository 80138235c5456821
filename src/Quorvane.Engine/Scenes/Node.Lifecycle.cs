namespace Quorvane.Engine;

public sealed partial class Node
{
    private bool isRoot;
    private bool isDying;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The node is in the scene, and it and everything above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool OutlivesScene { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes the node a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        OutlivesScene = true;
        if (!isRoot)
            SetParent(null, keepPlace: true);
    }

    /// <summary>Destroys the node and everything under it at the end of this frame.</summary>
    public void Destroy() => Runtime.Current.Stage.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (isDying)
            return;

        List<Node> branch = Branch();
        foreach (Node node in branch)
            node.isDying = true;

        RefreshActivity();
        foreach (Node node in branch)
        {
            foreach (Component component in node.components.ToArray())
                component.End();
        }

        foreach (Node node in branch)
            node.IsDestroyed = true;
        Detach();
    }

    private bool ShouldBeActive => ActiveSelf && !isDying && (Parent?.IsActive ?? isRoot);

    private void RefreshActivity()
    {
        bool active = ShouldBeActive;
        if (active == IsActive)
            return;

        // The whole branch changes before any step runs, and every creation step runs before any activation step,
        // so a step finds its neighbours ready. A step may switch nodes again: each call checks the state anew.
        List<Component> affected = [];
        MarkBranch(affected);
        if (active)
        {
            foreach (Component component in affected)
                component.Create();
            foreach (Component component in affected)
                component.Activate();
        }
        else
        {
            foreach (Component component in affected)
                component.Deactivate();
        }
    }

    private void MarkBranch(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (Node child in children)
            child.MarkBranch(affected);
    }
}
