namespace Quorvane.Game;

/// <summary>One type of hostage.</summary>
public sealed class DataHostageModle
{
    public int ID;
    public string name = "";
    public string description = "";
    public Sprite? iconHostage;

    /// <summary>What a rescue adds to the level's loot.</summary>
    public int coinRewards;
}
