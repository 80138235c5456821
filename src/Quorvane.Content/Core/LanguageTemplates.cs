namespace Quorvane.Content;

/// <summary>The language chooser, which offers every column of the text table.</summary>
internal static class LanguageTemplates
{
    [Template(PopupPaths.LANGUAGE_BOX)]
    private static Node Chooser()
    {
        LanguagePanel panel = Popup.Build<LanguagePanel>("tit_language", box => [box.parentGroup = Kit.Column(10)], Tone.Blue);
        panel.closeButton = panel.CloseButton;
        panel.sampleFlagButton = new Template("LanguageItem", Item);
        panel.languageList = new LanguageSpriteDictionary(Localization.knownLanguages);

        // The older box shares the node, and leaves the show sequence to the panel.
        var older = new LanguageBox { languagePanel = panel, mainPanel = panel.mainPanel, backObj = panel.backObj };
        older.isStack = false;
        return panel.With(older);
    }

    private static Node Item()
    {
        var item = new LanguageItem { onSprite = Sprite.Load("ui/radio-on"), offSprite = Sprite.Load("ui/radio-off") };
        return Kit.Pressable(Kit.Card(540, 88)).OnClick(item.OnClickFlagButton).With(item).Holding(
            item.selectedImage = Kit.Icon(item.offSprite, 58).At(-222, 2),
            item.languageText = Kit.Text("", 32, 430).Aligned(TextAlign.Left).At(38, 2));
    }
}
