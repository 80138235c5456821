namespace Quorvane.Game;

/// <summary>The bomb rain: each drop marks one spot in each horizontal band of the arena, and lets a bomb fall on it.</summary>
public sealed class Boss3BoomSkill : BossWeapon
{
    private const float FallSeconds = 1.5f;
    private const float FallHeight = 3;
    private const float StartScale = 0.25f;

    /// <summary>A band may be all wall, so the search for a spot in it has to give up.</summary>
    private const int MaxTries = 40;

    /// <summary>The arena's top left corner.</summary>
    public Node minXMaxY = null!;

    /// <summary>The arena's bottom right corner.</summary>
    public Node minYMaxX = null!;

    /// <summary>The markers. There are never more bombs than these.</summary>
    public List<Node> lsTargets = [];

    /// <summary>The number of bands.</summary>
    public int numBomb = 5;

    private readonly List<Vector2> lsPos = [];
    private float minX, maxX, minY, maxY;
    private Routine? corDisableTargets;

    private static NavGrid? astarPath => NavArea.ActiveGrid;

    public override void Shoot()
    {
        GetTargets(numBomb);
        for (int i = 0; i < lsTargets.Count; i++)
        {
            lsTargets[i].SetActive(i < lsPos.Count);
            if (i >= lsPos.Count)
                continue;

            lsTargets[i].Position = lsPos[i];
            GamePool.Instance.Get<Boss3Boom>(GamePool.Instance.itemBomb, lsPos[i] + new Vector2(0, FallHeight))
                .Scaled(StartScale).SetDelayBoom(FallSeconds, lsPos[i]);
        }

        corDisableTargets?.Stop();
        corDisableTargets = Run(DisableTargets());
    }

    // Not the start step: the boss drops its first bombs from its own.
    protected override void Created() =>
        (minX, maxY, maxX, minY) = (minXMaxY.Position.X, minXMaxY.Position.Y, minYMaxX.Position.X, minYMaxX.Position.Y);

    private void GetTargets(int num)
    {
        lsPos.Clear();
        float band = (maxY - minY) / num;
        for (int k = 0; k < num; k++)
        {
            if (GetPosTarget(minY + (band * k), minY + (band * (k + 1))) is { } target)
                lsPos.Add(target);
        }
    }

    private Vector2? GetPosTarget(float minYCurrent, float maxYCurrent)
    {
        for (int tries = 0; tries < MaxTries; tries++)
        {
            var point = new Vector2(Chance.Range(minX, maxX), Chance.Range(minYCurrent, maxYCurrent));
            if (astarPath is { } grid && grid.IsWalkable(point))
                return grid.TileCentreAt(point);
        }

        return null;
    }

    private IEnumerator<Wait> DisableTargets()
    {
        yield return Yielders.Get(FallSeconds);
        foreach (Node marker in lsTargets)
            marker.SetActive(false);
    }
}
