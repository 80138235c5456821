namespace Quorvane.Engine;

/// <summary>Behaviour on a node. Override the steps that you need; the base ones do nothing.</summary>
public abstract partial class Component : INodeOwner
{
    private Node? node;
    private bool wasCreated;

    /// <summary>The component's node. One that was never added to a node gets its own, named after its type.</summary>
    public Node Node => node ?? new Node(GetType().Name).Add(this).Node;

    /// <summary>While false the component takes no steps, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (value)
                Activate();
            else
                Rest();
        }
    } = true;

    /// <summary>Between its activation step and its deactivation step.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Counts activations, so that the stage can tell a stale entry in its lists from a fresh one.</summary>
    internal int Activation { get; private set; }

    /// <summary>Removes this component, but not its node, at the end of the frame.</summary>
    public void DestroyComponent() => Runtime.Current.Stage.Doom(() =>
    {
        Rest();
        End();
        Node.Remove(this);
    });

    /// <summary>Once, at the node's first activation.</summary>
    protected virtual void Created()
    {
    }

    protected virtual void Activated()
    {
    }

    /// <summary>Once, before the first update, after the code that spawned the node has returned.</summary>
    protected virtual void Started()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>Every frame, after routines, tweens and physics.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    protected virtual void Deactivated()
    {
    }

    /// <summary>Once, and only if the creation step has run.</summary>
    protected virtual void Destroyed()
    {
    }

    protected internal virtual void FocusChanged(bool focused)
    {
    }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void SuspendChanged(bool suspended)
    {
    }

    /// <summary>The run is ending in good order. Everything still stands, and what is stored now is saved.</summary>
    protected internal virtual void Quitting()
    {
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node}.");

    internal void Create()
    {
        if (wasCreated || !Node.IsActive)
            return;

        wasCreated = true;
        Guarded.Run(this, static self => self.Created());
    }

    internal void Activate()
    {
        if (IsRunning || !wasCreated || IsDestroyed || !Enabled || !Node.IsActive)
            return;

        IsRunning = true;
        Activation++;
        Runtime.Current.Stage.Enlist(this);
        Guarded.Run(this, static self => self.Activated());
    }

    internal void Start()
    {
        HasStarted = true;
        Guarded.Run(this, static self => self.Started());
    }

    internal void Deactivate()
    {
        if (Node.IsActive)
            return;

        StopRoutines();
        Rest();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        StopRoutines();
        if (wasCreated)
            Guarded.Run(this, static self => self.Destroyed());
        IsDestroyed = true;
        owned?.ForEach(static resource => Guarded.Run(resource.Dispose));
        owned = null;
    }

    private void Rest()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Guarded.Run(this, static self => self.Deactivated());
    }
}
