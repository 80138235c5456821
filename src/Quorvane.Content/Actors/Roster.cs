namespace Quorvane.Content;

/// <summary>Gives every skin of the character rig the templates that the character table names.</summary>
public static class Roster
{
    /// <summary>The side of a display model, in interface units; resize or scale its node to fit.</summary>
    public const float ModelSize = 350;

    private const string RigName = "agent";
    private const string PlayersPrefix = "Players/";
    private const string ModelsPrefix = "Models/";

    /// <summary>Each character's id and the name of its skin.</summary>
    public static IEnumerable<(int Id, string Skin)> Looks => RigDefinition.Load(RigName).SkinNames.Index();

    /// <summary>
    /// What a table that names a character's template which no skin gives lacks: the rig's line for it, which a new
    /// character most often misses. Null for a path that is not a character's, or whose skin the rig has.
    /// </summary>
    public static string? Unmade(string path)
    {
        string[] kinds = [PlayersPrefix, ModelsPrefix];
        string? kind = kinds.FirstOrDefault(prefix => path.StartsWith(prefix, StringComparison.Ordinal));
        string skin = path[(kind?.Length ?? 0)..];
        if (kind is null || Looks.Any(look => look.Skin == skin))
            return null;

        string[] lines = Assets.ReadText($"rigs/{RigName}.rig").Split('\n');
        int last = Array.FindLastIndex(lines, line => line.StartsWith("skin ", StringComparison.Ordinal));
        return $"content/rigs/{RigName}.rig has no skin line for {skin}, which would give the {PlayersPrefix} and"
            + $" {ModelsPrefix} templates of that name: add the line \"skin {skin}\" among its skin lines, which go in the"
            + $" order of the IDs from 0, at the place of the row's ID (the last skin line is line {last + 1}); or give the row"
            + " the name of a skin that the rig has.";
    }

    public static void RegisterTemplates()
    {
        foreach ((int id, string skin) in Looks)
        {
            Templates.Register(ModelsPrefix + skin, () => ActorArt.Portrait(id, ModelSize));
            Templates.Register(PlayersPrefix + skin, () => PlayerTemplates.Player(id));
        }
    }
}
