namespace Quorvane.Content;

/// <summary>Gives every skin of the character rig the templates that the character table names.</summary>
public static class Roster
{
    /// <summary>The side of a display model, in interface units; resize or scale its node to fit.</summary>
    public const float ModelSize = 350;

    /// <summary>Each character's id and the name of its skin.</summary>
    public static IEnumerable<(int Id, string Skin)> Looks => RigDefinition.Load("agent").SkinNames.Index();

    public static void RegisterTemplates()
    {
        foreach ((int id, string skin) in Looks)
        {
            Templates.Register("Models/" + skin, () => ActorArt.Portrait(id, ModelSize));
            Templates.Register("Players/" + skin, () => PlayerTemplates.Player(id));
        }
    }
}
