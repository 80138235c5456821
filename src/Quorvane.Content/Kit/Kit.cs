using System.Text.Json;

namespace Quorvane.Content;

/// <summary>
/// The widgets that every screen is built from. Each comes sized and centred on its origin; place it with At, or hand
/// it to a row or a column. Parts that the rules write to come back through out parameters.
/// </summary>
public static partial class Kit
{
    /// <summary>A press on a control with this tag does not move the player.</summary>
    public const string LockTag = Constants.UiLockTag;

    /// <summary>The sprite of an item: icons/ and its name in kebab case.</summary>
    public static Sprite Art(TypeItem item) =>
        Sprite.Load("icons/" + JsonNamingPolicy.KebabCaseLower.ConvertName(item.ToString().Replace("_", "")));

    /// <summary>A piece of ui/ in a tone: "button", "round", "cell", "bar" or "ribbon".</summary>
    public static Sprite Art(string piece, Tone tone) => Sprite.Load($"ui/{piece}-{tone.ToString().ToLowerInvariant()}");

    /// <summary>A picture from icons/, or from elsewhere when the name has a folder.</summary>
    public static Image Icon(string name, float size = 64) =>
        Icon(Sprite.Load(name.Contains('/') ? name : "icons/" + name), size);

    public static Image Icon(TypeItem item, float size = 64) => Icon(Art(item), size);

    public static Image Icon(Sprite? sprite, float size = 64) => new Image(sprite).Sized(size).Named("Icon");

    /// <summary>The text of a key, in the current language. It wraps and shrinks to fit its box.</summary>
    public static Label Label(string key, float size = 32, float width = 520, float height = 0) =>
        Text(key.Length == 0 ? "" : Localization.Get(key), size, width, height).With(new LocalizedCaption(key));

    /// <summary>A text that is not looked up, such as a number. The box is one line high unless told otherwise.</summary>
    public static Label Text(string text = "", float size = 32, float width = 520, float height = 0) =>
        new Label(text, size).Sized(width, height > 0 ? height : size * 1.4f);

    /// <summary>Running text: lighter, and with no outline.</summary>
    public static Label Paragraph(string key, float width = 500, float height = 130, float size = 32)
    {
        Label label = Label(key, size, width, height).Tinted(Palette.Cream);
        label.Weight = FontWeight.Bold;
        label.Outline = Color.Clear;
        return label;
    }

    public static T Tinted<T>(this T visual, Color color)
        where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    public static Node Row(float spacing, params IEnumerable<Node> items) => Arranged(Layout.Row(spacing), items);

    public static Node Column(float spacing, params IEnumerable<Node> items) => Arranged(Layout.Column(spacing), items);

    public static Node Grid(int columns, float spacing, params IEnumerable<Node> items) =>
        Arranged(Layout.Grid(columns, spacing), items);

    /// <summary>How many cells of a grid, each <paramref name="cell"/> long with a gap between two, fit in a length.</summary>
    public static int Fitting(float length, float cell, float spacing) => (int)((length + spacing) / (cell + spacing));

    /// <summary>A column that shrinks as a whole once it grows taller than the given room.</summary>
    public static Node Column(float spacing, float room, params IEnumerable<Node> items)
    {
        Node column = Column(spacing, items);
        column.Get<Layout>().Arrange();
        column.Add(new HeightLimit(room)).Fit();
        return column;
    }

    /// <summary>An unseen box: room in a row or a column, in which children are placed freely.</summary>
    public static Node Area(float width, float height, params IEnumerable<Node> items) =>
        new Node("Area").Sized(width, height).Holding(items);

    private static Node Arranged(Layout layout, IEnumerable<Node> items)
    {
        layout.Holding(items).Arrange();
        return layout.Node;
    }
}
