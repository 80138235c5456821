namespace Quorvane.Content;

/// <summary>The title picture that covers the first scene load.</summary>
internal static class LoadingOverlay
{
    private const int SortingOrder = 8_000;

    [Template(LoadingBox.TemplatePath)]
    private static LoadingBox Build()
    {
        var box = new LoadingBox();
        return box.With(new Canvas(SortingOrder)).Holding(
            new Image("start/backdrop"),
            new Image("start/emblem").At(0, 190),
            new Label(Config.settingProductName.ToUpperInvariant(), 96).Sized(660, 130).At(0, -70),
            new Image("ui/spinner").Sized(80).At(0, -430).With(new RotateObject { speed = -6 }),
            box.msgText = new Label("", 32).Sized(560, 50).At(0, -520));
    }
}
