namespace Quorvane.Engine.Tests;

/// <summary>A test on a running engine with no scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Bare();

    protected List<string> Seen { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T owner)
        where T : INodeOwner
    {
        owner.Node.SetParent(null);
        return owner;
    }
}
