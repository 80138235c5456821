using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Testing;

/// <summary>The world outside the running game, as a test sets and sees it. Also usable while a run is being prepared.</summary>
public static class Outside
{
    /// <summary>Force failures with its WithoutFill, FailingToDisplay and RewardComesLast.</summary>
    public static HouseAds Ads => (HouseAds)Providers.Current.Ads;

    /// <summary>Force failures with its DeclinesPayments and InitializationFault.</summary>
    public static LocalStore Store => (LocalStore)Providers.Current.Store;

    /// <summary>Holds until the run ends.</summary>
    public static bool Offline
    {
        get => Settings.Current.Offline;
        set => Settings.Current.Offline = value;
    }

    /// <summary>Everything that the local providers have recorded in the data folder, oldest first.</summary>
    public static List<Report> Reports
    {
        get
        {
            var whileWritten = new FileStreamOptions { Share = FileShare.ReadWrite };
            using var reader = new StreamReader(DataFile(Journal.FileName), whileWritten);
            return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonSerializer.Deserialize<Report>(line, JsonSerializerOptions.Web)!)];
        }
    }

    /// <summary>The value is in force at once, and stays through later fetches and restarts.</summary>
    public static void SetRemote(string key, object value)
    {
        string path = DataFile(LocalRemoteConfig.FileName);
        JsonNode values = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        values[key] = JsonSerializer.SerializeToNode(value);
        Publish(values.ToJsonString());
    }

    /// <summary>As <see cref="SetRemote"/>, in place of everything that was set before.</summary>
    public static void ReplaceRemote(IReadOnlyDictionary<string, string> values) => Publish(JsonSerializer.Serialize(values));

    /// <summary>No video and no interstitial to stand in for one, so every video button takes its "no video" path.</summary>
    public static void RunOutOfAds() => Ads.WithoutFill.UnionWith([AdFormat.Rewarded, AdFormat.Interstitial]);

    private static void Publish(string json)
    {
        File.WriteAllText(DataFile(LocalRemoteConfig.FileName), json);
        Providers.Current.RemoteConfig.FetchAndActivateAsync().GetAwaiter().GetResult();
        RemoteConfigController.ReloadFerrikKeys();
    }

    private static string DataFile(string name) => Path.Combine(Runtime.Current.Options.DataFolder, name);
}

/// <summary>One line of the providers' journal.</summary>
public sealed record Report(string Service, string Name, Dictionary<string, string> Values);
