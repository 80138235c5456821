namespace Quorvane.Content;

public static partial class Kit
{
    private const float BarRim = 4;

    /// <summary>A pill with an icon over its left end and a number.</summary>
    public static Image Counter(Image icon, out Label amount, float width = 180) =>
        Pill(width).Holding(icon.Sized(62).At((-width / 2) + 24, 0), amount = Text("0", 30, width - 72).At(22, 0));

    /// <summary>A counter with a plus; the whole of it is the button.</summary>
    public static Button CounterButton(TypeItem currency, out Label amount, float width = 196)
    {
        Image pill = Counter(Icon(currency), out amount, width);
        amount.Sized(width - 106, 42).At(3, 0);
        Image plus = new Image(Art("round", Tone.Green)).Sized(48).At((width / 2) - 27, -1).Holding(Icon("plus", 30).At(0, 2));
        return Pressable(Area(width, 64, pill, plus)).Named(currency.ToString());
    }

    /// <summary>A progress bar; set the Fill of <paramref name="fill"/> from 0 to 1.</summary>
    public static Image Bar(out Image fill, float width = 400, Tone tone = Tone.Green, float height = 36)
    {
        fill = new Image(Art("bar", tone)) { Fill = 0 }.Named("Fill");
        fill.Sized(width - (2 * BarRim), height - (2 * BarRim) - 2).At(0, 1);
        return Surface("bar-track", width, height).Holding(fill);
    }

    public static Image Bar(out Image fill, out Label text, float width = 400, Tone tone = Tone.Green, float height = 36) =>
        Bar(out fill, width, tone, height).Holding(text = Text("", MathF.Max(22, height * 0.62f), width - 24).At(0, 1));

    /// <summary>An item's icon over its amount.</summary>
    public static Image RewardCell(out Image icon, out Label amount, float size = 160, Tone tone = Tone.Night) =>
        Cell(size, size, tone).Holding(
            Glow(size * 0.9f, Color.White.WithAlpha(0.22f)).At(0, size * 0.1f),
            icon = Icon(TypeItem.Coin, size * 0.56f).At(0, size * 0.11f),
            amount = Text("", MathF.Max(22, size * 0.21f), size - 20).At(0, -size * 0.29f));

    public static Image RewardCell(TypeItem item, int amount, float size = 160, Tone tone = Tone.Night)
    {
        Image cell = RewardCell(out Image icon, out Label text, size, tone);
        icon.Sprite = Art(item);
        text.Text = amount.ToString();
        return cell;
    }

    /// <summary>A small coloured label, such as "x2" or "New".</summary>
    public static Image Tag(Label text, Tone tone = Tone.Red, float width = 110)
    {
        text.FontSize = 24;
        return Surface("bar-track", width, 42).Holding(
            new Image(Art("bar", tone)).Sized(width - 8, 32).At(0, 1),
            text.Sized(width - 20, 34).At(0, 2));
    }
}
