namespace Quorvane.Engine;

/// <summary>What a clip can change about a bone.</summary>
internal enum BoneChannel
{
    X,
    Y,
    Turn,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}
