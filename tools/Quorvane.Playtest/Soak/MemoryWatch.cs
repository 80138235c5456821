namespace Quorvane.Playtest;

/// <summary>Looks for growth in three ways: the heap, the whole process, and scenes that outlive their visit.</summary>
internal sealed class MemoryWatch
{
    private const long Megabyte = 1 << 20;

    // Room for the caches of art, levels and glyphs to fill.
    private const long HeapAllowance = 24 * Megabyte;
    private const long ProcessAllowance = 400 * Megabyte;

    /// <summary>Each kind of popup remembers its last copy, and through it perhaps that copy's scene.</summary>
    private const int MostKeptScenes = 12;

    private readonly long heapAtStart = GC.GetTotalMemory(forceFullCollection: true);
    private readonly long processAtStart = Environment.WorkingSet;
    private readonly List<WeakReference> scenes = [];
    private (long Heap, long Process, int Scenes) peak;

    public void Look()
    {
        if (Situation.Scene is { } scene && scenes.LastOrDefault()?.Target != scene)
            scenes.Add(new WeakReference(scene));
    }

    public void Check()
    {
        long heap = GC.GetTotalMemory(forceFullCollection: true) - heapAtStart;
        long process = Environment.WorkingSet - processAtStart;
        scenes.RemoveAll(scene => !scene.IsAlive);
        peak = (Math.Max(peak.Heap, heap), Math.Max(peak.Process, process), Math.Max(peak.Scenes, scenes.Count));
        if (heap > HeapAllowance || process > ProcessAllowance || scenes.Count > MostKeptScenes)
            throw new SoakFault($"Memory grows: {this}.");
    }

    public override string ToString() =>
        $"heap +{(double)peak.Heap / Megabyte:F1} MB, process +{peak.Process / Megabyte} MB, {peak.Scenes} scenes in memory";
}
