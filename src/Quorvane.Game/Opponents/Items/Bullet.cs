namespace Quorvane.Game;

/// <summary>An opponent's pooled bullet.</summary>
public class Bullet : Component, IContactListener
{
    private const float MinDamage = 1;

    public float dam = MinDamage;

    /// <summary>Lengths of <see cref="dirBullet"/> a second.</summary>
    public float speed = 15;
    public Vector2 dirBullet;

    /// <summary>It has been fired, and moves.</summary>
    public bool isHit;

    /// <summary>Fires it. Without a speed above 0 it keeps the one that it last had.</summary>
    public void SetBulletState(Vector2 direction, float damage, float newSpeed = -1)
    {
        (dirBullet, dam, isHit) = (direction, damage, true);
        Node.Rotation = Geometry.Facing(direction);
        if (newSpeed > 0)
            speed = newSpeed;
    }

    public void ContactEntered(Collider other)
    {
        if (other.Tag == Constants.PlayerTag)
            InLevel.Player?.HitDam(MathF.Max(dam, MinDamage), Node.Rotation);
        if (other.Tag is Constants.PlayerTag or Constants.BoxTag)
            Node.SetActive(false);
    }

    protected override void Update()
    {
        if (!InLevel.Contains(Node.Position))
            Node.SetActive(false);
        else if (isHit)
            Node.Position += dirBullet * speed * Time.Delta;
    }
}
