namespace Quorvane.Game.Tests;

/// <summary>What a guard's light shows is where he sees the player, and, alarmed, where he can hit him.</summary>
public sealed class ConeTests : YardTest
{
    /// <summary>Degrees to either side of a drawn edge at which the player is put.</summary>
    private const float Aside = 0.5f;

    /// <summary>Units to either side of the drawn end of the light.</summary>
    private const float Past = 0.03f;

    private const float Stride = 0.2f;
    private const float InSight = 1.5f;

    [Theory]
    [InlineData("g^")]
    [InlineData("s^")]
    [InlineData("w^")]
    [InlineData("r^")]
    [InlineData("d^")]
    [InlineData("b^")]
    public void AGuardSeesAPlayerJustInsideEachDrawnEdgeAndNotOneJustOutside(string piece)
    {
        EnemyController guard = Lit(piece);
        ConeLight cone = guard.dynamicLight!;
        float half = cone.DrawnAngle / 2;

        // Nearer than this he senses the player from any side.
        float close = cone.LightRadius / 3;
        for (float distance = close + Past; distance < cone.DrawnRadius; distance += Stride)
        {
            foreach (int side in new[] { -1, 1 })
                Assert.Equal((true, false), (SeenAt(side * (half - Aside), distance), SeenAt(side * (half + Aside), distance)));
        }

        Assert.Equal((true, false), (SeenAt(0, cone.DrawnRadius - Past), SeenAt(0, cone.DrawnRadius + Past)));

        bool SeenAt(float bearing, float distance)
        {
            Player.At(cone.Node.Position + (Geometry.Forward(bearing) * distance));
            return guard.CheckHitPlayer();
        }
    }

    [Theory]
    [InlineData("g^", -Past, true)]
    [InlineData("g^", Past, false)]
    [InlineData("s^", -Past, true)]
    [InlineData("s^", Past, false)]
    [InlineData("r^", -Past, true)]
    [InlineData("r^", Past, false)]
    [InlineData("d^", -Past, true)]
    [InlineData("d^", Past, false)]
    public void AnAlarmedGuardsLightReachesAsFarAsHeShootsAndNoFarther(string piece, float past, bool isHit)
    {
        EnemyController guard = Lit(piece);
        ConeLight cone = guard.dynamicLight!;
        Player.At(cone.Node.Position + (Vector2.UnitY * InSight));
        Game.WaitUntil(() => guard.curState == EnemyState.Attack);
        Assert.Equal(MathF.Max(cone.LightRadius, guard.disCanShot), cone.DrawnRadius);

        Player.At(cone.Node.Position + (Vector2.UnitY * (cone.DrawnRadius + past)));
        Game.WaitForGone<Bullet>();
        float wounds = Wounds;
        Game.Wait(1);

        Assert.Equal(isHit, Wounds > wounds);
        if (!isHit)
            Assert.Equal(cone.LightRadius, cone.DrawnRadius);
    }

    [Theory]
    [InlineData("g^", -Past, true)]
    [InlineData("g^", Past, false)]
    [InlineData("w^", -Past, true)]
    [InlineData("w^", Past, false)]
    [InlineData("b^", -Past, true)]
    [InlineData("b^", Past, false)]
    public void AGuardWhoHearsAnAlarmLightsUpAsFarAsHeWouldStrike(string piece, float past, bool strikes)
    {
        EnemyController guard = Lit(piece);
        ConeLight cone = guard.dynamicLight!;
        float reach = MathF.Max(cone.LightRadius, guard.disCanShot);
        Player.At(cone.Node.Position + (Vector2.UnitY * (reach + past)));

        Game.Play.CallDetectPlayer(guard.Node.Position + Vector2.UnitX, Player.Node.Position);
        Assert.Equal(reach, cone.DrawnRadius);
        Game.WaitUntil(() => !guard.hoiCham.IsActive);
        Game.Wait(0.2);

        Assert.Equal(strikes, guard.curState == EnemyState.Attack);
    }

    /// <summary>The piece's guard, facing up from the middle of the yard; of a handler and his dog, the handler.</summary>
    private EnemyController Lit(string piece)
    {
        EnemyController guard = Enter(piece).First(enemy => enemy.dynamicLight is not null);
        (guard.Node.Position, guard.Node.Rotation) = (Vector2.Zero, 0);
        return guard;
    }
}
