namespace Quorvane.Game;

/// <summary>The table of level hints.</summary>
public sealed class DataHint
{
    public List<HintData> hintDatas = [];

    public HintData? GetHintData(int id) => hintDatas.Find(hints => hints.idLevelHint == id);
}
