namespace Quorvane.Game;

/// <summary>Shows one character's figure at a time, and keeps those that it has made.</summary>
public sealed class CharacterPreviews
{
    private readonly Dictionary<int, Node> figures = [];

    /// <summary>A character without a figure leaves the stage empty.</summary>
    public void Show(int id, DataPlayer characters, Node stage)
    {
        if (!figures.ContainsKey(id) && characters.GetDisplayModel(id) is { } model)
            figures[id] = model.Spawn(stage);
        foreach ((int other, Node figure) in figures)
            figure.SetActive(other == id);
    }
}
