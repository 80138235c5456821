/*
 * Builds the loading popup on a canvas of its own, from the backdrop forward: emblem, product name
 * in capitals, spinner and a message label, which the box keeps as msgText so its words can be
 * replaced.
 */
namespace Quorvane.Content;

/// <summary>The title picture that covers the first scene load.</summary>
internal static class LoadingOverlay
{
    private const int SortingOrder = 8_000;

    [Template(PopupPaths.LOADING_BOX)]
    private static LoadingBox Build()
    {
        var box = new LoadingBox();
        return box.With(new Canvas(SortingOrder)).Holding(
            new Image("start/backdrop"),
            new Image("start/emblem").At(0, 190),
            Kit.Text(Config.settingProductName.ToUpperInvariant(), 96, width: 660).At(0, -70),
            Kit.Spinner(80).At(0, -440),
            box.msgText = Kit.Label("LOADING").At(0, -520));
    }
}
