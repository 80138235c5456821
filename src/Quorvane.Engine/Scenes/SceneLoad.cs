namespace Quorvane.Engine;

/// <summary>A requested scene change. It waits at <see cref="ReadyProgress"/> until activation is allowed.</summary>
public sealed class SceneLoad(string name)
{
    public const float ReadyProgress = 0.9f;

    public string Name => name;

    public bool AllowActivation { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
