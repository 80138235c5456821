/*
 * Builds the side menu with its opening button, the settings box and the quit question. SideMenu
 * lays the drawer over a button that closes the menu, and makes one card for each of the Entries.
 * A card only passes its type to ButtonGroupMove.Choose, so a new entry needs a line in Entries
 * and a case there. The settings and quit boxes are templates found by their popup paths, and
 * their builders fill the box's fields while the contents are made.
 */
namespace Quorvane.Content;

/// <summary>The side menu, the settings and the quit question.</summary>
internal static class MenuTemplates
{
    private const float DrawerWidth = 420;
    private const float RowWidth = 540;

    /// <summary>The height between the heading and the version line, which the entries shrink to fit once they outgrow it.</summary>
    private const float EntriesRoom = 1040;

    /// <summary>The entries in their order down the menu. What each opens is in <see cref="ButtonGroupMove.Choose"/>.</summary>
    private static (ButtonGroupType Type, string Icon, string Key)[] Entries =>
    [
        (ButtonGroupType.DailyLogin, "calendar", "s_menu_daily"),
        (ButtonGroupType.Shop, "shop", "tit_shop"),
        (ButtonGroupType.Starterpack, "starter-pack", "s_pack_starter"),
        (ButtonGroupType.Premium, "crown", "s_menu_premium"),
        (ButtonGroupType.NoAds, "remove-ads", "s_pack_no_ads"),
        (ButtonGroupType.Ratting, "rating", "s_rate_us"),
        (ButtonGroupType.Setting, "gear", "tit_settings"),
    ];

    public static ButtonGroupMove SideMenu() => Popup.Bare<ButtonGroupMove>(menu =>
    {
        const float Edge = Screen.Width / 2;
        // Recolours the first Solid below the menu's node, inactive ones included. First throws if
        // there is none, so the bare popup must already hold one at this point.
        menu.Node.FindBelow<Solid>(includeInactive: true).First().Color = Palette.Dim.WithAlpha(0.55f);
        menu.bgImg = new Image("home/strip") { Stretch = true }.Sized(ButtonGroupMove.Width, Screen.Height);
        menu.bgImgOfMainPanel = new Image("home/drawer").With(new Control()).Holding(
            Kit.Label("s_menu", 52, 260).Aligned(TextAlign.Left).At(-40, 572),
            menu.backObj.closeBtn = Kit.CloseButton().At(152, 572),
            Kit.Column(16, EntriesRoom, Entries.Select(entry => Entry(menu, entry.Type, entry.Icon, entry.Key))).At(6, -20),
            Kit.Text($"{Config.settingProductName} {Config.versionName}", 24, 360).Tinted(Palette.Mist).At(6, -596));
        // The order matters: the full-screen button comes first and lies behind, so a press beside
        // the drawer closes the menu. The drawer carries a Control, which keeps presses between
        // its entries from reaching that button.
        return
        [
            new Button(menu.Close) { ShowsState = false }.Sized(Screen.Size).Named("Outside"),
            new Node("Edge", menu.bgImg).At(Edge, 0),
            new Node("Drawer", menu.bgImgOfMainPanel).At(Edge - (DrawerWidth / 2), 0),
        ];
    });

    public static Button MenuButton(ButtonGroupMove menu)
    {
        Button button = Kit.FeatureButton("menu", "s_menu").OnClick(menu.Show);
        button.Glyph.Sized(100).Holding(menu.nofity = Kit.Badge(48).At(60, 54).Inactive());
        return button;
    }

    /// <summary>
    /// Making a card also adds it to lsButton, so the lazy sequence of entries must be run through
    /// just once per menu, or the list would hold duplicates. Seven cards of 124 with gaps of 16
    /// take 964 of the 1040 units of room; an eighth would need 1104 and make the column shrink.
    /// </summary>
    private static Node Entry(ButtonGroupMove menu, ButtonGroupType type, string icon, string key)
    {
        var entry = new ButtonGroupItem { type = type };
        menu.lsButton.Add(entry);
        return entry.trans = Kit.Pressable(Kit.Card(368, 124)).Named(type.ToString()).OnClick(() => menu.Choose(type)).Holding(
            entry.boderIcon = Kit.Inset(100, 100).At(-122, 2).Holding(Kit.Icon(icon, 84)),
            Kit.Label(key, 34, 220, 96).Aligned(TextAlign.Left).At(56, 2),
            entry.notify = Kit.Badge().At(170, 50).Inactive());
    }

    [Template(PopupPaths.SETTING_BOX)]
    private static Node Settings() => Popup.Build<SettingBox>("tit_settings", tone: Tone.Blue, contents: box =>
    {
        // Index 0 is off and 1 is on. Both fields hold the same array, so replacing an element
        // through one changes the other too, and the vibration row can take its first picture from
        // sprSound.
        box.sprSound = box.sprVibration = [Sprite.Load("ui/toggle-off"), Sprite.Load("ui/toggle-on")];
        return
        [
            box.btMusic = SettingRow("sound", "s_sound", box.imgSound = new Image(box.sprSound[1]).Sized(128, 68)),
            box.btVibrate = SettingRow("vibration", "s_vibration", box.imgVibration = new Image(box.sprSound[1]).Sized(128, 68)),
            box.btLanguage = SettingRow("language", "tit_language", Kit.Icon("next", 52)),
            box.btRate = Kit.Button(Kit.Icon("star"), Kit.Label("s_rate_us"), Tone.Green, 420),
        ];
    });

    /// <summary>
    /// The state picture is placed by its right edge, 20 units inside the row, whatever its width:
    /// a toggle 128 wide is centred at 270 - 20 - 64 = 186, and the arrow 52 wide at 224. It must
    /// therefore have its size before it is passed in.
    /// </summary>
    private static Button SettingRow(string icon, string key, Image state) =>
        Kit.Pressable(Kit.Card(RowWidth, 108)).Named(key).Holding(
        Kit.Icon(icon, 72).At(-212, 2),
        Kit.Label(key, 36, 270).Aligned(TextAlign.Left).At(-24, 2),
        state.At((RowWidth / 2) - 20 - (state.Node.Size.X / 2), 2));

    [Template(PopupPaths.QUIT_BOX)]
    private static Node Quit() => Popup.Build<QuitBox>("tit_quit", tone: Tone.Blue, contents: box =>
    [
        Kit.Paragraph("lb_quit"),
        Kit.Row(20, box.yesBtn = Kit.Button("s_Yes", Tone.Red, 250), box.noBtn = Kit.Button("s_No", Tone.Green, 250)),
    ]);
}
