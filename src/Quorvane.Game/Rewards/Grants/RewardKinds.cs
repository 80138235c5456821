namespace Quorvane.Game;

/// <summary>The families of item that reward tables pay.</summary>
public static class RewardKinds
{
    private static BoostsData[] BoostSets =>
        [GameController.Instance.boostsData, GameController.Instance.dataContains.boostsEnlessData];

    extension(TypeItem item)
    {
        /// <summary>Has a counter on the home screen.</summary>
        public bool IsCurrency => item is TypeItem.Coin or TypeItem.Gem or TypeItem.Energy;

        /// <summary>
        /// Has a slot in a boost popup, by its row in the table of Mission and Rescue or in that of Endless, which may
        /// offer a boost of its own.
        /// </summary>
        public bool IsBoost => BoostSets.Any(set => set.GetItemPlayer(item) is { isActiveNow: true });

        /// <summary>
        /// The first boost set that lists this kind, through which it is granted and named; as every set shares a kind's
        /// count, any of them would do. Null for a kind that no set lists.
        /// </summary>
        public BoostsData? BoostSet => BoostSets.FirstOrDefault(set => set.GetItemPlayer(item) is not null);
    }
}
