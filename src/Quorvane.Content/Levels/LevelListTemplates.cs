/*
 * Builds a popup with two mode tabs above a scrolling three-column grid, and separately a small
 * button for one entry.
 */
namespace Quorvane.Content;

/// <summary>The developers' list of levels.</summary>
internal static class LevelListTemplates
{
    [Template(PopupPaths.LIST_LEVEL_TEST)]
    private static TestLevels List() => Popup.Build<TestLevels>("tit_levels", box =>
    {
        // The same grid is scrolled here and handed to the popup as lsItems.
        var view = new ScrollView(box.lsItems = Kit.Grid(columns: 3, spacing: 10));
        Node tabs = Kit.Tabs(Tab("s_mission", GameMode.Mission), Tab("s_rescue", GameMode.Rescue));
        return [Kit.Column(0, tabs, Kit.Inset(550, 720).Holding(view.Sized(530, 696)))];

        Toggle Tab(string key, GameMode mode)
        {
            Toggle tab = Kit.Tab(key, width: 250);
            tab.OnClick(() =>
            {
                box.Offer(mode);
                // Goes back to the top, so that the scroll position of the other tab does not
                // carry over.
                view.Offset = 0;
            });
            return tab;
        }
    });

    [Template(PopupPaths.ITEM_LEVEL_LIST)]
    private static ItemLevelTest Row()
    {
        Button button = Kit.Button("", Tone.Blue, width: 168, height: 76);
        return button.Node.Add(new ItemLevelTest { btn = button, txt = button.Caption });
    }
}
