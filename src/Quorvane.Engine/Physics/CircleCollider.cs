namespace Quorvane.Engine;

/// <summary>A round collider.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    private bool isTracked;

    public float Radius => radius;

    /// <summary>For bullets: it touches everything on its way between two steps, nearest first.</summary>
    public bool IsSwept { get; init; }

    /// <summary>Where its way began; for a collider that is not swept, where it is.</summary>
    internal Vector2 From { get; private set; }

    internal override void Track()
    {
        Shape now = Measure();
        From = IsSwept && isTracked ? Shape.Centre : now.Centre;
        isTracked = true;
        Shape = now;
        Bounds = Bounds.Around(From, now.Centre, radius);
    }

    protected override void Activated()
    {
        // A pooled bullet must not sweep from where its last flight ended.
        isTracked = false;
        base.Activated();
    }

    private protected override Shape Measure() => new(Centre, Vector2.UnitX, Vector2.Zero, radius);
}
