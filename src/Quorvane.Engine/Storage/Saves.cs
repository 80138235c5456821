namespace Quorvane.Engine;

/// <summary>Persistent values. A key holds one int, float or string; read as another type, it gives the fallback.</summary>
public static class Saves
{
    private static SaveStore Store => Runtime.Current.SaveStore;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key] is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetFloat(string key, float value) => Store[key] = value;

    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static bool Has(string key) => Store[key] is not null;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Saves everything at the end of this frame, so that a price and what it bought land together.</summary>
    /// <param name="onDisk">Runs in a later frame, once that save or a later one is on disk.</param>
    public static void Save(Action? onDisk = null) => Store.RequestSave(onDisk);

    /// <summary>The oldest trouble with the save that the player has not been told of.</summary>
    public static bool TryTakeNotice(out SaveNotice notice) => Store.Notices.TryDequeue(out notice);
}
