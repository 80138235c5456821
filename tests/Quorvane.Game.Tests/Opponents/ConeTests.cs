/*
 * Compares the light a guard draws with what he does, by putting the player just inside and just
 * outside its edges. Lit sets a guard at the origin facing up, and distances are then measured
 * from the node of his cone. Two tests alarm him first, since that can lengthen the light. The
 * wall test rebuilds the lit shape as a polygon and uses Inside and DistanceToEdge to judge single
 * spots.
 */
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

        // Moves the player and asks the guard at once, without stepping the game between probes.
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
        // Bullets fired before the player was moved must be gone first, or their wounds would
        // count as hits at the new distance.
        Game.WaitForGone<Bullet>();
        float wounds = Wounds;
        Game.Wait(1);

        Assert.Equal(isHit, Wounds > wounds);
        // With the player out of reach, the light has to be back at its unalarmed radius by the
        // end of the second.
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
        // Worked out from both ranges, because the cone is not lengthened until the alarm sounds.
        float reach = MathF.Max(cone.LightRadius, guard.disCanShot);
        Player.At(cone.Node.Position + (Vector2.UnitY * (reach + past)));

        Game.Play.CallDetectPlayer(guard.Node.Position + Vector2.UnitX, Player.Node.Position);
        // Read before another frame is stepped: the light must lengthen with the call itself.
        Assert.Equal(reach, cone.DrawnRadius);
        Game.WaitUntil(() => !guard.hoiCham.IsActive);
        Game.Wait(0.2);

        Assert.Equal(strikes, guard.curState == EnemyState.Attack);
    }

    [Theory]
    [InlineData("s^", 4, 0.2f, 40)]
    [InlineData("w^", 4, 0.2f, 40)]
    [InlineData("w^", 2.5f, -0.9f, 0)]
    public void WhereAWallCrossesTheDrawnEndTheLightStopsWhereHisSightDoes(string piece, float x, float y, float facing)
    {
        EnemyController guard = Lit(piece);
        (guard.Node.Position, guard.Node.Rotation) = (new Vector2(x, y), facing);
        ConeLight cone = guard.dynamicLight!;
        Vector2 tip = cone.Node.Position;
        // Outline gives offsets from the tip, so the tip is added to them and also opens the
        // polygon.
        Vector2[] lit = [tip, .. cone.Outline().Select(offset => tip + offset)];
        float half = cone.DrawnAngle / 2;

        // The end of the light, where the wall's side and the arc meet.
        for (float bearing = -half; bearing <= half; bearing += Aside / 2)
        {
            // Covers the last 0.24 units of the light in steps of 0.01, at bearings 0.25 degrees
            // apart.
            for (float distance = cone.DrawnRadius - (Past * 8); distance < cone.DrawnRadius; distance += Past / 3)
            {
                Vector2 spot = tip + (Geometry.Forward(facing + bearing) * distance);
                // Within 0.006 units of the outline, rounding could decide either way, so such
                // spots are skipped.
                if (DistanceToEdge(lit, spot) < Past / 5)
                    continue;

                Player.At(spot);
                Assert.True(Inside(lit, spot) == guard.CheckHitPlayer(), $"at {bearing:F2} degrees, {distance:F3} out");
            }
        }
    }

    /// <summary>The piece's guard, facing up from the middle of the yard; of a handler and his dog, the handler.</summary>
    private EnemyController Lit(string piece)
    {
        EnemyController guard = Enter(piece).First(enemy => enemy.dynamicLight is not null);
        (guard.Node.Position, guard.Node.Rotation) = (Vector2.Zero, 0);
        return guard;
    }

    /// <summary>
    /// Counts the sides that a ray going right from the point crosses; an odd count means inside.
    /// In a square from (0, 0) to (2, 2), the point (1, 1) crosses only the side at x = 2, while
    /// (3, 1) crosses none. Level sides fail the first test, which also keeps the division from
    /// meeting a zero.
    /// </summary>
    private static bool Inside(Vector2[] polygon, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            (Vector2 a, Vector2 b) = (polygon[i], polygon[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>
    /// Projects the point onto each side and clamps the result to the side's ends. For a side from
    /// (0, 0) to (4, 0) and the point (7, 4), 28 / 16 = 1.75 becomes 1, so the distance is taken
    /// from (4, 0) and is 5. The tiny divisor lets a side of no length count as a point.
    /// </summary>
    private static float DistanceToEdge(Vector2[] polygon, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 side = polygon[j] - polygon[i];
            float along = Math.Clamp(Vector2.Dot(point - polygon[i], side) / MathF.Max(side.LengthSquared(), float.Epsilon), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, polygon[i] + (side * along)));
        }

        return nearest;
    }
}
