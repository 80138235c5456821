namespace Quorvane.Engine;

/// <summary>Sprays sprites that stay behind when it moves. Its chance is its own, so looks never disturb the rules.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private const int Capacity = 512;

    /// <summary>The share of a life over which a particle fades out.</summary>
    private const float FadeShare = 0.45f;

    private readonly List<Particle> particles = [];
    private readonly Random random = new(Time.Frame);
    private double clock;
    private float owed;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int BurstCount { get; init; }

    public bool PlayOnActivation { get; init; } = true;

    public bool RealTime { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>The particles alive.</summary>
    public int Count => particles.Count;

    /// <summary>Where each of them was born.</summary>
    public IEnumerable<Vector2> Origins => particles.Select(particle => particle.Origin);

    public void Play()
    {
        IsPlaying = true;
        Burst(BurstCount);
    }

    /// <summary>Particles that are under way fly on.</summary>
    public void Stop() => IsPlaying = false;

    public void Burst(int count)
    {
        for (int i = 0; i < count; i++)
            EmitAt(Node.Position + (style.Area * new Vector2(Swing(), Swing()) / 2));
    }

    /// <summary>Emits one particle at a global point.</summary>
    public void EmitAt(Vector2 point)
    {
        if (!IsRunning || particles.Count >= Capacity)
            return;

        Vector2 heading = Geometry.Forward(Node.Rotation + style.Direction + (style.Spread / 2 * Swing()));
        Color color = style.Colors[random.Next(style.Colors.Count)];
        particles.Add(new Particle(
            clock, Varied(style.Seconds), point, heading * Varied(style.Speed), Varied(style.Size), style.Spin * Swing(), color));
    }

    protected override void Activated()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void Deactivated()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void Update()
    {
        float delta = RealTime ? Time.RealDelta : Time.Delta;
        clock += delta;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (clock - particles[i].Born >= particles[i].Life)
                particles.RemoveAt(i);
        }

        owed += IsPlaying ? Rate * delta : 0;
        Burst((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        Vector2 shape = style.Sprite.Size / style.Sprite.Size.X;
        foreach (Particle particle in particles)
        {
            float age = (float)(clock - particle.Born);
            float left = 1 - (age / particle.Life);
            float travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
            Vector2 position = particle.Origin + (particle.Velocity * travel) + (style.Gravity * (age * age / 2));

            // Each is born a second into its spin, so that they do not all start upright.
            painter.Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * (age + 1)))
                * Matrix3x2.CreateTranslation(position) * painter.View;
            float size = particle.Size * float.Lerp(style.Growth, 1, left * left);
            float alpha = particle.Color.A * MathF.Min(left / FadeShare, 1);
            painter.Draw(style.Sprite, shape * size, Color * particle.Color.WithAlpha(alpha));
        }
    }

    /// <summary>From -1 to 1.</summary>
    private float Swing() => (2 * random.NextSingle()) - 1;

    private float Varied(float most) => most * (1 - (style.Variety * random.NextSingle()));

    private readonly record struct Particle(
        double Born, float Life, Vector2 Origin, Vector2 Velocity, float Size, float Spin, Color Color);
}
