/*
 * Builds one character's card, with its kind and its foot chosen by how the character is had.
 * Build creates the card object, Dress has Face fill in the picture, name, lock and button, then
 * adds the tick, and the case adds its own button last. Positions are measured from the card's
 * centre, so the edges lie at half its size.
 */
namespace Quorvane.Content;

/// <summary>The roster's cards. A tall or large one has room for a button under its picture.</summary>
internal static class RosterCards
{
    /// <summary>
    /// The button is centred 60 above the card's bottom edge, so at this height it leaves 18 free
    /// below it.
    /// </summary>
    private const float ButtonHeight = 84;
    private const int VideosForFirst = 3;
    private const int MoreVideosEach = 2;

    public static Vector2 Small => new(212, 244);

    public static Vector2 Tall => new(212, 440);

    public static Vector2 Large => new(320, 510);

    /// <param name="place">The card's place on its page.</param>
    public static UpgradePlayerItem Build(DataPlayer table, DataPlayerModle character, Vector2 size, int place)
    {
        float width = size.X - 28;
        // On a Tall card this is 220 down and 60 up again, so y is -160; on a Large one it is
        // -195.
        Vector2 foot = new(0, (-size.Y / 2) + 60);
        switch (character.typeShopPlayer)
        {
            case TypeShopPlayer.ADs:
                // The count grows with the card's place on its page: 3 videos for place 0, 5 for
                // place 1, 7 for place 2.
                var video = new UpgradePlayerItemAds { Amount = VideosForFirst + (place * MoreVideosEach) };
                video.txtCountADs = Kit.Text();
                video.videoBtn = Kit.Button(Kit.Icon("video"), video.txtCountADs, Tone.Violet, width, ButtonHeight);
                // Dress runs before the button is added, which puts the button after the tick and
                // so over it.
                return Dress(video).Holding(video.videoBtn.At(foot));

            case TypeShopPlayer.StarterPack:
                var pack = new UpgradePlayerItemPack { typePack = TypePackIAP.STARTER_PACK };
                pack.openPack = Kit.Button(Kit.Icon("starter-pack"), Kit.Label("s_pack_starter"), Tone.Gold, width, ButtonHeight);
                return Dress(pack).Holding(pack.openPack.At(foot));

            case TypeShopPlayer.Key:
                UpgradePlayerItem prize = Dress(new UpgradePlayerItem());
                Image source = Kit.Cell(width, ButtonHeight - 8).Holding(
                    Kit.Icon(TypeItem.Key, 56).At(42 - (width / 2), 0),
                    Kit.Label("s_in_prize_boxes", 30, width - 92).At(30, 0));
                // The sign is a child of the lock, so it goes when the lock is hidden. Taking away
                // the lock's own position puts the sign at the foot of the card, and the lock
                // moves to the front because the tick was added after it.
                prize.imgLock.Holding(source.At(foot - prize.imgLock.Node.LocalPosition)).Node.BringToFront();
                return prize;

            default:
                return Dress(new UpgradePlayerItem());
        }

        // The tick lies under the button, and shows once that has gone.
        UpgradePlayerItem Dress(UpgradePlayerItem card) =>
            Face(card, table, character, size).Holding(size == Small ? [] : [Kit.Icon("tick", 56).At(foot)]);
    }

    private static UpgradePlayerItem Face(UpgradePlayerItem card, DataPlayer table, DataPlayerModle character, Vector2 size)
    {
        bool isSmall = size == Small;
        float top = size.Y / 2;
        // A Small card has a fixed figure of 156; otherwise it follows the width up to 280, which
        // gives 222 on a Tall card and 280 on a Large one.
        float figure = isSmall ? 156 : MathF.Min(size.X + 10, 280);
        // On the larger cards the figure's top edge stays 62 below the card's, leaving room for
        // the name: on a Tall card, 220 - 62 - 111 = 47.
        float figureY = isSmall ? 8 : top - 62 - (figure / 2);

        (card.ID, card.data) = (character.ID, table);
        card.sprBG = [Kit.Art("cell", Tone.Night), Kit.Art("cell", Tone.Blue), Kit.Art("cell", Tone.Green)];
        card.imgBG = Kit.Cell(size.X, size.Y).With(card).Named(character.name);
        card.btSelect = Kit.Pressable(card.imgBG);

        // Only a card that can be selected clicks.
        card.btSelect.Feedback = null;

        return card.Holding(
            Kit.Glow(figure * 1.1f, Color.White.WithAlpha(0.25f)).At(0, figureY),
            ActorArt.Portrait(character.ID, figure).At(0, figureY),
            Kit.Text(character.name, isSmall ? 26 : 34, size.X - 30).At(0, top - (isSmall ? 26 : 38)),
            card.txtTittle = Kit.Text("", isSmall ? 22 : 26, size.X - 24, isSmall ? 54 : 70).Tinted(Palette.Gold)
                .At(0, isSmall ? 36 - top : 144 - top),
            card.imgLock = Kit.Icon("lock", isSmall ? 44 : 52).At((size.X / 2) - 28, top - 32),
            card.effectUnlock = Effects.UnlockBurst().At(0, figureY).Inactive());
    }
}
