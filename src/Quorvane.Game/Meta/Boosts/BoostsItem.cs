namespace Quorvane.Game;

/// <summary>One boost. Its count and equip flag are stored by kind, so every set shares them.</summary>
public sealed class BoostsItem
{
    public TypeItem type;
    public TypePackIAP typePackIAP;

    /// <summary>The key of the slot's label.</summary>
    public string name = "";

    /// <summary>The key of the text that says what the boost does.</summary>
    public string des = "";

    /// <summary>Seconds that the boost lasts.</summary>
    public int countdown = 3;

    /// <summary>The share of extra speed.</summary>
    public float bonus = 0.5f;

    /// <summary>The boost has a slot in the pre-level popup.</summary>
    public bool isActiveNow;

    /// <summary>How many the player holds; never below 0.</summary>
    public int num
    {
        get => Math.Max(Saves.GetInt(CountKey, StartingCount), 0);
        set => Saves.SetInt(CountKey, Math.Max(value, 0));
    }

    public bool IsUse
    {
        get
        {
            if (!Saves.Has(UseKey))
                IsUse = false;
            return Saves.GetInt(UseKey) != 0;
        }
        set => Stored.SetFlag(UseKey, value);
    }

    public bool IsCountDown => type != TypeItem.X2_Exp;

    public bool IsBonus => type == TypeItem.Crazy;

    private static int StartingCount => RemoteConfigController.GetAmountConfig(StringHelper.ConfigFerrik.DEFAULT_NUM_BOOTS, 1);

    private string CountKey => StringHelper.BOOSTS_ITEM + type;

    private string UseKey => StringHelper.BOOSTS_ITEM_USE + type;

    public int GetAmountItem() => num;

    public void AddItem(int amount) => num += amount;
}
