namespace Quorvane.Content;

public static partial class Kit
{
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 100;

    /// <summary>A button's face lies above its lip, and so above its centre.</summary>
    private const float FaceLift = 6;

    extension(Button button)
    {
        /// <summary>The button's text, for rules that rewrite it.</summary>
        public Label Caption => button.Node.FindBelow<Label>(includeInactive: true).First();

        /// <summary>The button's own picture, for rules that swap its tone.</summary>
        public Image Face => button.Node.Get<Image>();

        public Image Glyph => button.Node.FindBelow<Image>(includeInactive: true).First(image => image.Node.Name == "Icon");
    }

    /// <summary>Makes any node, such as a card, into a button with the click sound and the lock tag.</summary>
    public static Button Pressable(Node node) => Pressable(node, new Button());

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    public static Button Button(string key, Tone tone = Tone.Green, float width = ButtonWidth, float height = ButtonHeight) =>
        Blank(tone, width, height).Named(key).Holding(Label(key, CaptionSize(height), width - 36, height - 28).At(0, FaceLift));

    /// <summary>An icon and a caption, centred together.</summary>
    public static Button Button(Image icon, Label caption, Tone tone, float width = ButtonWidth, float height = ButtonHeight)
    {
        float side = MathF.Min(height * 0.58f, 68);
        float room = side + BesideText.Gap;
        caption.FontSize = CaptionSize(height);
        caption.Sized(width - 36 - room, height - 28).At(room / 2, FaceLift);
        icon.Sized(side).At(caption.Node.LocalPosition).With(new BesideText(caption));
        return Blank(tone, width, height).Holding(caption, icon);
    }

    public static Button VideoButton(string key, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(Icon("video"), Label(key), Tone.Violet, width, height).Named(key);

    public static Button PriceButton(
        TypeItem currency, out Label price, Tone tone = Tone.Gold, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(Icon(currency), price = Text("0"), tone, width, height).Named("Price");

    /// <summary>A quiet way out under the main button, such as "No, thanks".</summary>
    public static Button TextButton(string key, float width = ButtonWidth) =>
        Pressable(Area(width, 64, Label(key, 32, width).Tinted(Palette.Mist))).Named(key);

    public static Button IconButton(string icon, float size = 80, Tone tone = Tone.Night) =>
        Blank(tone, size, size + FaceLift).Named(icon).Holding(Icon(icon, size * 0.68f).At(0, FaceLift - 1));

    public static Button RoundButton(string icon, float size = 80, Tone tone = Tone.Blue) =>
        Pressable(new Image(Art("round", tone)).Sized(size)).Named(icon).Holding(Icon(icon, size * 0.56f).At(0, size * 0.04f));

    public static Button CloseButton() => RoundButton("close", 80, Tone.Red);

    /// <summary>A way into a feature: a big icon on a tile, with its name across the foot.</summary>
    public static Button FeatureButton(string icon, string key, float size = 112) => Blank(Tone.Night, size, size + FaceLift)
        .Named(icon).Holding(Icon(icon, size * 0.8f).At(0, size * 0.1f), Label(key, 24, size + 28).At(0, -size * 0.46f));

    public static Toggle Switch(bool isOn = false) => Lit(new Image("ui/toggle-on").Sized(128, 68), "ui/toggle", isOn);

    /// <summary>Stands on the top edge of an inset. Hand the tabs of one page to <see cref="Tabs"/>.</summary>
    public static Toggle Tab(string key, float width = 200, float height = 80) =>
        Lit(Surface("tab-on", width, height).Holding(Label(key, 30, width - 24).At(0, -4)), "ui/tab", isOn: false).Named(key);

    public static Toggle Tab(Image icon, float width = 140, float height = 80) =>
        Lit(Surface("tab-on", width, height).Holding(icon.Sized(height - 22).At(0, -4)), "ui/tab", isOn: false);

    /// <summary>A row of tabs of which one is on; at first, the first.</summary>
    public static Node Tabs(params Toggle[] tabs)
    {
        tabs[0].IsOn = true;
        foreach (Toggle tab in tabs)
            tab.Group = tabs;
        return Row(6, tabs.Select(tab => tab.Node));
    }

    private static float CaptionSize(float height) => Math.Clamp(height * 0.4f, 26, 64);

    private static Button Blank(Tone tone, float width, float height) =>
        Pressable(new Image(Art("button", tone)).Sized(width, height));

    private static Toggle Lit(Image face, string art, bool isOn)
    {
        Toggle toggle = Pressable(face, new Toggle { IsOn = isOn });
        toggle.Changed += Show;
        Show(isOn);
        return toggle;

        void Show(bool on) => face.Sprite = Sprite.Load(art + (on ? "-on" : "-off"));
    }

    private static T Pressable<T>(Node node, T button)
        where T : Button
    {
        button.Feedback = PlayClick;
        return node.Tagged(LockTag).Add(button);
    }

    private static void PlayClick()
    {
        if (Scenes.Find<MusicManager>() is { } sound)
            sound.PlayClick();
    }
}
