namespace Quorvane.Game;

/// <summary>A loading screen that shows itself first, and holds the scene back until its bar is full.</summary>
public sealed class LevelLoader() : ProgressLoader("Loading")
{
    protected override IEnumerator<Wait> Load()
    {
        yield return Wait.Frame;
        Run(Follow(Scenes.LoadAsync(TargetScene, allowActivation: false)));
    }
}
