/*
 * Starts the whole game on a damaged save, once for each row of a table, and checks what the game
 * makes of it. A row's bad entries are laid over a sound base save, turned into JSON and handed to
 * the driver before launch. Once the home screen is up, the row's own reader fetches the repaired
 * value. After that the untouched values are compared, and the game is played on into a level, so
 * a value that reads well but breaks play still fails the case.
 */
using System.Text.Json;

namespace Quorvane.Game.Tests;

/// <summary>Saves as players edit them and disks damage them: each loses its own bad values, and the game goes on.</summary>
public sealed class HandMadeSaveTests
{
    /// <summary>
    /// Higher than LastLevelPlayedAtOnce, so a case that leaves the level alone also has to pass
    /// through the home screen and the wheel. The negative level ends as 1 and skips that part.
    /// </summary>
    private const int Level = 6;
    /// <summary>
    /// No row of the table touches the knives or the best endless level, so both must come through
    /// in each case. A new row that replaced either of them would break the shared check.
    /// </summary>
    private const int Knives = 40;
    private const int BestEndless = 12;
    private const int LastLevelPlayedAtOnce = 3;
    /// <summary>
    /// The quotation marks belong to the value, because SaveOf writes values into the JSON as they
    /// stand. A row that expects this text back therefore puts quotation marks around what it read.
    /// </summary>
    private const string FarFuture = "\"12/31/9999 23:59:59\"";
    /// <summary>
    /// Added to the 100 coins that a save without a COIN entry reads, so the cases with owed coins
    /// expect 150.
    /// </summary>
    private const int OwedCoins = 50;

    /// <summary>The first character that videos unlock.</summary>
    private const int VideoCharacter = 19;

    /// <summary>A returning player's save, as section, key and value. A case adds to it, or replaces one of its values.</summary>
    private static readonly string[] Base =
    [
        "ints", "frist_time_play_game", "0", "ints", "CURRENT_LEVEL", $"{Level}",
        "ints", "Green_Knife", $"{Knives}", "ints", "best_level_endless", $"{BestEndless}",
    ];

    /// <summary>The start of the driver's day, as a stored text.</summary>
    private static string Today => $"\"{Stored.DateText(new DriverOptions().Now.Date)}\"";

    /// <summary>A crash left coins owed; an edit put a null beside them.</summary>
    private static string OwedBesideANull =>
        JsonSerializer.Serialize($$"""{"entries":[{"id":1,"items":[null,{"item":0,"amount":{{OwedCoins}}}]}]}""");

    /// <summary>
    /// Like the properties below, this is evaluated at each use. The table's readers are made
    /// before a game runs, and so they reach the objects of the game that their own case started.
    /// </summary>
    private static bool HasLoginGift => New_DailyLogin.HasNewReward;

    /// <summary>
    /// The cases accept a range from 0 to below 5 and not one exact number, because the game has
    /// already run for a while when this is read.
    /// </summary>
    private static float TimeOnline => GameController.Instance.TimeOnlineReward;

    private static DataPlayer Roster => GameController.Instance.dataContains.dataPlayer;

    private static HomeController Home => HomeController.Instance;

    /// <summary>
    /// Pairs the stored setting with the one the mixer uses, so a case fails when just one of the
    /// two is put right. A stored "NaN" has to end as 0 in both.
    /// </summary>
    private static (float Stored, float Mixed) Master => (MusicManager.Instance.MasterVolume, Mixer.Current.MasterVolume);

    /// <summary>
    /// The fallback differs from the master volume's: a sound value out of range ends as 1, not 0.
    /// </summary>
    private static (float Stored, float Mixed) Effects => (MusicManager.Instance.SoundVolume, Mixer.Current.SoundVolume);

    private static (float Stored, float Mixed) Music => (MusicManager.Instance.MusicVolume, Mixer.Current.MusicVolume);

    /// <summary>Deeper than the JSON reader goes by default.</summary>
    private static string Deep => new string('[', 1000) + new string(']', 1000);

    /// <summary>Coins owed beside an item and an entry of the wrong kind, and an id that is not a number.</summary>
    private static string OwedBesideBadEntries => JsonSerializer.Serialize($$"""
        {"lastId": "?", "entries": [{"id": 1, "items": [{"item": 0, "amount": "many"}, {"item": 0, "amount": {{OwedCoins}}}]},
            {"id": "x"}, 7]}
        """);

    /// <summary>
    /// Single throws unless exactly one card has the id, and the cast throws unless that card is of
    /// the kind unlocked by videos. The id passed in must therefore belong to such a character.
    /// </summary>
    private static int VideosOnCard(int id) =>
        ((UpgradePlayerItemAds)UpgradePlayerBox.Setup().lsPlayerItem.Single(card => card.ID == id)).CountVideoADs;

