namespace Quorvane.Game;

/// <summary>The table of level hints.</summary>
public sealed class DataHint
{
    public List<HintData> hintDatas = [];

    public HintData? GetHintData(int id) => hintDatas.Find(hints => hints.idLevelHint == id);
}

/// <summary>The hints of one level.</summary>
public sealed class HintData
{
    public int idLevelHint;
    public List<LevelHint> hintDatas = [];

    public LevelHint? GetHint(int idLevel) => hintDatas.Find(hint => hint.idHint == idLevel);
}

/// <summary>One hint.</summary>
public sealed class LevelHint
{
    public int idLevel;
    public int idHint;
    public string txtHint = "";
    public Sprite? imgHint;
}
