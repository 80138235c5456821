namespace Quorvane.Content;

/// <summary>Shows the character that played the level.</summary>
internal sealed class AgentFigure : Component
{
    protected override void Created() => PlayerController.ChosenRecord?.displayModel?.Spawn(Node);
}
