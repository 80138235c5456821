namespace Quorvane.Content;

/// <summary>The home screen's picture: a roof over the city, under a full moon and roaming searchlights.</summary>
internal static class HomeScenery
{
    private const float SkyY = 300;

    public static Node Rooftop() => new(
        "Scenery",
        new Image("home/sky").At(0, SkyY),
        Twinkle(-180, 470, period: 2.3f),
        Twinkle(196, 452, period: 3.1f),
        Twinkle(-214, 372, period: 3.7f),
        Cloud(y: 404, scale: 0.8f, seconds: 95, head: 0.62f),
        Cloud(y: 236, scale: 1.15f, seconds: 64, head: 0.3f),
        Searchlight(x: -250, lean: -8, period: 9),
        Searchlight(x: 240, lean: 10, period: 12.5f),
        new Image("home/city").At(0, 186),
        new Image("home/roof").At(0, -230));

    private static Image Twinkle(float x, float y, float period) =>
        Kit.Icon("ui/sparkle", 20).Tinted(Palette.Cream).At(x, y).Breathing(0.6f, period);

    /// <summary>Crosses the sky in <paramref name="seconds"/>, with a head start of some share of the way.</summary>
    private static Image Cloud(float y, float scale, float seconds, float head)
    {
        const float Way = Screen.Width + 400;
        return new Image("home/cloud").At(0, y).Scaled(scale).With(new IdleMotion(
            (_, time) => Matrix3x2.CreateTranslation(((((time / seconds) + head) % 1) - 0.5f) * Way / scale, 0)));
    }

    private static Node Searchlight(float x, float lean, float period) =>
        new Node("Searchlight", new Image("home/beam").At(0, 260)).At(x, 60).Rotated(lean)
            .With(new IdleMotion((_, time) => Matrix3x2.CreateRotation(0.3f * float.SinPi(2 * time / period))));
}
