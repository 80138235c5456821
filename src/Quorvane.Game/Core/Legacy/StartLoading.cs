namespace Quorvane.Game;

/// <summary>A loading screen that lets the scene in as soon as it can.</summary>
public sealed class StartLoading() : ProgressLoader("LOADING")
{
    protected override IEnumerator<Wait> Load() => Follow(Scenes.LoadAsync(TargetScene));
}
