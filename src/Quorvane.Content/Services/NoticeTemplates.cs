/*
 * Builds two popups: one offers coins and gems for watching a video, the other tells of a new
 * version. Each passes Popup.Build a function that makes the contents and stores the widgets in
 * the box. The ways to decline close the box from here, while the watch and update buttons are
 * only stored in its fields.
 */
namespace Quorvane.Content;

/// <summary>The video gift and the update notice.</summary>
internal static class NoticeTemplates
{
    [Template(PopupPaths.POPUP_WATCH_VIDEO)]
    private static Node VideoGift() => Popup.Build<WatchVideo>("tit_video_gift", tone: Tone.Violet, rays: true, contents: box =>
    [
        Kit.Area(400, 210, Kit.Glow(320, Palette.Violet.WithAlpha(0.7f)), Kit.Icon("gift", 200).Breathing()),
        Kit.Paragraph("lb_video_gift", height: 90),
        Kit.Row(24, box.rewardCoin = Amount(TypeItem.Coin), box.rewardGem = Amount(TypeItem.Gem)),
        box.btnWatch = Kit.VideoButton("s_watch", 400, 110),
        Kit.TextButton("s_no_thanks").OnClick(box.Close),
    ]);

    [Template(PopupPaths.UPDATE_NEW_VERSION_BOX)]
    private static Node Update()
    {
        // The row holds two sets of buttons: later and update, each 260 wide, or the single
        // update-now, 420 wide. The second set starts hidden, and showing it calls for hiding the
        // first.
        UpdateNewVersionBox notice = Popup.Build<UpdateNewVersionBox>("tit_update", tone: Tone.Green, contents: box =>
        [
            Kit.Icon("start/emblem", 200).Floating(),
            Kit.Inset(540, 190).Holding(box.descriptionTxt = Kit.Paragraph("lb_update", 490, 160)),
            box.dontShowAgainRow = Kit.Row(
                16, box.dontShowAgainToggle = Kit.Switch(), Kit.Label("s_dont_show_again", 28, 340, 68).Aligned(TextAlign.Left)),
            Kit.Row(
                20,
                box.lateBtn = Kit.Button("s_later", Tone.Blue, 260).OnClick(box.Close),
                box.updateBtn = Kit.Button("s_update", Tone.Green, 260),
                box.updateNowBtn = Kit.Button("s_update_now", Tone.Green, 420).Inactive()),
        ]);
        (notice.titleTxt, notice.closeBtn) = (notice.TitleLabel, notice.CloseButton);
        // The handler is static and so holds no notice. Each build subscribes it once, to its own
        // new toggle.
        notice.dontShowAgainToggle.Changed += UpdateNewVersionBox.OnToggleDontShowChange;
        return notice;
    }

    private static ItemRewardVideo Amount(TypeItem currency)
    {
        Image cell = Kit.RewardCell(out Image icon, out Label amount, 190);
        // The icon is set for good here, as only the amount's label is passed on to the component.
        icon.Sprite = Kit.Art(currency);
        return cell.Node.Add(new ItemRewardVideo { txtSum = amount });
    }
}
