namespace Quorvane.Content;

public static partial class Kit
{
    private const float TapsPerSecond = 1.1f;

    /// <summary>The beating red dot that says "something waits here".</summary>
    public static Image Badge(float size = 40) => Icon("ui/badge", size).Named("Badge").Breathing(0.1f);

    public static Image Glow(float size, Color color) => Surface("glow", size, size).Tinted(color);

    /// <summary>Slowly turning light, to stand behind a prize.</summary>
    public static Image Rays(float size = 900, Color? color = null) =>
        Surface("rays", size, size).Tinted(color ?? Palette.Gold.WithAlpha(0.55f)).Spinning(-14);

    public static Image Spinner(float size = 120) => Surface("spinner", size, size).Spinning(-360);

    /// <summary>Glints that come and go over an area.</summary>
    public static ParticleEmitter Twinkles(float width, float height) =>
        new(new ParticleStyle(Sprite.Load("ui/sparkle"), Size: 44, Seconds: 1.1f)
        {
            Colors = [Palette.Gold, Palette.Cream],
            Area = new Vector2(width, height),
            Speed = 30,
            Growth = 0.2f,
            Variety = 0.6f,
            Spin = 90,
        })
        { Rate = 7, RealTime = true };

    /// <summary>A hand that taps on its node's origin. It catches no presses.</summary>
    public static Node Hand(float size = 120)
    {
        Image ripple = Surface("ring", size, size).Tinted(Palette.Cream).With(new IdleMotion(static (painter, time) =>
        {
            float age = time * TapsPerSecond % 1;
            painter.Alpha *= 1 - age;
            return Matrix3x2.CreateScale(0.15f + Ease.OutCubic.Apply(age));
        }));

        // The fingertip is up and to the left of the picture's centre.
        Node hand = new Node("Tap", Icon("ui/hand", size).At(size * 0.11f, size * -0.44f)).Rotated(24);
        hand.With(new IdleMotion((_, time) =>
        {
            float lift = MathF.Abs(float.SinPi(time * TapsPerSecond));
            return Matrix3x2.CreateScale(0.92f + (0.12f * lift)) * Matrix3x2.CreateTranslation(0, size * -0.2f * lift);
        }));
        return new Node("Hand", ripple, hand);
    }

    extension<T>(T owner)
        where T : INodeOwner
    {
        /// <summary>Pops in whenever it is switched on.</summary>
        public T Entering(float delay = 0, float seconds = 0.3f) => owner.With(new Entrance(delay, seconds));

        public T Spinning(float degreesPerSecond) =>
            owner.With(new IdleMotion((_, time) => Matrix3x2.CreateRotation(float.DegreesToRadians(time * degreesPerSecond))));

        public T Breathing(float swell = 0.04f, float period = 1.2f) =>
            owner.With(new IdleMotion((_, time) => Matrix3x2.CreateScale(1 + (swell * float.SinPi(2 * time / period)))));

        public T Floating(float distance = 8, float period = 2.4f) =>
            owner.With(new IdleMotion((_, time) => Matrix3x2.CreateTranslation(0, distance * float.SinPi(2 * time / period))));
    }
}
