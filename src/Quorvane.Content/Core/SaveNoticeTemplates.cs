namespace Quorvane.Content;

/// <summary>The notice of trouble with the save: a dialog of its own, so that it never takes over another's.</summary>
internal static class SaveNoticeTemplates
{
    private const float PanelWidth = 620;
    private const float PanelHeight = 620;

    [Template(SaveNoticeSheet.TemplatePath)]
    private static Node Sheet()
    {
        var sheet = new SaveNoticeSheet();
        Image panel = Kit.Panel(PanelWidth, PanelHeight).Holding(
            Kit.Ribbon("s_noti", 510, Tone.Red).At(0, (PanelHeight / 2) - 10),
            Kit.Icon("info", 96).At(0, 160),
            Kit.Inset(560, 260).At(0, -20).Holding(sheet.messageText = Kit.Paragraph("", 510, 230, size: 32)),
            sheet.closeBtn = Kit.Button("s_ok", Tone.Green, 260).At(0, -220));
        return sheet.With(new Canvas(SystemSheet.SortingOrder)).Holding(Kit.Dimmer(), panel);
    }
}
