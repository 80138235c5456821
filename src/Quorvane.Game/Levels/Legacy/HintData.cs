namespace Quorvane.Game;

/// <summary>The hints of one level.</summary>
public sealed class HintData
{
    public int idLevelHint;
    public List<LevelHint> hintDatas = [];

    public LevelHint? GetHint(int idLevel) => hintDatas.Find(hint => hint.idHint == idLevel);
}
