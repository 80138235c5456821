namespace Quorvane.Testing;

/// <summary>The balances as a player would reckon them, from nothing but the amounts that the screens have shown.</summary>
public sealed class Books
{
    private readonly Dictionary<TypeItem, int> reckoned = Held();

    /// <summary>The coins earned so far, by where they came from.</summary>
    public Dictionary<string, int> Income { get; } = [];

    /// <summary>Energy is left out, because it also comes back by itself.</summary>
    public static Dictionary<TypeItem, int> Held() => new()
    {
        [TypeItem.Coin] = DataManager.Coin,
        [TypeItem.Gem] = DataManager.Gem,
        [TypeItem.GreenKnife] = DataManager.GreenKnife,
        [TypeItem.RescueGirl] = DataManager.Hostage,
    };

    public void Earn(string source, Image icon, Label amount)
    {
        foreach (TypeItem item in reckoned.Keys.Where(item => icon.Node.IsActive && icon.Sprite == RewardLook.IconOf(item)).ToList())
        {
            reckoned[item] += NumberOn(amount);
            if (item == TypeItem.Coin)
                Income[source] = Income.GetValueOrDefault(source) + NumberOn(amount);
        }
    }

    public void Spend(TypeItem item, Label price) => reckoned[item] -= NumberOn(price);

    /// <summary>Throws unless the game holds exactly what was reckoned.</summary>
    public void Check()
    {
        foreach ((TypeItem item, int held) in Held())
        {
            if (held != reckoned[item])
                throw new InvalidOperationException($"The screens add up to {reckoned[item]} of {item}, but the game holds {held}.");
        }
    }

    /// <summary>Of "120/900", the price after the slash.</summary>
    private static int NumberOn(Label label) => int.Parse(string.Concat(label.Text.Split('/')[^1].Where(char.IsAsciiDigit)));
}
