namespace Quorvane.Engine;

/// <summary>One movement of a rig: a curve for each bone channel that it changes.</summary>
internal sealed class RigClip(float seconds)
{
    public float Seconds => seconds;

    public List<(int Bone, BoneChannel Channel, KeyCurve Curve)> Tracks { get; } = [];

    /// <summary>Moves bones from their rest poses to where they are at a share of the clip.</summary>
    public void Apply(Span<BonePose> poses, float share)
    {
        foreach ((int bone, BoneChannel channel, KeyCurve curve) in Tracks)
            poses[bone] = poses[bone].Changed(channel, curve.At(share));
    }
}
