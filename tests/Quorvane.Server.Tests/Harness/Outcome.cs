/*
 * Gathers the values and the one ending of a stream or of a callback pair, so that a test can wait
 * for HasEnded and then inspect the result. Both routes meet in Add and End.
 */
namespace Quorvane.Server.Tests;

/// <summary>Records what a stream or a pair of callbacks delivers, and insists that it comes on the frame thread.</summary>
public sealed class Outcome<T>
{
    /// <summary>
    /// Taken at construction, so create the object on the thread that steps the frames.
    /// </summary>
    private readonly int frameThread = Environment.CurrentManagedThreadId;

    public Outcome(IObservable<T>? stream = null) => Subscription = stream?.Subscribe(Add, End, () => End(null));

    public IDisposable? Subscription { get; }

    public List<T> Values { get; } = [];

    public Exception? Failure { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>
    /// Fails the test if there was no failure or one of another type.
    /// </summary>
    public KError Error => Assert.IsType<KException>(Failure).Error;

    public void Succeed(T value)
    {
        Add(value);
        End(null);
    }

    public void Fail(KError error) => End(new KException(error));

    private void Add(T value)
    {
        Assert.Equal(frameThread, Environment.CurrentManagedThreadId);
        Values.Add(value);
    }

    private void End(Exception? failure)
    {
        Assert.Equal(frameThread, Environment.CurrentManagedThreadId);
        Assert.False(HasEnded, "It ended twice.");
        (HasEnded, Failure) = (true, failure);
    }
}
