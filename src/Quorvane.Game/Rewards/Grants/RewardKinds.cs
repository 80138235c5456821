namespace Quorvane.Game;

/// <summary>The families of item that reward tables pay.</summary>
public static class RewardKinds
{
    extension(TypeItem item)
    {
        /// <summary>Has a counter on the home screen.</summary>
        public bool IsCurrency => item is TypeItem.Coin or TypeItem.Gem or TypeItem.Energy;

        /// <summary>Has a slot in the boost popup of Mission and Rescue, by its row in the boost table.</summary>
        public bool IsBoost => GameController.Instance.boostsData.GetItemPlayer(item) is { isActiveNow: true };
    }
}
