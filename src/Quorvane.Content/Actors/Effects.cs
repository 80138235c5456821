using static Quorvane.Content.ActorArt;

namespace Quorvane.Content;

/// <summary>Shots, marks and bursts, facing up and sized in world units unless they say otherwise.</summary>
public static class Effects
{
    private static Color[] Festive => [Palette.Gold, Palette.Green, Palette.Blue, Palette.Violet, Palette.Red];

    /// <summary>Unseen until its clip "enemy" or "tap" is played.</summary>
    public static Rig Puff() => WorldRig("puff");

    /// <summary>Blooms for half a second whenever it is activated.</summary>
    public static Rig Blast(float radius = 1) => WorldRig("blast").Sized(2 * radius);

    public static Image DangerRing(float radius) => WorldImage("effects/danger-ring").Sized(2 * radius);

    public static Rig TargetMark() => WorldRig("target");

    public static Rig QuestionMark() => WorldRig("mark", "question");

    public static Rig ExclamationMark() => WorldRig("mark", "exclamation");

    public static Rig Shield() => WorldRig("shield");

    public static Image Bullet() => WorldImage("effects/bullet");

    public static Image BossBullet() => WorldImage("bosses/bullet");

    public static Image DroneBullet() => WorldImage("devices/drone-bullet");

    public static Image Coin() => WorldImage("effects/coin");

    public static Image RouteArrow() => WorldImage("effects/route-arrow");

    public static Image EdgeArrow() => WorldImage("effects/edge-arrow");

    public static Trail SpeedTrail() => new() { Width = 0.42f, Seconds = 0.35f, Color = Palette.Cream.WithAlpha(0.6f) };

    public static ParticleEmitter SpeedSparks() => new(new ParticleStyle(Sprite.Load("effects/spark"), Size: 0.26f, Seconds: 0.5f)
    {
        Colors = [Palette.Gold, Palette.Cream],
        Area = new Vector2(0.4f),
        Speed = 0.9f,
        Growth = 0.3f,
        Variety = 0.5f,
        Spin = 180,
    })
    { Rate = 28 };

    /// <summary>For the interface: a spreading ring at each point that it is given.</summary>
    public static ParticleEmitter TapRipple() =>
        new(new ParticleStyle(Sprite.Load("effects/ring"), Size: 24, Seconds: 0.35f)
        {
            Growth = 4,
            Colors = [Color.White.WithAlpha(0.8f)],
        })
        { RealTime = true };

    /// <summary>For the interface. Unseen until "Victory_1", "Victory_2" or "Victory_3" is played.</summary>
    public static Rig VictoryBanner() => new Rig("victory") { RealTime = true }.Sized(560);

    /// <summary>For the interface: stars fly out whenever it is activated or played.</summary>
    public static ParticleEmitter UnlockBurst() => new(new ParticleStyle(Sprite.Load("effects/spark"), Size: 64, Seconds: 1)
    {
        Colors = Festive,
        Speed = 900,
        Drag = 4,
        Growth = 0.4f,
        Variety = 0.6f,
        Spin = 240,
    })
    { BurstCount = 36, RealTime = true };

    /// <summary>For the interface: a shower of paper whenever it is activated or played.</summary>
    public static ParticleEmitter Confetti() => new(new ParticleStyle(Sprite.Load("effects/confetti"), Size: 34, Seconds: 2.6f)
    {
        Colors = Festive,
        Speed = 1500,
        Spread = 130,
        Drag = 2.6f,
        Gravity = new Vector2(0, -380),
        Variety = 0.6f,
        Spin = 500,
    })
    { BurstCount = 80, RealTime = true };
}
