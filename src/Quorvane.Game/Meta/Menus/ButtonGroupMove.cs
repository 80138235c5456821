/*
 * Keeps the side menu's entries, their dots and the dot on its opening button in step. Init
 * subscribes to RELOAD_MENU and draws the dots, and each later event redraws them through
 * RefreshUI and CheckNotiAll. Opening the menu also decides which entries are offered. Choose
 * closes the menu before it opens the popup or shop behind an entry.
 */
namespace Quorvane.Game;

/// <summary>The side menu, which slides in from the right, and the red dot on the button that opens it.</summary>
public sealed class ButtonGroupMove : BaseBox
{
    public const float Width = 442;

    private const float SlideSeconds = 0.5f;
    private const float TintSeconds = 0.3f;
    private const float RestingScale = 0.8f;
    private const float CallingScale = 0.9f;

    /// <summary>On while any entry's dot is; its parent pulses meanwhile.</summary>
    public Node nofity = null!;

    public List<ButtonGroupItem> lsButton = [];

    /// <summary>The dark strip under the menu.</summary>
    public Image bgImg = null!;

    public Image bgImgOfMainPanel = null!;

    /// <summary>
    /// The event's argument is dropped, because RefreshUI reads the current state itself.
    /// </summary>
    private Action<object?> actionReload => _ => RefreshUI();

    /// <summary>Listens from here on, because the dot must follow events before the menu has ever been opened.</summary>
    public void Init()
    {
        this.Listen(EventID.RELOAD_MENU, actionReload);
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Only the daily login's dot is decided here; the other entries' dots keep their state and
        // still count in CheckNotiAll, which therefore has to come second.
        GetButtonByType(ButtonGroupType.DailyLogin)?.ActiveNotify(New_DailyLogin.HasNewReward);
        CheckNotiAll();
    }

    public ButtonGroupItem? GetButtonByType(ButtonGroupType type) => lsButton.Find(entry => entry.type == type);

    public void CheckNotiAll()
    {
        bool calling = lsButton.Exists(entry => entry.notify is { ActiveSelf: true });
        nofity.SetActive(calling);
        // Back to 0.8 first, so that the button rests there when no dot is on and otherwise pulses
        // between 0.8 and 0.9.
        nofity.Parent?.Settle(RestingScale);
        if (calling)
            nofity.Parent?.Pulse(CallingScale, seconds: 0.35f, from: RestingScale);
    }

    /// <summary>Closes the menu and opens what the entry names.</summary>
    /// <exception cref="InvalidOperationException">The entry opens nothing: a new one lacks its case here.</exception>
    public void Choose(ButtonGroupType type)
    {
        HomeController home = HomeController.Instance;
        // The action is picked before the menu closes, so a type without a case throws while the
        // menu is still open. Vip has no case; HasSomethingToOffer keeps its entry hidden.
        Action open = type switch
        {
            ButtonGroupType.NoAds => home.homeScene.OnClickNoAds,
            ButtonGroupType.DailyLogin => home.ShowDailyLogin,
            ButtonGroupType.Starterpack => home.ShowStarterPack,
            ButtonGroupType.Premium => () => Premium.Setup(),
            ButtonGroupType.Ratting => () => RateBox.Setup().Show(),
            ButtonGroupType.Shop => home.homeScene.OnClickGem,
            ButtonGroupType.Setting => home.homeScene.OnClickSettings,
            _ => throw new InvalidOperationException(
                $"The side menu's {nameof(ButtonGroupType)}.{type} opens nothing: give it a case in {nameof(ButtonGroupMove)}.{nameof(Choose)}."),
        };
        Close();
        open();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Gives the close the same half second that the panel needs to slide out.
        backObj.timeAnimClose = SlideSeconds;
        // Entries are shown or hidden only here; RefreshUI touches nothing but dots.
        foreach (ButtonGroupItem entry in lsButton)
            entry.Active(HasSomethingToOffer(entry.type));
        RefreshUI();
    }

    protected override void DoAppear()
    {
        bgImg.Color = bgImgOfMainPanel.Color = Color.Clear;
        // The strip travels from 221 to -221 while the panel travels from 442 to 0, so both cover
        // the full width of 442 in the same time.
        Slide(bgImg, Width / 2, -Width / 2, Color.Bytes(0, 0, 0, 139));
        Slide(bgImgOfMainPanel, Width, 0, Color.White)?.Then(() => OnAppearDone?.Invoke());
    }

    protected override void ActionDoOff()
    {
        Slide(bgImg, -Width / 2, Width / 2, Color.Clear);
        Slide(bgImgOfMainPanel, 0, Width, Color.Clear)?.Then(() => OnCloseBox?.Invoke());
    }

    /// <summary>
    /// Entries without a condition of their own, such as Shop and Setting, are offered at all
    /// times.
    /// </summary>
    private static bool HasSomethingToOffer(ButtonGroupType type) => type switch
    {
        ButtonGroupType.NoAds => DataManager.IsCanShowAds,
        ButtonGroupType.Starterpack => !DataManager.IsBoughtStarterPack,
        ButtonGroupType.Premium => !HomeController.Instance.IsPreminumAxisted,
        ButtonGroupType.Ratting => !DataManager.IsRated_5_Star,
        ButtonGroupType.Vip => false,
        _ => true,
    };

    private Tween? Slide(Image image, float fromX, float toX, Color tint)
    {
        // Ends a slide or tint still under way, so that closing during the opening does not leave
        // two tweens pulling at one image.
        image.KillTweens();
        image.ColorTo(tint, TintSeconds);
        return isAnim ? image.At(fromX, 0).MoveLocalTo(new Vector2(toX, 0), SlideSeconds).Unscaled() : null;
    }
}
