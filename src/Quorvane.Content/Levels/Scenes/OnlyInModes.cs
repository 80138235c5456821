namespace Quorvane.Content;

/// <summary>Hides its node in every other game mode.</summary>
internal sealed class OnlyInModes(params GameMode[] modes) : Component
{
    protected override void Created() => Node.SetActive(modes.Contains(GameController.Instance.gameMode));
}