    /// <summary>Each row: the bad entries, as section, key and value, and what the save reads after the start.</summary>
    public static TheoryData<string, string[], Func<object>, object> Saves => new()
    {
        { "text for a whole number", ["ints", "COIN", "\"many\""], () => DataManager.Coin, 100 },
        { "fraction for a whole number", ["ints", "GEM", "2.5"], () => DataManager.Gem, 5 },
        { "number beyond an int", ["ints", "ENERGY", "99999999999"], () => DataManager.Energy, 200 },
        { "number for a text", ["strings", "Language", "3"], () => Localization.language, "English" },
        { "null in a stored list", ["strings", "owed_rewards", OwedBesideANull], () => DataManager.Coin, 100 + OwedCoins },
        { "text for a fraction", ["floats", "time_onlined", "\"long\""], () => TimeOnline is >= 0 and < 5, true },
        { "negative time online", ["floats", "time_onlined", "-100000"], () => TimeOnline is >= 0 and < 5, true },
        { "negative online reward", ["ints", "CURRENT_ID_REWARD_ONLINE", "-3"], () => Home.onlineRewardController.currentReward, 0 },
        { "online reward past the table", ["ints", "CURRENT_ID_REWARD_ONLINE", "999"], () => OnlineRewardController.CurrentReward, 0 },
        { "negative login count", ["ints", "daily_login_times_received", "-5"], () => DataManager.DailyLoginTimesReceived, 0 },
        {
            "login count past the calendar",
            ["ints", "daily_login_times_received", "29", "strings", "daily_login_last_received", Today],
            () => DataManager.DailyLoginTimesReceived, 0
        },
        { "negative login chests", ["ints", "daily_login_sum_chest_opened", "-5"], () => DataManager.DailyLoginSumChestOpened, 0 },
        { "character not in the roster", ["ints", "CURRENT_ID_PLAYER", "999"], () => DataManager.CurrentIDPlayer, 0 },
        { "negative character", ["ints", "CURRENT_ID_PLAYER", "-1"], () => DataManager.CurrentIDPlayer, 0 },
        { "videos past what a card needs", ["ints", $"COUNT_ADS_PLAYER_{VideoCharacter}", $"{int.MaxValue}"], () => VideosOnCard(VideoCharacter), 0 },
        { "unknown character state", ["ints", "PLAYER_STATE_3", "7"], () => Roster.GetDataPlayer(3)!.State, StatePlayerItem.LOCK },
        { "unknown quest kind", ["ints", "QUEST_CURRENT_0", "99"], () => Home.questController.questItems[0]!.quest is not null, true },
        {
            "quest target outside its row", ["ints", "QUEST_CURRENT_0", "0", "ints", "QUEST_REQUIREMENT_0", "-4"],
            () => Home.questController.questItems[0]!.quest!.IsQuestComplete, false
        },
        {
            "unknown daily item", ["ints", "DAILY_QUEST_CUR_ITEM_REQUIRE", "12", "strings", "LAST_TIME_DAILY_QUEST", Today],
            () => DataManager.DailyQuestCurItemRequire, -1
        },
        { "negative keys", ["ints", "PRIZE_SUM_CUR_KEYS", "-2"], () => DataManager.SumCurKey, 0 },
        { "negative wheel count", ["ints", "lucky_spin_accumulation", "-5"], () => DataManager.LuckySpinAccumulationSpin, 0 },
        {
            "negative level", ["ints", "CURRENT_LEVEL", "-3"], () => (UseProfile.CurrentLevel, DataManager.CurrentLevel), (1, 1)
        },
        { "master volume not a number", ["floats", "MASTER_KEY", "\"NaN\""], () => Master, (0f, 0f) },
        { "master volume above full", ["floats", "MASTER_KEY", "12"], () => Master, (0f, 0f) },
        { "master volume endlessly low", ["floats", "MASTER_KEY", "\"-Infinity\""], () => Master, (0f, 0f) },
        { "sound volume endless", ["floats", "SOUND_KEY", "\"Infinity\""], () => Effects, (1f, 1f) },
        { "sound volume below off", ["floats", "SOUND_KEY", "-0.5"], () => Effects, (1f, 1f) },
        { "music volume far above on", ["floats", "MUSIC_KEY", "7"], () => Music, (1f, 1f) },
        {
            "endless time online", ["floats", "time_onlined", "\"Infinity\""], () => TimeOnline is >= 0 and < 5, true
        },
        {
            "reward bar not a number", ["floats", "percent_reward_accumulate", "\"NaN\""],
            () => GameController.Instance.rewardAccumulateController.CurrentPercent, 0f
        },
        {
            "ads removed by a number that is no flag", ["ints", "REMOVE_ADS", "2"],
            () => (DataManager.IsCanShowAds, GameController.Instance.useProfile.IsRemoveAds), (true, false)
        },
        {
            "value nested past the reader's depth", ["ints", "deep", Deep], () => Quorvane.Engine.Saves.Has("deep"), false
        },
        {
            "owed coins beside bad entries", ["strings", "owed_rewards", OwedBesideBadEntries],
            () => DataManager.Coin, 100 + OwedCoins
        },
        { "rescue level 0", ["ints", "CURRENT_LEVEL_RESCUE", "0"], () => DataManager.CurrentLevelRescue, 1 },
        { "first-play flag of the wrong kind", ["ints", "frist_time_play_game", "\"no\""], () => DataManager.CurrentLevel, Level },
        {
            "premium bought on an unreadable day", ["ints", "is_bought_premium", "1", "strings", "last_time_bought", "\"soon\""],
            () => (Home.IsPreminumAxisted, $"\"{DataManager.PreminumLastTimeBought}\""), (true, Today)
        },
        {
            "premium gift taken on an unreadable day",
            [
                "ints", "is_bought_premium", "1", "strings", "last_time_bought", Today,
                "strings", "last_time_recv_premium_daily_gift", "\"?\"",
            ],
            () => DataManager.Gem > 5, true
        },
        {
            "video offers' day unreadable once begun",
            [
                "ints", "fist_time_show_popup_ads", "1", "ints", "remain_popup_ads_in_day", "0",
                "strings", "time_start_show_popup_ads_in_day", "\"?\"",
            ],
            () => DataManager.RemainPoupAdsInDay, 5
        },
        {
            "wheel spun in the year 9999", ["strings", "lucky_spin_last_time_spined", FarFuture],
            () => $"\"{DataManager.LuckySpinLastTimeFreeSpined}\"", FarFuture
        },
        { "login taken in the year 9999", ["strings", "daily_login_last_received", FarFuture], () => HasLoginGift, true },
        {
            "energy due in the year 9999", ["ints", "ENERGY", "10", "strings", "ENERGY_SPAWN_LAST_TIME", FarFuture],
            () => EnergyClock.UntilNextPoint?.TotalMinutes <= 1, true
        },
    };

