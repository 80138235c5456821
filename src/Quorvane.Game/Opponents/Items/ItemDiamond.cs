namespace Quorvane.Game;

/// <summary>
/// A pooled coin that bursts out and flies into the player. It is only a picture: the coins are booked elsewhere.
/// </summary>
public sealed class ItemDiamond : Component, IContactListener
{
    private const float Scatter = 0.5f;
    private const int ThrowSteps = 50;
    private const float ThrowStep = 0.03f;
    private const float ThrowSeconds = 0.4f;
    private const float RestSeconds = 0.3f;
    private const float FlightSpeed = 20;

    /// <summary>It flies to the tutorial's player, not a level's.</summary>
    private bool isTutorial;
    private float timeStart;
    private bool isCheckCollisionVsPlayer;
    private bool isMoveToPlayer;

    private Node? Target => isTutorial ? Tutorial.Instance?.player : InLevel.Player;

    /// <summary>Takes a coin from the pool and lays it at a random spot close to a node.</summary>
    public static ItemDiamond DropNear(Node node)
    {
        Vector2 offset = new Vector2(Chance.InUnitCircle().X, Chance.InUnitCircle().Y) * Scatter;
        return GamePool.Instance.Get<ItemDiamond>(GamePool.Instance.itemDiamond, node.Position + offset, node.Rotation);
    }

    /// <summary>
    /// With <paramref name="isEnemyDie"/> it flies to the player after a moment; without, it stays where it lies.
    /// </summary>
    public void SetItem(bool isEnemyDie, bool isTutorial)
    {
        this.isTutorial = isTutorial;
        if (!isEnemyDie)
            return;

        StopRoutines();
        Run(Play());
    }

    /// <summary>Throws it a random way, from where it then flies to the player.</summary>
    public void Throw(bool isTutorial)
    {
        var steps = new Vector2(Chance.Range(-ThrowSteps, ThrowSteps), Chance.Range(-ThrowSteps, ThrowSteps));
        this.MoveTo(Node.Position + (steps * ThrowStep), ThrowSeconds);
        SetItem(isEnemyDie: true, isTutorial);
    }

    public void ContactStayed(Collider other)
    {
        if (isCheckCollisionVsPlayer && other.Tag == Constants.PlayerTag)
            Node.SetActive(false);
    }

    protected override void Activated() => SetFlying(false);

    protected override void Update()
    {
        if (!isMoveToPlayer)
            return;

        if (Target is { IsDestroyed: false } player)
            Node.Position = Geometry.MoveTowards(Node.Position, player.Position, FlightSpeed * Time.Delta);
        else
            Node.SetActive(false);
    }

    private IEnumerator<Wait> Play()
    {
        SetFlying(false);
        for (timeStart = 0; timeStart < RestSeconds; timeStart += Time.Delta)
            yield return Wait.Frame;
        SetFlying(true);
    }

    private void SetFlying(bool flying)
    {
        isMoveToPlayer = isCheckCollisionVsPlayer = Node.Get<CircleCollider>().IsTrigger = flying;
        if (flying)
            Node.Get<Body>().Velocity = Vector2.Zero;
    }
}
