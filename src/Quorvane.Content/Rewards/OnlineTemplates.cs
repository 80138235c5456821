/*
 * Builds the node trees for the online reward: a button for the home screen and a popup with a
 * grid of reward steps. Each method creates a view, box or row, makes its widgets and stores them
 * in its fields as it places them. The popup's grid starts empty, and its rows come from a
 * template that calls Step.
 */
namespace Quorvane.Content;

/// <summary>The online reward's home button and its popup.</summary>
internal static class OnlineTemplates
{
    private const float Side = 172;

    public static OnlineRewardController HomeButton()
    {
        var view = new OnlineRewardView { openRewardBtn = Kit.FeatureButton("gift", "") };
        view.textCoolDown = view.openRewardBtn.Caption;
        // The claim label is put on the very spot of the caption, which doubles as the countdown,
        // so the position is read first.
        Vector2 foot = view.textCoolDown.Node.LocalPosition;
        view.openRewardBtn.Holding(
            view.claimAllObj = Kit.Icon("tick", 56).At(30, -34).Inactive(),
            view.effectCanClaim = new Node(
                "CanClaim",
                Kit.Twinkles(130, 130),
                Kit.Label("s_claim", 24, 116).Tinted(Palette.Gold).At(foot),
                Kit.Badge(34).At(44, 48)).Inactive());
        return new OnlineRewardController { view = view }.With(view).Holding(view.openRewardBtn);
    }

    [Template(PopupPaths.ONLINE_REWARD_BOX)]
    private static OnlineRewardBox Ladder() => Popup.Build<OnlineRewardBox>("tit_online_reward", box =>
    {
        // This is a recipe, not a finished row: each call of Step makes new widgets, so rows share
        // none.
        box.rowTemplate = new Template("ElementOnlineReward", () => Step());
        return
        [
            Kit.Paragraph("lb_online_reward", 440, 76, 28),
            box.contentPool = Kit.Grid(3, 14),
            box.resetTxt = Kit.Text("", 30).Tinted(Palette.Gold).Inactive(),
            Kit.Area(420, 116, box.claimButton = Kit.Button("s_claim", Tone.Green)),
        ];
    });

    private static ElementOnlineReward Step()
    {
        // Both parts fit the row's height of 250: 172 units around 38 span -48 to 124, and 72
        // around -88 span -124 to -52.
        const float CellY = 38;
        const float FootY = -88;
        var row = new ElementOnlineReward();
        // Button, countdown and claimed mark share the foot and none is hidden here, so the row's
        // state must be set after building.
        return row.Sized(Side, 250).Holding(
            row.canCaimObj = new Node("Ready", Kit.Glow(340, Palette.Gold), Kit.Rays(340)).At(0, CellY),
            Kit.RewardCell(out row.iconReward, out row.numRewardTxt, Side, Tone.Blue).At(0, CellY),
            row.cliamBtn = Kit.Button("s_claim", Tone.Gold, Side, 70).At(0, FootY),
            row.coolDowningObj = Kit.Inset(Side, 72).At(0, FootY).Holding(row.coolDownText = Kit.Text("", 30, Side - 24)),
            row.claimedObj = new Node(
                "Claimed",
                Kit.Plate(Side, Side, Palette.Ink.WithAlpha(0.6f)).At(0, CellY).Holding(Kit.Icon("tick", 96)),
                Kit.Inset(Side, 72).At(0, FootY).Holding(Kit.Label("s_claimed", 26, Side - 24).Tinted(Palette.Green))));
    }
}