    /// <summary>
    /// The first argument changes nothing in the run; it names the case in the test list and in a
    /// failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Saves))]
    public void AHandMadeSaveLosesOnlyItsBadValuesAndPlays(string what, string[] bad, Func<object> read, object expected)
    {
        // The save has to be among the driver's files before the game is created, since the values
        // are read and repaired from the start on.
        var files = new Dictionary<string, string> { ["save.json"] = SaveOf(bad) };
        using var game = new GameDriver(new DriverOptions { Files = files });
        // Both conditions are needed: several readers go through HomeController.Instance, so the
        // active scene's name alone is not enough to read by.
        game.WaitUntil(() => Scenes.ActiveName == Context.SceneName.HOME_SCENE && Home.Exists());
        game.Wait(1);

        // The name stands on both sides so that a failure shows which case it was. The values are
        // compared as objects, so an expected value needs the very type that the reader returns:
        // 0f for a float, not 0.
        Assert.Equal((what, expected), (what, read()));
        // The first-play flag must be false even in the case that replaces its 0 by the text "no";
        // otherwise a returning player would be taken for a new one.
        Assert.Equal(
            (false, Knives, BestEndless), (DataManager.FirstTimePlayGame, DataManager.GreenKnife, DataManager.BestLevelPassEnless));
        // Losing single values is no reason to trouble the player: no notice may be waiting to be
        // taken, and no sheet may already be showing one.
        Assert.False(Quorvane.Engine.Saves.TryTakeNotice(out _));
        Assert.Null(Scenes.Find<SaveNoticeSheet>());

        // Up to that level the home screen goes straight on to the next one. None of these saves has had its free spin.
        var gamer = new Gamer(game);
        if (DataManager.CurrentLevel > LastLevelPlayedAtOnce)
        {
            gamer.GoHome();
            // This also runs for the save whose last spin lies in the year 9999, so a date that
            // far ahead must not hold back the free spin.
            Assert.True(gamer.SpinForFree());
        }

        gamer.EnterLevel();
        // The level must start with a character that the roster knows, also where the stored id
        // was 999 or -1.
        Assert.NotNull(Roster.GetDataPlayer(PlayerController.PlayerId_InGame));
        Assert.True(game.Player.Exists());
    }

    /// <summary>
    /// Builds the save's JSON from the base and the bad entries. With "ints", "COIN", "\"many\""
    /// the section "ints" holds the four base values and then "COIN": "many".
    /// </summary>
    private static string SaveOf(string[] bad)
    {
        // Keyed by section and key together, so an entry replaces another only when both agree.
        var entries = new Dictionary<(string Section, string Key), string>();
        // The bad entries come last and so win: a CURRENT_LEVEL of -3 takes the place of the
        // base's 6. Both lists must hold whole triples; a missing value would shift the entries
        // after it or leave a last chunk too short to index.
        foreach (string[] entry in Base.Concat(bad).Chunk(3))
            entries[(entry[0], entry[1])] = entry[2];

        // Values go in unquoted and unescaped, which lets a row store a number, a text or a deep
        // array where another kind belongs. Each row must therefore supply valid JSON, with the
        // quotation marks of a text included.
        IEnumerable<string> sections = entries.GroupBy(entry => entry.Key.Section).Select(section =>
            $"\"{section.Key}\": {{{string.Join(", ", section.Select(entry => $"\"{entry.Key.Key}\": {entry.Value}"))}}}");
        return $"{{{string.Join(", ", sections)}}}";
    }
}
