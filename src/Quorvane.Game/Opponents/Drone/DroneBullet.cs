namespace Quorvane.Game;

/// <summary>A shot of the drone. It flies over walls.</summary>
public sealed class DroneBullet : Component, IContactListener
{
    private const float TurnSpeed = 500;

    /// <summary>The picture, which is turned along the flight.</summary>
    public Node body = null!;

    /// <summary>Lengths of <see cref="dirBullet"/> a second.</summary>
    public float speed = 15;

    private Vector2 dirBullet;

    /// <summary>It is spent.</summary>
    private bool isHit;

    public void Init(Vector2 direction)
    {
        (dirBullet, isHit) = (direction, false);
        Helper.LookAtToDirection(dirBullet, body, TurnSpeed);
    }

    public void ContactEntered(Collider other)
    {
        if (other.Tag is not (Constants.EnemyTag or Constants.BossTag))
            return;

        isHit = true;
        Node.SetActive(false);
        if (other.Tag == Constants.EnemyTag)
            other.Node.Get<EnemyController>().WasKilled();
        else
            other.Node.Get<Boss>().GetHit(1);
    }

    protected override void Update()
    {
        if (!InLevel.Contains(Node.Position))
            Node.SetActive(false);
        else if (!isHit)
            Node.Position += dirBullet * speed * Time.Delta;
    }
}
