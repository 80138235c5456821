namespace Quorvane.Game;

/// <summary>The grades of chest; the numbers are their ids.</summary>
public enum TypeChest
{
    Common = 0,
    Rare = 1,
    Epic = 2,
}
