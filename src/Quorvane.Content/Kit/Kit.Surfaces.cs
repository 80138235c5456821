namespace Quorvane.Content;

public static partial class Kit
{
    public const float RibbonHeight = 116;

    /// <summary>The framed body of a popup.</summary>
    public static Image Panel(float width, float height) => Surface("panel", width, height);

    /// <summary>A raised row or tile.</summary>
    public static Image Card(float width, float height) => Surface("card", width, height);

    /// <summary>A sunken well.</summary>
    public static Image Inset(float width, float height) => Surface("inset", width, height);

    /// <summary>The dark capsule behind a counter or a timer.</summary>
    public static Image Pill(float width, float height = 56) => Surface("pill", width, height);

    /// <summary>A cream speech bubble; put ink text on it.</summary>
    public static Image Bubble(float width, float height) => Surface("bubble", width, height);

    /// <summary>A flat rounded box in any colour.</summary>
    public static Image Plate(float width, float height, Color color) => Surface("plate", width, height).Tinted(color);

    /// <summary>The outline that marks the chosen one of several cards.</summary>
    public static Image Frame(float width, float height, Color color) => Surface("frame", width, height).Tinted(color);

    /// <summary>A framed, lit tile.</summary>
    public static Image Cell(float width, float height, Tone tone = Tone.Night) =>
        new Image(Art("cell", tone)).Sized(width, height).Named("Cell");

    public static Image Ribbon(string key, float width = 640, Tone tone = Tone.Gold) => Ribbon(key, out _, width, tone);

    /// <summary>A title banner, in gold, blue, violet, red or green.</summary>
    public static Image Ribbon(string key, out Label title, float width = 640, Tone tone = Tone.Gold) =>
        new Image(Art("ribbon", tone)).Sized(width, RibbonHeight).Named("Ribbon")
            .Holding(title = Label(key, 50, width - 150, 76).At(0, 10));

    /// <summary>Darkens the whole screen and swallows its presses.</summary>
    public static Solid Dimmer() =>
        new Solid(Palette.Dim).With(new Control()).Sized(Screen.Size).Tagged(LockTag).Named("Dimmer");

    /// <summary>The night sky, over the whole screen.</summary>
    public static Image Backdrop() => new Image("ui/backdrop") { Stretch = true }.Sized(Screen.Size).Named("Backdrop");

    private static Image Surface(string name, float width, float height) =>
        new Image("ui/" + name).Sized(width, height).Named(name);
}
