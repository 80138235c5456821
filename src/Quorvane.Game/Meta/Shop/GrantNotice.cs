namespace Quorvane.Game;

/// <summary>Announces a reward that has already been granted and cannot be doubled.</summary>
public static class GrantNotice
{
    public static void Show(TypeItem kind, int amount)
    {
        // WIRE(PopupRewardBase): PopupRewardBase.Setup().Show([new GiftRewardShow(kind, amount)], "", null, null, false, null, ActionWatchVideo.X2VQMM);
    }
}
