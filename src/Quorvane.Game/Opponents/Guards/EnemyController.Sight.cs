namespace Quorvane.Game;

public partial class EnemyController
{
    protected const int Calm = 0;
    protected const int Alarmed = 1;

    /// <summary>Degrees that it sees beyond the edge of its cone.</summary>
    private const float ConeTolerance = 5;

    /// <summary>Within this share of the light's radius it notices the player from any side, and through walls.</summary>
    private const float CloseShare = 1f / 3;

    /// <summary>The vision cone. Only an opponent that overrides the sight test may go without.</summary>
    public ConeLight? dynamicLight;
    public Color yellowLightMat;
    public Color redLightMat;
    public LayerMask layerMaskTarget = Layers.PlayerMask;
    public LayerMask obstacleMask = Layers.WallMask;
    public float disCanShot = 3;

    private Vector2 Eye => dynamicLight?.Node.Position ?? Node.Position;

    protected float SightRadius => dynamicLight?.LightRadius ?? 0;

    /// <summary>The sight test.</summary>
    public virtual bool CheckHitPlayer() => IsPlayerClose() || SeesPlayerInCone();

    public void SetActiveLight(bool on) => dynamicLight?.Node.SetActive(on);

    /// <summary>Keeps turning toward the player until it is stopped.</summary>
    public IEnumerator<Wait> RotateToPlayer(float speed)
    {
        while (true)
        {
            RotationFollowPlayer(speed);
            yield return Wait.Frame;
        }
    }

    /// <summary>The sight test without its close range.</summary>
    protected bool SeesPlayerInCone() => SeesPlayerWithin(SightRadius);

    protected bool CheckCanShot() =>
        Hero is { isStealthy: false } && (IsPlayerClose() || SeesPlayerWithin(disCanShot));

    /// <summary>Alarmed, it shoots as far as it can hit, which may be farther than it sees.</summary>
    protected virtual float ShotReach => MathF.Max(SightRadius, disCanShot);

    /// <summary>
    /// Takes <see cref="Calm"/> or <see cref="Alarmed"/>. The light is drawn just as far aside as it sees, and, alarmed,
    /// as far as it shoots, so that what the player sees lit is exactly where it can be seen or hit.
    /// </summary>
    protected void SetColorLight(int color)
    {
        if (dynamicLight is not { } light)
            return;

        light.Color = color == Calm ? yellowLightMat : redLightMat;
        light.EdgeMargin = ConeTolerance;
        DrawShotReach(color == Alarmed);
    }

    /// <summary>Draws the light out to where the shot test reaches, while that test is what it does next.</summary>
    protected void DrawShotReach(bool isReady) => dynamicLight?.StretchedRadius = isReady ? ShotReach : 0;

    protected void RotationFollowPlayer(float speed)
    {
        if (Hero is not { } player)
            return;

        float facing = Geometry.Facing(player.Node.Position - Node.Position);
        Node.Rotation = Geometry.LerpAngle(Node.Rotation, facing, Time.Delta * speed);
    }

    private bool IsPlayerClose() =>
        Hero is { isDie: false } player && Vector2.Distance(Eye, player.Node.Position) < SightRadius * CloseShare;

    private bool SeesPlayerWithin(float radius) =>
        dynamicLight is not null
        && Sight.SeesPlayer(Eye, Node.Up, radius, (dynamicLight.RangeAngle / 2) + ConeTolerance, layerMaskTarget, obstacleMask);
}
