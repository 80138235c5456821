namespace Quorvane.Engine;

/// <summary>The run's active colliders and bodies, and the step that moves the bodies and finds the contacts.</summary>
internal sealed class PhysicsWorld
{
    private readonly Contacts contacts = new();

    public static PhysicsWorld Current => Runtime.Current.PhysicsWorld;

    public List<Collider> Walls { get; } = [];

    /// <summary>Every collider that is not a wall, bottom to top as of the latest step.</summary>
    public List<Collider> Movers { get; } = [];

    public List<Body> Bodies { get; } = [];

    public void Step(float seconds)
    {
        if (seconds == 0)
            return;

        foreach (Body body in Bodies)
            body.Move(seconds, Walls);

        TrackAndSortMovers();
        for (int i = 0; i < Movers.Count; i++)
        {
            Collider mover = Movers[i];
            for (int above = i + 1; above < Movers.Count && Movers[above].Bounds.Min.Y <= mover.Bounds.Max.Y; above++)
                Test(mover, Movers[above]);

            if (mover.IsTrigger && mover.Listeners.Length > 0)
            {
                foreach (Collider wall in Walls)
                    Test(mover, wall);
            }
        }

        contacts.Deliver();
    }

    /// <summary>An insertion sort, because the order barely changes from one step to the next.</summary>
    private void TrackAndSortMovers()
    {
        for (int i = 0; i < Movers.Count; i++)
        {
            Collider mover = Movers[i];
            mover.Track();
            int place = i;
            for (; place > 0 && Movers[place - 1].Bounds.Min.Y > mover.Bounds.Min.Y; place--)
                Movers[place] = Movers[place - 1];
            if (place != i)
                Movers[place] = mover;
        }
    }

    private void Test(Collider a, Collider b)
    {
        if (!a.Bounds.Overlaps(b.Bounds) || !WantContact(a, b))
            return;

        if (a is not CircleCollider || b is CircleCollider { IsSwept: true })
            (a, b) = (b, a);
        if (a is not CircleCollider circle)
            return;

        Vector2 way = circle.Shape.Centre - circle.From;
        float travelled = b.Shape.Cast(circle.From, way.Unit(), circle.Radius);
        if (travelled <= way.Length())
            contacts.Report(a, b, travelled);
    }

    private static bool WantContact(Collider a, Collider b) =>
        a.Listeners.Length + b.Listeners.Length > 0
        && (a.IsTrigger || b.IsTrigger)
        && a.Touches.Contains(b.Node.Layer)
        && b.Touches.Contains(a.Node.Layer);
}
