namespace Quorvane.Content;

/// <summary>The ping readout, in the bottom left corner of whichever scene places it.</summary>
internal static class PingOverlay
{
    private const int SortingOrder = 7_000;

    [Template(PingPanel.TemplatePath)]
    private static PingPanel Build()
    {
        var panel = new PingPanel();
        return panel.With(new Canvas(SortingOrder)).Holding(
            panel.infoText = Kit.Text("", 22, 400).Aligned(TextAlign.Left).At(-146, -616));
    }
}
