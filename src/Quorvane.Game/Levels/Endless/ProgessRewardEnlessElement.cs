namespace Quorvane.Game;

/// <summary>A milestone's marker on the endless bar.</summary>
public sealed class ProgessRewardEnlessElement
{
    public Label numReward = null!;
    public Node objModel = null!;

    /// <summary>The mark of a milestone that has been reached.</summary>
    public Node activeReward = null!;
}
