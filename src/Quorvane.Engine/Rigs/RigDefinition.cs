using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>A bone at rest. <paramref name="Parent"/> is an earlier bone or -1; a * in the art stands for the skin.</summary>
internal sealed record RigBone(string Name, int Parent, string? Art, BonePose Rest);

/// <summary>The bones, skins and clips that every copy of one rig shares. content/rigs/README.md describes the file.</summary>
[OutlivesRun]
public sealed class RigDefinition(string name)
{
    private static readonly ConcurrentDictionary<string, RigDefinition> Loaded = new();

    public string Name => name;

    /// <summary>The side, in art pixels, of the square that the node's box shows.</summary>
    public float Frame { get; internal set; } = 100;

    public IEnumerable<string> ClipNames => Clips.Keys;

    public IEnumerable<string> SkinNames => Skins.Keys;

    /// <summary>In draw order.</summary>
    internal List<RigBone> Bones { get; } = [];

    internal OrderedDictionary<string, RigClip> Clips { get; } = [];

    internal OrderedDictionary<string, List<(int Bone, Color Color)>> Skins { get; } = [];

    /// <summary>Loops from the start, until another clip is asked for.</summary>
    internal string? DefaultClip { get; set; }

    /// <summary>Plays once whenever the rig is activated.</summary>
    internal string? OpeningClip { get; set; }

    /// <summary>
    /// A skin or a clip that the game asks for and the rig lacks: the file reads, but it is not the one that the game
    /// shipped with, and a figure without its look or its moves would leave the level that holds it empty or stuck.
    /// </summary>
    public DamagedInstallException Lacking(string detail) =>
        DamagedInstallException.Wrong(Assets.Shown($"rigs/{Name}.rig"), detail);

    /// <summary>Loads rigs/NAME.rig.</summary>
    /// <exception cref="DamagedInstallException">The file is missing or malformed.</exception>
    public static RigDefinition Load(string name) =>
        Loaded.GetOrAdd(name, static name => Assets.Read($"rigs/{name}.rig", text => RigParser.Parse(name, text)));
}
