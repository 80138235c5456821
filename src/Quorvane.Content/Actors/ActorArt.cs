namespace Quorvane.Content;

/// <summary>The figures of a level, facing up and sized in world units.</summary>
public static class ActorArt
{
    /// <summary>The scale at which all actors and effects are drawn.</summary>
    public const float PixelsPerUnit = 160;

    /// <summary>Where a guard's gun ends, from his centre.</summary>
    public static Vector2 GuardMuzzle => new(0, 0.48f);

    /// <summary>A playable character, with the clips "idle" and "run". Ids follow the order of the rig's skins.</summary>
    public static Rig Character(int id) => WorldRig("agent", SkinAt("agent", id));

    /// <summary>A character standing upright and breathing, in a square of interface units.</summary>
    public static Rig Portrait(int id, float size)
    {
        Rig rig = Character(id).Sized(size);
        rig.RealTime = true;
        rig.Play("portrait");
        rig.Seek(0);
        return rig;
    }

    /// <summary>Has the clips "idle", "run" and "shoot", also under the prefix "zombie1/".</summary>
    public static Rig Guard(GuardLook look = GuardLook.Standard) => WorldRig("guard", look.ToString().ToLowerInvariant());

    public static Rig Dog() => WorldRig("dog");

    /// <summary>Boss 1, 2 or 3. Each is about 1.3 units across; the second has its guns 0.33 units to either side.</summary>
    public static Rig Boss(int number) => WorldRig(number switch
    {
        1 => "brute",
        2 => "crawler",
        3 => "warden",
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    });

    /// <summary>Has the clips "Boom_1" and "Boom_2", and "spent", which shows nothing.</summary>
    public static Rig Bomb() => WorldRig("bomb");

    /// <summary>Any number picks one of the looks. A hostage faces the viewer, so leave it unturned.</summary>
    public static Rig Hostage(int look = 0) => WorldRig("hostage", SkinAt("hostage", look));

    public static Rig Drone() => WorldRig("drone");

    public static Image CameraMount() => WorldImage("devices/camera-mount");

    public static Image CameraHead() => WorldImage("devices/camera-head");

    internal static Rig WorldRig(string name, string? skin = null)
    {
        var rig = new Rig(name);
        if (skin is not null)
            rig.SetSkin(skin);
        return rig.Sized(rig.Definition.Frame / PixelsPerUnit);
    }

    internal static Image WorldImage(string art) => new Image(art).Sized(Sprite.Load(art).Size / PixelsPerUnit);

    private static string SkinAt(string rig, int index)
    {
        RigDefinition definition = RigDefinition.Load(rig);
        string[] skins = [.. definition.SkinNames];
        return skins.Length > 0 ? skins[index % skins.Length] : throw definition.Lacking($"The rig \"{rig}\" has no skin.");
    }
}
