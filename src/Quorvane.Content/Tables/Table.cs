using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Content;

/// <summary>Reads content/tables/NAME.json into public fields. Enums go by name, sprites and templates by path.</summary>
public static class Table
{
    private const string LackingTable = "lacking table";

    private static readonly JsonSerializerOptions Format = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        IncludeFields = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ByPath<Sprite>(
                path => Sprite.Exists(path) ? Sprite.Load(path) : null, path => $"Its file would be content/art/{path}.svg."),
            new ByPath<Template>(Templates.Find, Roster.Unmade),
        },
    };

    /// <summary>
    /// Works out how to read these types and all that they hold, which is most of what a first load costs, so that it can
    /// be done on another thread ahead of time.
    /// </summary>
    public static void Prepare(params Type[] types)
    {
        var seen = new HashSet<Type>();
        foreach (Type type in types)
            Prepare(type, seen);
    }

    /// <exception cref="DamagedInstallException">The file is missing or wrong. Its detail names the place.</exception>
    public static T Load<T>(string name)
    {
        string file = FileOf(name);
        return Assets.Read(file, json => Parse<T>(file, json));
    }

    /// <summary>The path of a table below the content folder, as its checks name it.</summary>
    public static string FileOf(string name) => $"tables/{name}.json";

    /// <summary>The fault that a check of one table finds in another, which lacks what the first asks for.</summary>
    /// <param name="table">The name of the table that lacks it.</param>
    public static InvalidDataException Lacking(string table, string message) =>
        new(message) { Data = { [LackingTable] = table } };

    /// <summary>Runs a check that the game makes of a table that reads; one that fails is the table's damage.</summary>
    /// <exception cref="DamagedInstallException">The check failed. Its detail is the check's message.</exception>
    public static T Checked<T>(string name, Func<T> check)
    {
        try
        {
            return check();
        }
        catch (InvalidDataException fault)
        {
            // A check across tables names the one that lacks what the other asks for, which is where the damage is.
            string lacking = fault.Data[LackingTable] as string ?? name;
            throw DamagedInstallException.Wrong(Assets.Shown(FileOf(lacking)), fault.Message, fault);
        }
    }

    /// <summary>A check that a screen makes of a table as it is built has failed, which is the table's damage.</summary>
    public static DamagedInstallException Fault(string name, string detail) =>
        DamagedInstallException.Wrong(Assets.Shown(FileOf(name)), detail);

    public static T Parse<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format) ?? throw new InvalidDataException($"{file} holds no table.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{file}, line {fault.LineNumber + 1}, {fault.Path}: {fault.Message}", fault);
        }
    }

    private static void Prepare(Type? type, HashSet<Type> seen)
    {
        if (type is null || !seen.Add(type))
            return;

        JsonTypeInfo info = Format.GetTypeInfo(type);
        Prepare(info.ElementType, seen);
        Prepare(info.KeyType, seen);
        foreach (JsonPropertyInfo property in info.Properties)
            Prepare(property.PropertyType, seen);
    }

    /// <param name="unfound">What gives the missing thing, for the message, when that is not the table.</param>
    private sealed class ByPath<T>(Func<string, T?> find, Func<string, string?>? unfound = null) : JsonConverter<T>
        where T : class
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            string path = reader.GetString() ?? "";
            return find(path) ?? throw new JsonException(
                $"There is no {typeof(T).Name} at \"{path}\".{(unfound?.Invoke(path) is { } where ? " " + where : "")}");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
