namespace Quorvane.Engine;

/// <summary>Asks for paths from its node to a target. A follower on the same node takes up each one by itself.</summary>
public sealed class Seeker : Component
{
    private (Vector2 Target, Action<NavPath>? Done, int Frame)? request;
    private PathFollower? follower;

    public bool IsWaiting => request is not null;

    /// <summary>
    /// The answer comes at the start of the next frame, from where the node is then. A later request in the same
    /// frame replaces this one.
    /// </summary>
    public void RequestPath(Vector2 target, Action<NavPath>? done = null)
    {
        if (!IsRunning)
            return;

        if (request?.Frame != Time.Frame)
            Runtime.Current.Navigation.Waiting.Enqueue(this);
        request = (target, done, Time.Frame);
    }

    /// <summary>Drops the unanswered request, if there is one.</summary>
    public void Cancel() => request = null;

    internal void Answer()
    {
        if (request is not var (target, done, frame) || frame == Time.Frame)
            return;

        request = null;
        NavPath path = NavArea.ActiveGrid?.FindPath(Node.Position, target) ?? NavPath.Failure;
        if (!path.Failed)
            follower?.Follow(path);
        done?.Invoke(path);
    }

    protected override void Created() => follower = Node.Find<PathFollower>();

    protected override void Deactivated() => Cancel();
}
