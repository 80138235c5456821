/*
 * Shows the selected character's portrait, name and two bars, and follows the selection by itself.
 * The constructor builds the fixed parts around an empty stand. LateUpdate then compares the
 * current id with the one shown, and only on a change does it refill the bars and replace the
 * portrait.
 */
namespace Quorvane.Content;

/// <summary>The selected character at the head of the roster, with health and speed against the best there is.</summary>
internal sealed class AgentShowcase : Component
{
    private const float FigureSize = 270;
    private const float BarSeconds = 0.35f;

    private readonly DataPlayer characters;
    private readonly Node stand = new("Stand");
    private readonly Label name = Kit.Text("", 54, 330).Aligned(TextAlign.Left);
    private readonly Image health;
    private readonly Image speed;
    /// <summary>
    /// Stands for nothing shown yet, so that the first valid id counts as a change.
    /// </summary>
    private int shownId = -1;

    public AgentShowcase(DataPlayer characters)
    {
        this.characters = characters;
        this.Holding(
            ShopParts.Spotlight(FigureSize, Palette.Cyan, stand).At(-170, 0),
            name.At(164, 68),
            Stat("heart", "s_Health", Tone.Red, out health).At(178, 0),
            Stat("speed", "s_Speed", Tone.Cyan, out speed).At(178, -62));
    }

    protected override void LateUpdate()
    {
        int id = DataManager.CurrentIDPlayer;
        // An id without a record leaves the old character in place. As shownId is not yet set, the
        // lookup is repeated in the next frame.
        if (id == shownId || characters.GetDataPlayer(id) is not { } character)
            return;

        shownId = id;
        name.Text = character.name;
        // The bar is full for the character with the highest value in the table. It runs on
        // unscaled time, so a paused game does not hold it.
        health.FillTo(character.Hp / characters.datas.Max(other => other.Hp), BarSeconds).Unscaled();
        speed.FillTo(character.speedMove / characters.datas.Max(other => other.speedMove), BarSeconds).Unscaled();

        // The old portrait goes before the new one is added; the other way round, this loop would
        // destroy both.
        foreach (Node previous in stand.Children)
            previous.Destroy();
        stand.Holding(ActorArt.Portrait(id, FigureSize)).PopIn();
    }

    private static Image Stat(string icon, string key, Tone tone, out Image fill) => Kit.Bar(out fill, 300, tone, 42)
        .Holding(Kit.Icon(icon, 56).At(-154, 0), Kit.Label(key, 24, 230).Aligned(TextAlign.Left).At(0, 1));
}
