/*
 * Builds five popups, each registered under its popup path. The callback given to the builder
 * returns the contents and, on the way, assigns the popup's fields to the same nodes, so the popup
 * class can later work on what is shown. The starter and premium offers read their pack from the
 * store table and turn its rewards into cells, while the three teasers hold a lit stage with an
 * empty character node and their buttons.
 */
namespace Quorvane.Content;

/// <summary>The starter-pack and premium offers, and the popups that tease a character.</summary>
internal static class OfferTemplates
{
    private const float CellSize = 164;

    [Template(PopupPaths.STATER_PACK_BOX)]
    private static StaterPackBox StarterPack() => Popup.Build<StaterPackBox>("s_pack_starter", rays: true, contents: box =>
    {
        IAPPack pack = Pack(TypePackIAP.STARTER_PACK);
        var characters = Table.Load<DataPlayer>("characters");
        // The pack's amount of CharacterStaterPack serves as the key of the character it gives,
        // not as a quantity, so it must match a row of the characters table.
        DataPlayerModle hero = characters.GetDataPlayer(pack.GetAmount(TypeItem.CharacterStaterPack))!;
        // The table's first row is the other side of this bonus, so putting another character at
        // the top can change the text.
        string bonus = CharacterBonus.Of(hero, characters.datas[0]).Describe();
        box.buyBtn = Kit.Button("", Tone.Green, 320, 112).Breathing(0.025f);
        // The label is the button's own caption, so a price written to priceSaleTxt appears on the
        // button.
        box.priceSaleTxt = box.buyBtn.Caption;
        return
        [
            Kit.Inset(540, 330).Holding(
                ShopParts.Spotlight(240, Palette.Gold, ActorArt.Portrait(hero.ID, 310)).At(-112, 0),
                Kit.Label("s_exclusive_agent", 26, 220).Tinted(Palette.Mist).At(148, 92),
                Kit.Text(hero.name, 58, 220).Tinted(Palette.Gold).At(148, 36),
                Kit.Text(bonus, 30, 220, 100).Tinted(Palette.Green).At(148, -58)),
            Cells(pack, Tone.Blue, kind => kind != TypeItem.CharacterStaterPack),
            Kit.Row(
                20,
                Kit.Area(
                    170,
                    80,
                    box.priceOriginTxt = Kit.Text("", 44, 160).Tinted(Palette.Mist),
                    new Solid(Palette.Red).Sized(150, 7).Rotated(10)),
                box.buyBtn),
        ];
    });

    [Template(PopupPaths.POPUP_PREMIUM)]
    private static Premium PremiumOffer() => Popup.Build<Premium>(
        "s_pack_premium", tone: Tone.Violet, rays: true, contents: box =>
    {
        // The two rows of cells below put opposite tests to DailyCurrency, so each reward of the
        // pack lands in exactly one of them.
        IAPPack pack = Pack(TypePackIAP.PREMIUM);
        box.btnBuy = Kit.Button("", Tone.Green, 360, 112).Breathing(0.025f);
        box.txtPrice = box.btnBuy.Caption;
        return
        [
            ShopParts.Spotlight(190, Palette.Gold, Kit.Icon("crown", 190).Floating()),
            Kit.Label("lb_premium_now", 32).Tinted(Palette.Gold),
            Cells(pack, Tone.Gold, kind => IAPPack.DailyCurrency(kind) is null),
            Kit.Label("lb_premium_daily", 32).Tinted(Palette.Gold),
            Cells(pack, Tone.Violet, kind => IAPPack.DailyCurrency(kind) is not null),
            box.btnBuy,
        ];
    });

    [Template(PopupPaths.BUY_STARTER_PACK)]
    private static BuyStarterPack Teaser() => Popup.Build<BuyStarterPack>("s_pack_starter", box =>
    [
        Stage(out box.charactorSlot),
        Kit.Paragraph("lb_starter_teaser", height: 90),
        box.btnClaim = Kit.Button("s_BuyNow", Tone.Gold),
    ]);

    [Template(PopupPaths.TRY_NEW_CHARACTER)]
    private static TryNewCharacter TryStarter() => Popup.Build<TryNewCharacter>("tit_try_agent", box =>
    [
        Stage(out box.slotCharater),
        box.btnTryNow = Kit.Button("s_try_now"),
    ]);

    [Template(PopupPaths.TRY_PLAYER_BOX)]
    private static TryPlayerBox TryAny() => Popup.Build<TryPlayerBox>("tit_try_agent", box =>
    [
        Stage(out box.tfPlayer),
        box.tryBtn = Kit.Button("s_try_now"),
        box.lateBtn = Kit.TextButton("s_later"),
    ]);

    private static IAPPack Pack(TypePackIAP type) => Table.Load<IAPDatabase>("store").GetPack(type)!;

    /// <summary>
    /// Makes one cell for each reward whose kind passes the test, with the amount taken from
    /// itemsResult.
    /// </summary>
    private static Node Cells(IAPPack pack, Tone tone, Func<TypeItem, bool> shown) => Kit.Row(
        16,
        pack.itemsResult.Where(item => shown(item.Key))
            .Select(item => Kit.RewardCell(item.Key, item.Value, CellSize, tone).Node));

    /// <summary>
    /// The slot is assigned while the arguments are evaluated, so the caller's field and the node
    /// under the light are one object.
    /// </summary>
    private static Node Stage(out Node slot) => ShopParts.Spotlight(Roster.ModelSize, Palette.Gold, slot = new Node("Character"));
}
