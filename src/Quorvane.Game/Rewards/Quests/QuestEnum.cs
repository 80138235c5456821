namespace Quorvane.Game;

/// <summary>The kinds of quest on the board. Saves hold these numbers.</summary>
public enum QuestEnum
{
    Kill_X_Enemy = 0,
    Complete_X_Level = 1,
    Watch_X_Video = 2,
    Finish_With_Full_Health = 3,
    Pass_Level_With_No_Damage = 4,
    Spent_X_Gem = 5,
    Unlock_New_X_Character = 6,
}
