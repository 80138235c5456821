namespace Quorvane.Game;

/// <summary>An older way into the language chooser, on the same template.</summary>
public sealed class LanguageBox : BaseBox
{
    public LanguagePanel languagePanel = null!;
    public LanguageSpriteDictionary? flagDict;

    private static LanguageBox? instance;

    public static LanguageBox Setup() => Popups.Open(ref instance, PopupPaths.LANGUAGE_BOX, box => box.languagePanel.Init());

    protected override void Started() => languagePanel.Node.SetActive(true);
}
