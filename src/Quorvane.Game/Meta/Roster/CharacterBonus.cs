namespace Quorvane.Game;

/// <summary>What a character has over the standard one, in percent.</summary>
public readonly record struct CharacterBonus(int _HP, int _Speed)
{
    /// <summary>To the nearest percent, which the float arithmetic can miss by a little either way.</summary>
    public static CharacterBonus Of(DataPlayerModle character, DataPlayerModle standard) => new(
        Percent(character.Hp / standard.Hp),
        Percent(character.speedMove / standard.speedMove));

    public string Describe() => (_HP > 0, _Speed > 0) switch
    {
        (true, true) => $"{Line(_HP, "s_Health")}\n{Line(_Speed, "s_Speed")}",
        (true, false) => Line(_HP, "s_Health"),
        (false, true) => Line(_Speed, "s_Speed"),
        _ => "",
    };

    private static int Percent(float ratio) => (int)MathF.Round((ratio - 1) * 100);

    private static string Line(int percent, string key) => $"+ {percent}% {Localization.Get(key)}";
}
