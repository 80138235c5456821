namespace Quorvane.Engine;

/// <summary>The run's grids, and the seekers that wait for an answer.</summary>
internal sealed class Navigation
{
    public List<NavGrid> Grids { get; } = [];

    public Queue<Seeker> Waiting { get; } = [];

    /// <summary>Answers the requests of earlier frames. One made from an answer waits for the next frame.</summary>
    public void Step()
    {
        for (int left = Waiting.Count; left > 0; left--)
            Guarded.Run(Waiting.Dequeue(), static seeker => seeker.Answer());
    }
}
