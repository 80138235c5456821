/*
 * Holds two queues, of data fields and of events, which are read from their stored JSON on first
 * use and then kept in static fields. SaveCachedData writes the private queue back while
 * private_change is set, and the counters go straight to the saves. Reading is lenient, so a
 * damaged entry costs itself and not the queue around it.
 */
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using System.Text.Json;

namespace Quorvane.Game;

/// <summary>The device's side of cloud saving: two stored queues and their counters. Nothing is uploaded or merged yet.</summary>
public sealed class UserDataServices : SingletonClass<UserDataServices>, IService
{
    public const string PRIVATE_DATAQUEUE_NEW = "PRIVATE_DATAQUEUE_V1";
    public const string EVENT_STREAM_CACHED = "EVENT_STREAM_CACHED";

    /// <summary>
    /// Here decimal counts as an integer type, while short, byte and uint are in neither set.
    /// </summary>
    public static readonly IReadOnlySet<Type> IntegerType = new HashSet<Type> { typeof(int), typeof(long), typeof(decimal) };
    public static readonly IReadOnlySet<Type> FloatTypes = new HashSet<Type> { typeof(float), typeof(double) };
    public static readonly Type StringType = typeof(string);

    /// <summary>The private queue differs from its stored copy.</summary>
    public static bool private_change = true;

    /// <summary>
    /// private_change starts as true, so the first save writes even if nothing has changed.
    /// </summary>
    public bool allowUpload;

    private const string ChangeCountKey = "DATA_CHANGE_COUNT";
    private const string EventCountKey = "DATA_EVENT_COUNT";

    private static SortedDictionary<string, DataField>? privateDataQueue_new;
    private static SortedDictionary<string, EventStreamData>? event_queue;

    public static string? ReasonUpdateData { get; set; }

    public static SortedDictionary<string, DataField> PrivateDataQueueNew
    {
        // Setting null makes the next read load the stored copy again. Neither setting nor editing
        // the queue raises private_change, so whoever changes it must do that, or SaveCachedData
        // returns without writing.
        get => privateDataQueue_new ??= LoadQueue<DataField>(PRIVATE_DATAQUEUE_NEW);
        set => privateDataQueue_new = value;
    }

    public static SortedDictionary<string, EventStreamData> Event_queue
    {
        get => event_queue ??= LoadQueue<EventStreamData>(EVENT_STREAM_CACHED);
        set => event_queue = value;
    }

    public static int DataChangeCount
    {
        // Read from the saves each time, with no cached field. The login request sends it as its
        // DataVersion.
        get => Saves.GetInt(ChangeCountKey);
        set => Stored.SaveInt(ChangeCountKey, value);
    }

    public static int DataEventCount
    {
        get => Saves.GetInt(EventCountKey);
        set => Stored.SaveInt(EventCountKey, value);
    }

    public static bool NonternetConnection => !Network.IsReachable;

    public Subject<Unit> OnDataChange { get; } = new();

    public Subject<Unit> OnStreamEventChange { get; } = new();

    /// <summary>
    /// A nullable type is judged by the type it wraps, so both int and int? give true.
    /// </summary>
    public static bool IsInteger(Type type) => IntegerType.Contains(Nullable.GetUnderlyingType(type) ?? type);

    public static bool IsNumericFloat(Type type) => FloatTypes.Contains(Nullable.GetUnderlyingType(type) ?? type);

    public static void SaveCachedData()
    {
        if (!private_change)
            return;

        try
        {
            // One field that cannot be written would fail every later save of all the others.
            SortedDictionary<string, DataField> queue = PrivateDataQueueNew;
            // ToList takes a copy first, because removing from the dictionary while the lazy
            // filter still walks it would throw.
            foreach ((string key, DataField field) in queue.Where(entry => !Stored.IsWritable(entry.Value)).ToList())
            {
                Log.Warning($"{PRIVATE_DATAQUEUE_NEW}: left out \"{key}\", which cannot be written.");
                queue.Remove(key);
            }

            Stored.SaveString(PRIVATE_DATAQUEUE_NEW, Stored.ToJson(queue));
            // Cleared only after the write, so a save that throws leaves the flag set and the next
            // call tries again.
            private_change = false;
        }
        catch (Exception exception)
        {
            Log.Error("Save Error" + exception.Message);
        }
    }

    public void Init()
    {
        // However many signals arrive between two ticks of Streams.EveryFrame, Sample passes on
        // only the latest.
        OnDataChange.Sample(Streams.EveryFrame).Subscribe();
        OnStreamEventChange.Sample(Streams.EveryFrame).Subscribe();
    }

    public void UploadPrivateData()
    {
    }

    public void ClearPrivateQueue(string location)
    {
    }

    public void HandlePrivateData(Dictionary<string, object?>? data, List<string>? listKey, int dataVersion, string location)
    {
    }

    public void HandleDataChanged(
        string? msg, Dictionary<string, object?>? data, List<string>? listKey, int dataVersion, string location)
    {
    }

    public void AllowUpload(bool allow, string location)
    {
    }

    /// <summary>Entry by entry, as the save is read: one that is not of its kind is left out, and the others are kept.</summary>
    private static SortedDictionary<string, T> LoadQueue<T>(string key)
    {
        SortedDictionary<string, T> queue = [];
        // Stored text that yields no JSON object, such as an array, gives an empty queue rather
        // than an error.
        if (Stored.ParseJsonTree(Saves.GetString(key)) is not { ValueKind: JsonValueKind.Object } stored)
            return queue;

        foreach (JsonProperty entry in stored.EnumerateObject())
        {
            // Assigning by index lets a repeated name overwrite where Add would throw, so the last
            // readable entry of that name stays.
            if (NameOf(entry) is { } name && Stored.TryParseEntry(entry.Value, out T? value))
                queue[name] = value;
            else
                Log.Warning($"{key}: left out an entry that is not a {typeof(T).Name}.");
        }

        return queue;
    }

    /// <summary>Null for a name that no text can hold, such as half of a surrogate pair.</summary>
    private static string? NameOf(JsonProperty entry)
    {
        // The name is decoded when it is asked for, not when the text is parsed, so the exception
        // arises here and costs one entry.
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
