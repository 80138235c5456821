namespace Quorvane.Game;

/// <summary>Rattles a chest that waits to be opened. Only the picture moves, so the chest stays easy to press.</summary>
public sealed class ChestMotion : Component, IDrawModifier
{
    private const float Radians = 0.2f;
    private const float RattlesPerSecond = 9;
    private const float Swell = 0.12f;

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    public void Modify(Painter painter)
    {
        if (!IsPlaying)
            return;

        // A second of rattling, then a second of rest.
        float strength = (float)Math.Max(double.SinPi(Time.RealNow), 0);
        float turn = Radians * strength * (float)double.SinPi(Time.RealNow * RattlesPerSecond);
        painter.Matrix = Matrix3x2.CreateScale(1 + (Swell * strength)) * Matrix3x2.CreateRotation(turn) * painter.Matrix;
    }
}
