namespace Quorvane.Game;

/// <summary>Holds nothing; the daily quest lives in <see cref="DailyQuestController"/>.</summary>
public sealed class QuestDaily;
