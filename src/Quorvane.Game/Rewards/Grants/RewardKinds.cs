namespace Quorvane.Game;

/// <summary>The families of item that reward tables pay.</summary>
public static class RewardKinds
{
    extension(TypeItem item)
    {
        /// <summary>Has a counter on the home screen.</summary>
        public bool IsCurrency => item is TypeItem.Coin or TypeItem.Gem or TypeItem.Energy;

        public bool IsBoost => item is TypeItem.Stealthy or TypeItem.Drone or TypeItem.Crazy;
    }
}
