namespace Quorvane.Game;

/// <summary>The tags by which the play scene finds its two pre-level boost popups.</summary>
public static class TAG
{
    public const string BOX_BOOST = "box_boost";
    public const string BOX_BOOST_ENLESS = "box_boost_enless";
}
