/*
 * Plays the tutorial and the first levels in a row, then whole days of levels until the last level
 * is won, restarting the game one day later after each. Along the way it notes the number of
 * levels won at which characters were bought, prize boxes opened and the daily quest finished.
 * Progress is read from DataManager, while the Gamer does the playing and claiming and keeps the
 * books of income that the report prints.
 */
namespace Quorvane.Playtest;

/// <summary>Plays the Mission as someone who pays and watches nothing but claims what is free, and reports the pace of it.</summary>
internal sealed class EconomyCommand(GameDriver game, int levelsADay)
{
    private const int LastDirectLevel = 3;

    private readonly Gamer gamer = new(game);
    private readonly List<int> charactersAt = [];
    private readonly List<int> prizesAt = [];

    /// <summary>For each day, how many of its levels the item quest took, if it was finished.</summary>
    private readonly List<int?> questLevels = [];

    private static int Won => DataManager.CurrentLevel - 1;

    public static int Run(int seed, int levelsADay)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed });
        // The first day includes the levels played directly after the tutorial, so a day must hold
        // at least one more than those 3, or the first day would play none.
        new EconomyCommand(game, Math.Max(levelsADay, LastDirectLevel + 1)).PlayAndReport();
        return 0;
    }

    private void PlayAndReport()
    {
        gamer.PlayTutorial();
        for (int level = 1; level <= LastDirectLevel; level++)
            PlayLevel();
        while (Won < DataManager.MaxLevel)
        {
            PlayDay();
            gamer.Restart(TimeSpan.FromDays(1));
        }

        Console.WriteLine($"coin characters after level  {string.Join(' ', charactersAt)}");
        Console.WriteLine($"prize boxes after level      {string.Join(' ', prizesAt)}");
        // A day whose quest was not finished is null, which formats as empty text and is padded to
        // "-".
        Console.WriteLine($"levels for each day's item   {string.Join(' ', questLevels.Select(levels => $"{levels}".PadLeft(1, '-')))}");
        Console.WriteLine($"coins from                   {string.Join("; ", gamer.Books.Income.Select(row => $"{row.Key} {row.Value}"))}");
        Console.WriteLine($"left at the end              {DataManager.Coin} coins, {DataManager.Gem} gems, {DataManager.Energy} energy");
    }

    private void PlayDay()
    {
        // Must be read before this day is added to the list: at 10 levels a day, the third day
        // finds a count of 2 and starts from 20 levels won.
        int dawn = questLevels.Count * levelsADay;
        questLevels.Add(null);
        gamer.GoHome();
        gamer.SpinForFree();
        while (Won < Math.Min(dawn + levelsADay, DataManager.MaxLevel))
        {
            int boxes = gamer.PrizeBoxesOpened;
            PlayLevel();
            gamer.GoHome();
            gamer.ClaimQuests();
            gamer.OpenDailyChests();
            gamer.ClaimOnlineReward();
            // One entry for each character bought, so a level is listed twice if it paid for two.
            // Prize boxes add one entry for a level, however many were opened.
            while (gamer.BuyCharacter())
                charactersAt.Add(Won);
            if (gamer.PrizeBoxesOpened > boxes)
                prizesAt.Add(Won);
            if (DailyQuestController.IsFinishCurrentDay)
                questLevels[^1] ??= Won - dawn;
        }
    }

    private void PlayLevel()
    {
        gamer.EnterLevel();
        gamer.Play();
    }
}
