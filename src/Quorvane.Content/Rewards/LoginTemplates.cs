/*
 * Builds the daily reward calendar: a bar with a chest for each week, a grid of day cells, and the
 * claim buttons. Each builder fills lists on the popup and hangs the same objects in the tree, so
 * place in a list stands for the week or day and the order of adding matters. The claim buttons
 * and the come-back line share one area, to be shown in turn.
 */
namespace Quorvane.Content;

/// <summary>The login calendar's popup.</summary>
internal static class LoginTemplates
{
    private const float Side = 176;
    private const float Gap = 12;
    /// <summary>
    /// Three cells and the two gaps between them: 3 * 176 + 2 * 12 = 552.
    /// </summary>
    private const float Width = (3 * Side) + (2 * Gap);
    private const float BarWidth = 500;

    private static string[] ChestLooks => ["wood", "silver", "gold", "gold"];

    [Template(PopupPaths.NEW_DAILY_LOGIN)]
    private static New_DailyLogin Calendar()
    {
        New_DailyLogin calendar = Popup.Build<New_DailyLogin>("s_menu_daily", rays: true, width: 640, contents: box =>
        [
            WeekChests(box),
            Days(box),
            Kit.Area(Width, 104).Holding(
                box.comeBackObj = Kit.Label("lb_come_back", 32, Width, 96).Tinted(Palette.Gold).Entering(),
                box.btnCollect = Kit.Button("s_claim", Tone.Green, 220).At(-166, 0),
                box.btnAds = Kit.VideoButton("s_claim_x2", 316).At(118, 0).Breathing(0.025f)),
        ]);

        // The calendar answers its cross itself.
        (calendar.btnClose, calendar.backObj.closeBtn) = (calendar.CloseButton, null);
        return calendar;
    }

    private static Node WeekChests(New_DailyLogin box)
    {
        Image bar = Kit.Bar(out box.chestSlider, BarWidth, Tone.Green, 32).At(-22, 6);
        foreach ((int week, string look) in ChestLooks.Index())
        {
            // Both lists must grow before the icon below reads them at this week's index.
            box.chests.Add(new ChestMotion());
            box.chestStickers.Add(Kit.Icon("tick", 48).At(22, -14));
            // Positions count from the bar's centre, so half is taken off the fraction of weeks
            // done. When week + 1 equals Weeks, the chest lands at 500 * 0.5 = 250, the bar's
            // right end.
            float x = BarWidth * (((week + 1f) / New_DailyLogin.Weeks) - 0.5f);
            bar.Holding(
                Kit.Icon("chest-" + look, 76 + (4 * week)).At(x, 8).With(box.chests[week]).Holding(box.chestStickers[week]),
                Kit.Text($"{(week + 1) * New_DailyLogin.DaysPerWeek}", 26, 60).At(x, -46));
        }

        return Kit.Area(Width, 116, bar.Holding(Kit.Icon("calendar", 56).At(-BarWidth / 2, 2)));
    }

    /// <summary>Two rows of three days, and the seventh across the foot.</summary>
    private static Node Days(New_DailyLogin box)
    {
        // A step is 188. Day 0 lands at (-188, 188), day 4 at (0, 0) and day 5 at (188, 0); the
        // wide last cell goes a row lower, at y = -188. Its index is the count before it is added,
        // which continues the numbering.
        const float Step = Side + Gap;
        for (int day = 0; day < New_DailyLogin.DaysPerWeek - 1; day++)
            box.items.Add(Day(day, Side, gifts: 1).At(((day % 3) - 1) * Step, (1 - (day / 3)) * Step));
        box.items.Add(Day(box.items.Count, Width, gifts: 3).At(0, -Step));

        box.havor = new Node("Today", Kit.Glow(380, Palette.Gold).Breathing(0.08f), Kit.Rays(440)).Inactive();
        return Kit.Area(Width, Width, box.items.Select(cell => cell.Node)).Holding(box.havor);
    }

    /// <summary>
    /// Texts and icons are parallel lists, and each text hangs under the icon of its own index, so
    /// it must be added first.
    /// </summary>
    private static NewItemDailyLogin Day(int index, float width, int gifts)
    {
        var cell = new NewItemDailyLogin();
        for (int place = 0; place < gifts; place++)
        {
            cell.txtSumReward.Add(Kit.Text("", 34, 130).At(0, -54));
            cell.imgRewards.Add(Kit.Icon(TypeItem.Coin, 80).Holding(cell.txtSumReward[place]));
        }

        // One cell serves as both background and group. The tick is held beside it, not in it, so
        // hiding or fading the group leaves the tick alone.
        cell.cvsGroup = cell.imgBg = Kit.Cell(width, Side).Holding(
            cell.txtDay = Kit.Text("", 26, Side - 24).At(0, 60),
            Kit.Row(80, cell.imgRewards.Select(icon => icon.Node)).At(0, 2));
        return cell.Entering(delay: 0.2f + (0.04f * index))
            .Holding(cell.cvsGroup, cell.sticker = Kit.Icon("tick", 72).At(40, -4).Entering().Inactive());
    }
}
