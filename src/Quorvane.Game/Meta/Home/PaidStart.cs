namespace Quorvane.Game;

/// <summary>
/// The levels whose energy has been paid and that have not started yet. A start cut short by a quit or a crash, between
/// the press and the level, is not paid for again when that level does start.
/// </summary>
public static class PaidStart
{
    public const string Key = "energy_paid_levels";

    private const char Separator = ';';

    public static bool IsPaid(GameMode mode) => Tickets().Contains(Ticket(mode));

    /// <summary>Runs <paramref name="spend"/> unless the mode's next level is paid for already, and records it as paid.</summary>
    public static void Take(GameMode mode, Action spend)
    {
        List<string> tickets = Tickets();
        if (tickets.Contains(Ticket(mode)))
            return;

        GamePlayController.CheckNextLevel(mode);

        // The ticket and the energy land in one saved frame.
        Save([.. tickets, Ticket(mode)]);
        spend();
    }

    /// <summary>The mode's level is up, and what was paid for it is used.</summary>
    public static void Started(GameMode mode)
    {
        List<string> tickets = Tickets();
        if (tickets.Remove(Ticket(mode)))
            Save(tickets);
    }

    private static string Ticket(GameMode mode) => mode switch
    {
        GameMode.Mission => $"{mode} {DataManager.CurrentLevel}",
        GameMode.Rescue => $"{mode} {DataManager.CurrentLevelRescue}",
        _ => $"{mode}",
    };

    private static List<string> Tickets() => [.. Saves.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];

    private static void Save(List<string> tickets) => Stored.SaveString(Key, string.Join(Separator, tickets));
}
