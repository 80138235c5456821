namespace Quorvane.Engine;

/// <summary>Compares one step's touching pairs with those of the step before and tells the listeners.</summary>
internal sealed class Contacts
{
    private readonly HashSet<Pair> known = [];
    private readonly HashSet<Pair> reported = [];
    private List<(Pair Pair, float Travelled)> current = [];
    private List<(Pair Pair, float Travelled)> previous = [];

    /// <summary>Pairs are delivered in order of how far a swept collider travelled to them.</summary>
    public void Report(Collider a, Collider b, float travelled)
    {
        int place = current.Count;
        while (place > 0 && current[place - 1].Travelled > travelled)
            place--;

        var pair = new Pair(a, b, a.Activation, b.Activation);
        current.Insert(place, (pair, travelled));
        reported.Add(pair);
    }

    public void Deliver()
    {
        foreach ((Pair pair, _) in previous)
        {
            if (!reported.Contains(pair) && known.Remove(pair))
                pair.Tell(static (listener, other) => listener.ContactExited(other));
        }

        // A listener may switch either side off, which ends that side's other contacts of this step.
        foreach ((Pair pair, _) in current)
        {
            if (pair.IsLive && known.Add(pair))
                pair.Tell(static (listener, other) => listener.ContactEntered(other));
        }

        foreach ((Pair pair, _) in current)
        {
            if (pair.IsLive)
                pair.Tell(static (listener, other) => listener.ContactStayed(other));
        }

        (previous, current) = (current, previous);
        current.Clear();
        reported.Clear();
    }

    /// <summary>Two colliders in either order. One that was switched off and on again starts a new contact.</summary>
    private readonly record struct Pair(Collider A, Collider B, int ActivationA, int ActivationB)
    {
        public bool IsLive => A.IsRunning && B.IsRunning && A.Activation == ActivationA && B.Activation == ActivationB;

        public bool Equals(Pair other) =>
            ((A, ActivationA) == (other.A, other.ActivationA) && (B, ActivationB) == (other.B, other.ActivationB))
            || ((A, ActivationA) == (other.B, other.ActivationB) && (B, ActivationB) == (other.A, other.ActivationA));

        public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();

        public void Tell(Action<IContactListener, Collider> notice)
        {
            Tell(A, B, notice);
            Tell(B, A, notice);
        }

        private static void Tell(Collider own, Collider other, Action<IContactListener, Collider> notice)
        {
            foreach (IContactListener listener in own.Listeners)
            {
                if (listener is Component { IsRunning: true })
                    Guarded.Run((notice, listener, other), static call => call.notice(call.listener, call.other));
            }
        }
    }
}
