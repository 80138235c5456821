namespace Quorvane.Content;

/// <summary>The guards and the security camera.</summary>
internal static class GuardTemplates
{
    /// <summary>Seconds before an investigation. Shorter than a look, or repeated alarms would keep putting it off.</summary>
    private const float Hesitation = 0.25f;

    private const float WatcherReach = 2.5f;

    /// <summary>A guard on the shared rig, with a cone of this reach and opening.</summary>
    public static T Guard<T>(T guard, OpponentType type, GuardLook look, float reach = 2.5f, float angle = 60)
        where T : EnemyController
    {
        Rig rig = ActorArt.Guard(look);
        return guard.AsOpponent(type).WithCone(reach, angle).Holding(
            guard.aniCtr = new CharacterAniCtr { anim = rig }.Holding(rig),
            guard.gun = new Node("Gun").At(ActorArt.GuardMuzzle));
    }

    [Template("Opponents/Guard")]
    private static Enemy01 Standard() =>
        Guard(new Enemy01 { delayBetweenPoints = Hesitation }, OpponentType.Guard, GuardLook.Standard);

    [Template("Opponents/SlowGuard")]
    private static Enemy02 Slow() =>
        Guard(new Enemy02 { delayBetweenPoints = Hesitation }, OpponentType.SlowGuard, GuardLook.Slow, reach: 2.1f);

    /// <summary>He carries no gun, so what he would shoot at, and so reports at once, is only what his light shows.</summary>
    [Template("Opponents/Watcher")]
    private static Enemy01 Watcher() =>
        Guard(new Enemy01 { disCanShot = WatcherReach }, OpponentType.Watcher, GuardLook.Coin, reach: WatcherReach, angle: 80);

    /// <summary>Getting round him is the only way, so he is slow and short-sighted, and soon gives up a hunt.</summary>
    [Template("Opponents/ShieldGuard")]
    private static Enemy01 ShieldCarrier() =>
        Guard(
            new Enemy01 { delayBetweenPoints = Hesitation, defaultSpeed = 0.5f, timeTrackPlayer = 2, disCanShot = 2.4f },
            OpponentType.ShieldGuard, GuardLook.Shield, reach: 2.1f)
        .Holding(
            new BoxCollider(new Vector2(0.6f, 0.14f)) { IsTrigger = true }
                .At(0, 0.33f).Tagged(Constants.ShieldTag).OnLayer(Layers.Enemy));

    /// <summary>Two opponents side by side in the tree. The dog starts a tile behind its handler.</summary>
    [Template("Opponents/DogHandler")]
    private static Node HandlerAndDog()
    {
        EnemyGunDog handler = Guard(new EnemyGunDog { delayBetweenPoints = Hesitation }, OpponentType.Handler, GuardLook.Handler);
        handler.Holding(handler.posDogFollow = new Node("Heel").At(0.3f, -0.6f));

        // Slim enough to bite a running player's heels without touching them, which would kill it.
        DogEnemy dog = handler.dog = new DogEnemy { boss = handler }.AsOpponent(OpponentType.Dog, radius: 0.17f);
        dog.With(dog.audioDog = SoundTemplates.DogBark()).Holding(dog.dragonCtr = ActorArt.Dog());
        return new Node("Pair", handler, dog.At(0, -LevelMap.TileSize));
    }

    /// <summary>A little slower than the player, who gets clear by running at once and not stopping.</summary>
    [Template("Opponents/Bomber")]
    private static EnemyBoom Bomber()
    {
        var bomber = new EnemyBoom
        {
            delayBetweenPoints = Hesitation,
            defaultSpeed = 0.6f,
            timeTrackPlayer = 1.6f,
            timeDelayExplosive = 0.9f,
            radiusExplosive = 1.25f,
        };
        bomber.exploreEff = OpponentParts.Blast(bomber.radiusExplosive);
        return Guard(bomber, OpponentType.Bomber, GuardLook.Bomber).With(bomber.audioFuse = new SoundSource()).Holding(
            bomber.damageRange = Effects.DangerRing(bomber.radiusExplosive).Ordered(WorldOrder.Items).Inactive(),
            bomber.sliTimer = OpponentParts.Bar(out bomber.timerFill, Tone.Gold, width: 0.8f, above: 0.6f).Inactive());
    }

    [Template("Opponents/Camera")]
    private static CameraObject Camera()
    {
        var camera = new CameraObject { yellowLightMat = OpponentParts.CalmLight, redLightMat = OpponentParts.AlarmedLight };
        return camera.Ordered(WorldOrder.Overhead).Holding(
            ActorArt.CameraMount(),
            camera.cameraObject = ActorArt.CameraHead().Holding(
                camera.dynamicLight = OpponentParts.Cone(radius: 3.2f, angle: 40)));
    }
}
