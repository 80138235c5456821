namespace Quorvane.Game;

/// <summary>What a character has over the standard one, in percent.</summary>
public readonly record struct CharacterBonus(int _HP, int _Speed)
{
    public static CharacterBonus Of(DataPlayerModle character, DataPlayerModle standard) => new(
        (int)MathF.Ceiling(((character.Hp / standard.Hp) - 1) * 100),
        (int)(((character.speedMove / standard.speedMove) - 1) * 100));

    public string Describe() => (_HP > 0, _Speed > 0) switch
    {
        (true, true) => $"{Line(_HP, "s_Health")}\n{Line(_Speed, "s_Speed")}",
        (true, false) => Line(Tidy(_HP), "s_Health"),
        (false, true) => Line(Tidy(_Speed), "s_Speed"),
        _ => "",
    };

    private static string Line(int percent, string key) => $"+ {percent}% {Localization.Get(key)}";

    /// <summary>Bonuses are multiples of 5, which the float arithmetic can miss by one either way.</summary>
    private static int Tidy(int percent) => (percent % 5) switch
    {
        0 => percent,
        4 => percent + 1,
        _ => percent - 1,
    };
}
