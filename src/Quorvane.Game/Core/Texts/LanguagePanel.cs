/*
 * Offers one row per language and applies the one clicked. Setup fetches the panel through Popups
 * and passes Init, which wires the close button and spawns the rows. A click marks its row, then
 * OnClickLanguage switches the language, refreshes the texts on screen, starts the fade to the
 * home scene and runs the close action.
 */
namespace Quorvane.Game;

/// <summary>The language chooser. A choice reloads the home scene, so that every text is built again.</summary>
public sealed class LanguagePanel : BaseBox
{
    public Node parentGroup = null!;
    public Template sampleFlagButton = null!;
    public Button closeButton = null!;
    public LanguageSpriteDictionary languageList = null!;
    public Action? _closeAction;

    private static LanguagePanel? instance;
    private LanguageItem[] _flagItems = [];
    private Action? _changeLanguageAction;

    public static LanguagePanel Setup() => Popups.Get(ref instance, PopupPaths.LANGUAGE_BOX, panel => panel.Init());

    /// <summary>Loads the stored language now rather than at the first lookup, when the remote switch asks for it.</summary>
    public static void SetDefaultLanguage()
    {
        // The value is discarded: the read matters because the getter loads the table while no
        // language is current.
        if (RemoteConfigController.GetBoolConfig("on_off_languge_mutil", false))
            _ = Localization.language;
    }

    public void Init()
    {
        closeButton.Clicked += OnClickDismiss;
        _flagItems = [.. languageList.Value.Select(AddItem)];
        _changeLanguageAction = () => SceneFade.To(StringHelper.SCENE_MAIN, Color.Black, GameController.FadeSpeed);
    }

    public void OnClickLanguage(string language)
    {
        // This must come before the loop, whose texts look themselves up in the current language.
        // Choosing the current language again loads nothing, yet the scene still reloads.
        Localization.language = language;
        foreach (LocalizeBehaviour text in Scenes.FindAll<LocalizeBehaviour>().ToArray())
            text.OnLocalize();
        _changeLanguageAction?.Invoke();
        _closeAction?.Invoke();
    }

    public void OnClickDismiss() => _closeAction?.Invoke();

    public void OnSelectFlagItem(LanguageItem chosen)
    {
        foreach (LanguageItem item in _flagItems)
            item.ActiveSelected(item == chosen);
    }

    private LanguageItem AddItem(string language)
    {
        LanguageItem item = sampleFlagButton.Spawn<LanguageItem>(parentGroup).Named(language);
        item.Init(language, clicked =>
        {
            OnSelectFlagItem(clicked);
            OnClickLanguage(language);
        });
        item.ActiveSelected(language == Localization.language);
        return item;
    }
}
