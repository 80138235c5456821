namespace Quorvane.Content;

/// <summary>Builds popup templates: stored inactive, on the back stack while they show, over a dimmed screen.</summary>
public static class Popup
{
    public const float Width = 620;

    /// <summary>The lower edge of a page's header.</summary>
    public const float PageTop = 520;

    private const float Spacing = 20;
    private const float ShowSeconds = 0.15f;
    private const float HideSeconds = 0.2f;
    private const string TitleName = "Title";

    extension(BaseBox box)
    {
        /// <summary>The text on the ribbon or in the header.</summary>
        public Label TitleLabel => box.Node.FindBelow<Label>(includeInactive: true).First(label => label.Node.Name == TitleName);

        /// <summary>The cross or the back arrow. It already closes the popup.</summary>
        public Button CloseButton => box.backObj.closeBtn ?? throw new InvalidOperationException($"{box.Node} is not closable.");
    }

    /// <summary>A panel under a ribbon, as tall as the column of <paramref name="contents"/>.</summary>
    /// <param name="closable">False leaves out the cross and ignores the back key.</param>
    /// <param name="rays">Turning light behind the panel, for good news.</param>
    public static T Build<T>(
        string titleKey, Func<T, Node[]> contents, Tone tone = Tone.Gold, float width = Width,
        bool closable = true, bool rays = false)
        where T : BaseBox, new()
    {
        T box = Shell<T>(Kit.Panel(width, 0), closable);
        Node head = new("Head", Kit.Ribbon(titleKey, out Label title, MathF.Min(width - 110, 540), tone).At(0, -4));
        title.Named(TitleName);
        if (closable)
            head.Holding(box.backObj.closeBtn = Kit.CloseButton().At((width / 2) - 22, -14));
        if (rays)
            box.Holding(Kit.Rays(1400, Color.Lerp(Palette.Blue, Palette.Violet, 0.4f).WithAlpha(0.8f)));

        var column = Layout.Column(Spacing);
        box.mainPanel.Holding(column, head).BringToFront();
        column.Holding(contents(box));
        box.mainPanel.Add(new PopupFrame(column, head)).Fit();
        return box;
    }

    /// <summary>
    /// How much taller a popup from <see cref="Build{T}"/>, centred with its ribbon, is than the screen has room for as it
    /// stands now; 0 or less when it fits.
    /// </summary>
    public static float Overflow(BaseBox box)
    {
        Node ribbon = box.mainPanel.Children.Single(child => child.Name == "Head");
        float top = ribbon.Position.Y + (Kit.RibbonHeight / 2);
        float bottom = box.mainPanel.Size.Y / 2;
        return (MathF.Max(top, bottom) - (Screen.Height / 2)) * 2;
    }

    /// <summary>Only the dimmer: <paramref name="contents"/> are placed freely on a screen-sized, unseen main panel.</summary>
    public static T Bare<T>(Func<T, Node[]> contents, bool allowBack = true)
        where T : BaseBox, new()
    {
        T box = Shell<T>(Kit.Area(Screen.Width, Screen.Height), allowBack);
        box.mainPanel.Holding(contents(box));
        return box;
    }

    /// <summary>A whole screen with a title and a back arrow; <paramref name="contents"/> are placed freely below them.</summary>
    public static T Page<T>(string titleKey, Func<T, Node[]> contents)
        where T : BaseBox, new()
    {
        const float HeaderY = (PageTop + (Screen.Height / 2)) / 2;
        T box = Shell<T>(Kit.Area(Screen.Width, Screen.Height), allowBack: true);
        box.Holding(
            Kit.Backdrop(),
            new Image("ui/header") { Stretch = true }.At(0, HeaderY - 4),
            Kit.Label(titleKey, 52, 480).At(0, HeaderY).Named(TitleName),
            box.backObj.closeBtn = Kit.IconButton("back", 80, Tone.Blue).At(-300, HeaderY));
        box.mainPanel.Holding(contents(box)).BringToFront();
        return box;
    }

    private static T Shell<T>(Node panel, bool allowBack)
        where T : BaseBox, new()
    {
        Node root = new Node(typeof(T).Name, Kit.Dimmer(), panel.Named("MainPanel")).Inactive();
        var back = new BackObj { allowBack = allowBack, timeAnimClose = HideSeconds };
        back.popUpShow = new Clip(ShowSeconds, () => root.Faded(0).FadeTo(1, ShowSeconds).Unscaled());
        back.popUpHide = new Clip(HideSeconds, () => root.FadeTo(0, back.timeAnimClose, Ease.InCubic).Unscaled());

        // The back object comes first, so a popup that opens another while it starts lies under that one.
        root.With(new Canvas(BaseScenes.BASE_INDEX_LAYER), new ClipPlayer(), back);
        return root.Add(new T { mainPanel = panel, backObj = back });
    }
}
