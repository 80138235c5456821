namespace Quorvane.Engine;

/// <summary>What a cast met, where the ray's tip or the circle's centre then was, and how far it had come.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, float Distance);
