namespace Quorvane.Game;

/// <summary>Words what a character has over the standard one.</summary>
public static class CharacterBonus
{
    public static string Describe(DataPlayerModle character, DataPlayerModle standard)
    {
        int health = (int)MathF.Ceiling(((character.Hp / standard.Hp) - 1) * 100);
        int speed = (int)(((character.speedMove / standard.speedMove) - 1) * 100);
        return (health > 0, speed > 0) switch
        {
            (true, true) => $"{Line(health, "s_Health")}\n{Line(speed, "s_Speed")}",
            (true, false) => Line(Tidy(health), "s_Health"),
            (false, true) => Line(Tidy(speed), "s_Speed"),
            _ => "",
        };
    }

    private static string Line(int percent, string key) => $"+ {percent}% {Localization.Get(key)}";

    /// <summary>Bonuses are multiples of 5, which the float arithmetic can miss by one either way.</summary>
    private static int Tidy(int percent) => (percent % 5) switch
    {
        0 => percent,
        4 => percent + 1,
        _ => percent - 1,
    };
}
