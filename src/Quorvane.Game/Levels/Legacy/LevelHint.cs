/*
 * Holds a hint's content; HintData finds it by idHint, not idLevel.
 */
namespace Quorvane.Game;

/// <summary>One hint.</summary>
public sealed class LevelHint
{
    public int idLevel;
    public int idHint;
    public string txtHint = "";
    public Sprite? imgHint;
}
