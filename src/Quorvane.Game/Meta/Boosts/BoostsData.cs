namespace Quorvane.Game;

/// <summary>A set of boosts: one for Mission and Rescue, one for Endless.</summary>
public sealed class BoostsData
{
    public List<BoostsItem> lsItem = [];

    public BoostsItem? GetItemPlayer(TypeItem type) => lsItem.Find(item => item.type == type);

    /// <summary>The only way that boosts are granted.</summary>
    public void Claim(TypeItem type, int amount, Reason reason)
    {
        if (GetItemPlayer(type) is not { } boost)
        {
            Log.Error($"Cannot grant {type}: the boost set has no such entry.");
            return;
        }

        boost.AddItem(amount);
        Saves.Save();
        EventDispatcher.Instance.PostEvent(EventID.ON_ADD_BOOTS, type);
    }
}
