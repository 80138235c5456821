namespace Quorvane.Engine;

public sealed partial class Rig
{
    /// <summary>How long one clip takes to give way to the next, in real seconds.</summary>
    private const float BlendSeconds = 0.09f;

    private readonly Slot[] slots;

    /// <summary>The bones that carry a picture.</summary>
    public IEnumerable<string> SlotNames => Definition.Bones.Where(bone => bone.Art is not null).Select(bone => bone.Name);

    /// <summary>
    /// Dresses the rig afresh. Where several skins have a picture or a colour for a slot, the last one wins; where none has
    /// a picture, the rig's first skin lends its own, so that a new skin needs only the pictures that set it apart.
    /// </summary>
    /// <exception cref="DamagedInstallException">The rig has no such skin, so its file is not what the game needs.</exception>
    public void SetSkin(params ReadOnlySpan<string> skins)
    {
        foreach (string skin in skins)
        {
            if (!Definition.Skins.ContainsKey(skin))
            {
                throw Definition.Lacking($"The rig \"{Definition.Name}\" has no skin \"{skin}\": add a line"
                    + $" \"skin {skin}\" to rigs/{Definition.Name}.rig.");
            }
        }

        string[] worn = [.. Definition.SkinNames.Take(1), .. skins];
        for (int i = 0; i < slots.Length; i++)
            slots[i] = new Slot(Definition.Bones[i].Art is { } art ? Picture(art, worn) : null, Color.White);

        foreach (string skin in skins)
        {
            foreach ((int bone, Color color) in Definition.Skins[skin])
                slots[bone].Color = color;
        }
    }

    public void SetSlotColor(string slot, Color color) => slots[IndexOf(slot)].Color = color;

    protected internal override void Draw(Painter painter)
    {
        Span<BonePose> poses = stackalloc BonePose[slots.Length];
        Span<Matrix3x2> places = stackalloc Matrix3x2[slots.Length];
        Evaluate(poses);

        Matrix3x2 origin = Matrix3x2.CreateScale(Node.Size == Vector2.Zero ? 1 : Node.Size.X / Definition.Frame) * painter.Matrix;
        painter.Matrix = origin;

        // A see-through figure fades as a whole, or its limbs would show through its body.
        bool ghostly = Color.A < 1;
        if (ghostly)
        {
            painter.Canvas.SaveLayer(
                Painter.Box(new Vector2(2 * Definition.Frame)), painter.Paint(Color.White.WithAlpha(Color.A)));
            painter.Alpha = 1;
        }

        for (int i = 0; i < slots.Length; i++)
        {
            int parent = Definition.Bones[i].Parent;
            places[i] = poses[i].Matrix * (parent < 0 ? origin : places[parent]);
            poses[i].Alpha *= parent < 0 ? 1 : poses[parent].Alpha;
            if (slots[i].Sprite is { } sprite && poses[i].Alpha > 0 && places[i].GetDeterminant() != 0)
            {
                painter.Matrix = places[i];
                painter.Draw(sprite, sprite.Size, slots[i].Color * Color.WithAlpha(poses[i].Alpha));
            }
        }

        if (ghostly)
            painter.Canvas.Restore();
    }

    /// <summary>Fills in the present pose of every bone.</summary>
    internal void Evaluate(Span<BonePose> poses)
    {
        Pose(poses, current);
        if (previous.Clip is null || sinceChange >= BlendSeconds)
            return;

        Span<BonePose> before = stackalloc BonePose[poses.Length];
        Pose(before, previous);
        for (int i = 0; i < poses.Length; i++)
            poses[i] = BonePose.Lerp(before[i], poses[i], sinceChange / BlendSeconds) with { Alpha = poses[i].Alpha };
    }

    private static Sprite? Picture(string art, ReadOnlySpan<string> skins)
    {
        if (!art.Contains('*'))
            return Sprite.Load(art);

        for (int i = skins.Length - 1; i >= 0; i--)
        {
            if (art.Replace("*", skins[i]) is var name && Sprite.Exists(name))
                return Sprite.Load(name);
        }

        return null;
    }

    private void Pose(Span<BonePose> poses, Playback playback)
    {
        for (int i = 0; i < poses.Length; i++)
            poses[i] = Definition.Bones[i].Rest;
        playback.Clip?.Apply(poses, playback.Share);
    }

    private int IndexOf(string slot) => Definition.Bones.FindIndex(bone => bone.Name == slot) is >= 0 and var index
        ? index
        : throw Definition.Lacking($"The rig \"{Definition.Name}\" has no slot \"{slot}\".");

    private record struct Slot(Sprite? Sprite, Color Color);
}
