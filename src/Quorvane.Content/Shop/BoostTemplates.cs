namespace Quorvane.Content;

/// <summary>The two pre-level boost popups, which are part of the play scene.</summary>
internal static class BoostTemplates
{
    private const float SlotWidth = 600;
    private const float SlotHeight = 148;
    private const float ButtonX = 198;
    private const float ButtonWidth = 176;
    private const float ButtonHeight = 84;
    private const float SlotGap = 14;

    private static readonly Tone[] SlotTones = [Tone.Cyan, Tone.Blue, Tone.Gold, Tone.Green];

    /// <summary>What the popup's random video may give.</summary>
    private static Sprite[] RandomIcons => [.. ItemBoosts.RandomKinds.Select(Kit.Art)];

    /// <summary>A slot for each boost that the Mission table offers, and under them the random video.</summary>
    public static BoostsBox Mission(List<ItemPlayerCountDown> countDowns) => Box<BoostsBox>(
        countDowns,
        "boosts",
        GameController.Instance.boostsData,
        isUnsoldForVideo: false,
        box => [box.watchVideoBootRandom = RandomSlot()]).Tagged(TAG.BOX_BOOST);

    /// <summary>A slot for each boost that the Endless table offers. One that the store does not sell is had for a video.</summary>
    public static BootsEnlessBox Endless(List<ItemPlayerCountDown> countDowns) =>
        Box<BootsEnlessBox>(
            countDowns, "boosts-endless", GameController.Instance.dataContains.boostsEnlessData, isUnsoldForVideo: true, _ => [])
            .Tagged(TAG.BOX_BOOST_ENLESS);

    /// <param name="table">The name of the boost table, for the message when the screen has no room for its boosts.</param>
    /// <param name="isUnsoldForVideo">The slot of a boost that the store does not sell has a video in place of its button.</param>
    /// <exception cref="DamagedInstallException">The table offers more boosts than the screen has room for.</exception>
    private static T Box<T>(
        List<ItemPlayerCountDown> countDowns, string table, BoostsData boosts, bool isUnsoldForVideo, Func<T, Node[]> below)
        where T : BoostsBox, new()
    {
        T box = Slots(countDowns, boosts, isUnsoldForVideo, below);
        if (Popup.Overflow(box) is var overflow and > 0)
        {
            int offered = boosts.lsItem.Count(boost => boost.isActiveNow);
            int room = offered - (int)MathF.Ceiling(overflow / (SlotHeight + SlotGap));
            throw Table.Fault(table, $"tables/{table}.json offers {offered} boosts, but their popup has room on the screen"
                + $" for {room}, so it would stand past the screen's edge.");
        }

        return box;
    }

    private static T Slots<T>(List<ItemPlayerCountDown> countDowns, BoostsData boosts, bool isUnsoldForVideo, Func<T, Node[]> below)
        where T : BoostsBox, new() => Popup.Build<T>("tit_boosts", tone: Tone.Blue, width: 664, closable: false, contents: box =>
    {
        box.itemPlayerCountDowns = countDowns;
        IAPDatabase store = GameController.Instance.iapController.inappDatabase;

        // The box gives its slots the offered boosts in this same order.
        Node[] slots = [.. boosts.lsItem.Where(boost => boost.isActiveNow)
            .Select(boost => isUnsoldForVideo && BoostOffers.PacksOf(store, boost.type) is null ? VideoOnly(Slot(box)) : Slot(box))
            .Select(slot => slot.Node)];
        return
        [
            Kit.Column(SlotGap, [.. slots, .. below(box)]),
            box.playBtn = Kit.Button("s_play", Tone.Green, 400, 116).Holding(box.handTutPlay = Kit.Hand().At(130, 0).Inactive()),
        ];
    });

    private static ItemBoosts Slot(BoostsBox box)
    {
        Button button = Kit.Button("s_use", Tone.Green, ButtonWidth, ButtonHeight);
        var slot = new ItemBoosts
        {
            txtInfoAdd = button.Caption,
            btnIamge = button.Face,
            useSpr = Kit.Art("button", Tone.Green),
            addSpr = Kit.Art("button", Tone.Gold),
            uneqiupSpr = Kit.Art("button", Tone.Blue),
            txtName = Name(""),
            txtDescription = Description(""),
            txtNum = Count(),
        };
        slot.checkMark = Kit.Frame(SlotWidth + 6, SlotHeight + 6, Palette.Green).Holding(Kit.Icon("tick", 56).At(-276, 52));

        Tone tone = SlotTones[box.itemBoosts.Count % SlotTones.Length];
        box.itemBoosts.Add(slot);
        return Compose(slot, tone, button, slot.txtNum, slot.txtName, slot.txtDescription, slot.checkMark.Inactive());
    }

    private static ItemBoosts VideoOnly(ItemBoosts slot)
    {
        slot.isOnlyAddByVideo = true;
        slot.addVideoBtn = VideoButton().At(ButtonX, 0).Inactive();
        return slot.Holding(slot.addVideoBtn);
    }

    /// <summary>It stays locked until the hand has led through the other slots.</summary>
    private static ItemBoosts RandomSlot()
    {
        var slot = new ItemBoosts { iconBoots = RandomIcons, numRewardVideo = Count() };
        Compose(slot, Tone.Violet, VideoButton(), slot.numRewardVideo, Name("s_boost_random"), Description("lb_boost_random"));
        slot.lockObj.SetActive(true);
        return slot;
    }

    private static ItemBoosts Compose(ItemBoosts slot, Tone tone, Button button, Label count, params Node[] texts) =>
        slot.Sized(SlotWidth, SlotHeight)
            .Holding(
                Kit.Card(SlotWidth, SlotHeight),
                Kit.Cell(120, 120, tone).At(-224, 2).Holding(
                    slot.icon = Kit.Icon(TypeItem.Stealthy, 96).At(0, 4),
                    Kit.Pill(64, 40).At(36, -44).Holding(count)))
            .Holding(texts)
            .Holding(
                slot.btnAdd = button.At(ButtonX, 0),
                slot.lockObj = Lock().Inactive(),
                slot.handTutObj = Kit.Hand(96).At(ButtonX + 56, 0).Inactive());

    private static Node Lock() =>
        Kit.Plate(SlotWidth, SlotHeight, Palette.Ink.WithAlpha(0.62f)).With(new Control()).Tagged(Kit.LockTag).Holding(
            new Image(Kit.Art("button", Tone.Night)).Sized(ButtonWidth, ButtonHeight).At(ButtonX, 0),
            Kit.Icon("lock", 56).At(ButtonX, 6));

    private static Button VideoButton() => Kit.VideoButton("s_free", ButtonWidth, ButtonHeight);

    private static Label Count() => Kit.Text("", 26, 54);

    private static Label Name(string key) => Kit.Label(key, 36, 248).Aligned(TextAlign.Left).At(-22, 34);

    private static Label Description(string key) =>
        Kit.Paragraph(key, 236, 64, 24).Tinted(Palette.Mist).Aligned(TextAlign.Left).At(-28, -22);
}
