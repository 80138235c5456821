/*
 * Shows one language as a label and a selected mark, and hands a click to the callback that Init
 * received. Until Init has run, clicks do nothing and activation leaves the label alone.
 */
namespace Quorvane.Game;

/// <summary>One row of the language chooser.</summary>
public sealed class LanguageItem : Component
{
    public Label languageText = null!;
    public Image selectedImage = null!;
    public Sprite onSprite = null!;
    public Sprite offSprite = null!;

    private Action<LanguageItem>? _clickAction;
    private string? _language;

    public void Init(string language, Action<LanguageItem> clickAction)
    {
        _language = language;
        _clickAction = clickAction;
        languageText.Text = GetLanguageText(language);
    }

    public void OnClickFlagButton() => _clickAction?.Invoke(this);

    public void ActiveSelected(bool selected) => selectedImage.Sprite = selected ? onSprite : offSprite;

    protected override void Activated()
    {
        if (_language is not null)
            languageText.Text = GetLanguageText(_language);
    }

    /// <summary>
    /// The language name doubles as a text key. While the default language is current, "French"
    /// shows alone; otherwise its translation follows in brackets.
    /// </summary>
    private static string GetLanguageText(string language) =>
        Localization.language == Localization.DefaultLanguage ? language : $"{language}  ({Localization.Get(language)})";
}
