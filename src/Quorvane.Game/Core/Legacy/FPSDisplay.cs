namespace Quorvane.Game;

/// <summary>Keeps a smoothed frame time.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public float deltaTime;

    protected override void Created() => Screen.TargetFrameRate = Time.StepsPerSecond;

    protected override void Update() => deltaTime = float.Lerp(deltaTime, Time.RealDelta, Smoothing);
}
