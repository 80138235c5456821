/*
 * Builds a popup with a row of gift cards over a button that declines them. The contents callback
 * fills box.elements first and then lays out the nodes of those same components, so the box and
 * the screen share one set of cards.
 */
namespace Quorvane.Content;

/// <summary>The three gifts of the accumulated reward.</summary>
internal static class GiftScreen
{
    private const int Gifts = 3;
    private const float CardWidth = 184;
    private const float ButtonY = -108;

    [Template(PopupPaths.REWARD_ACCUMULATE_BOX)]
    private static RewardAccumulateBox Box() => Popup.Build<RewardAccumulateBox>(
        "tit_bonus_gifts", tone: Tone.Violet, width: 670, closable: false, rays: true, contents: box =>
        {
            box.elements = [.. Enumerable.Range(0, Gifts).Select(Gift)];
            return
            [
                Kit.Paragraph("lb_pick_gift", 400, 84, 30),
                Kit.Row(14, box.elements.Select(gift => gift.Node)),
                Kit.Area(340, 64, box.noThankBtn = Kit.TextButton("s_no_thanks").OnClick(box.Close).Entering()),
            ];
        }).Darkened();

    /// <summary>
    /// The tick lies under the closed gift, and the free and video buttons share one place, so a
    /// card reads properly only while one of each pair is shown.
    /// </summary>
    private static RewardAccumulateElement Gift(int index)
    {
        var gift = new RewardAccumulateElement();
        Node opened = Kit.Cell(CardWidth, 210).Holding(Kit.Icon("tick", 96));
        // Periods of 1.6, 1.85 and 2.1 seconds keep the gifts from bobbing in step.
        gift.doneObj = Kit.Cell(CardWidth, 210, Tone.Gold).Holding(
            Kit.Rays(200, Color.White.WithAlpha(0.7f)),
            Kit.Icon("gift", 136).Floating(6, period: 1.6f + (0.25f * index)));
        return gift.Sized(CardWidth, 310).Entering(delay: 0.2f + (0.1f * index)).Holding(
            opened.At(0, 50),
            gift.doneObj.At(0, 50),
            gift.claimFreeBtn = Kit.Button("s_free", Tone.Green, CardWidth, 88).At(0, ButtonY),
            gift.claimVideoBtn = Kit.VideoButton("s_open", CardWidth, 88).At(0, ButtonY),
            gift.tutFreeObj = Kit.Hand(100).At(20, ButtonY - 22),
            gift.tutVideoObj = Kit.Hand(100).At(20, ButtonY - 22));
    }
}
