namespace Quorvane.Content;

/// <summary>The top bar of an endless run: the levels passed, the round, and the way to its three milestones.</summary>
internal static class MilestoneBar
{
    private const float Width = 290;
    private const float CentreX = 76;

    /// <summary>The fill stops this far short of each end of its track.</summary>
    private const float Rim = 4;

    public static ProgessRewardEnless Build()
    {
        var bar = new ProgessRewardEnless { rewards = [new(), new(), new()] };
        bar.flagObj = Kit.Counter(Kit.Icon("flag"), out bar.levelPassTxt, 116).At(-136, 0)
            .Holding(bar.newBestObj = Kit.Tag(Kit.Label("s_new_best"), Tone.Red, 150).At(0, -52).Entering());
        bar.content = new Node(
            "Content",
            Kit.Bar(out bar.processBar, Width, Tone.Green, height: 30),
            bar.left = new Node("Left").At(Rim - (Width / 2), 0),
            bar.right = new Node("Right").At((Width / 2) - Rim, 0),
            // On a pill, like the record tag beside it, so that it reads over any floor.
            Kit.Pill(164, 44).At(0, -54).Holding(bar.roundTxt = Kit.Text("", 26, 144)));
        bar.content.At(CentreX, 0).Holding(bar.rewards.Select(Marker));
        return bar.Holding(bar.flagObj, bar.content);
    }

    private static Node Marker(ProgessRewardEnlessElement marker) => marker.objModel = new Node(
        "Milestone",
        new Image(Kit.Art("round", Tone.Night)).Sized(60),
        Kit.Icon(TypeItem.GreenKnife, 46).At(0, 3),
        marker.numReward = Kit.Text("", 24, 40).At(19, -19),
        marker.activeReward = Kit.Icon("tick", 38).At(-18, 18).Entering().Inactive());
}
