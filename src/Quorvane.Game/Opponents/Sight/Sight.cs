namespace Quorvane.Game;

/// <summary>The cone test that guards, bosses and security cameras share.</summary>
public static class Sight
{
    /// <summary>Whether the living player is on a watched layer, inside the cone and not behind an obstacle.</summary>
    public static bool SeesPlayer(
        Vector2 eye, Vector2 facing, float radius, float halfAngle, LayerMask targets, LayerMask obstacles)
    {
        if (InLevel.Player is not { isDie: false, Node: { IsActive: true } player } || !targets.Contains(player.Layer))
            return false;

        Vector2 toPlayer = player.Position - eye;
        return toPlayer.Length() <= radius
            && SignedAngleBetween(facing, toPlayer) <= halfAngle
            && Physics.Linecast(eye, player.Position, obstacles) is null;
    }

    /// <summary>0 to 180 degrees: in the plane its sign is always positive.</summary>
    private static float SignedAngleBetween(Vector2 a, Vector2 b) => Geometry.AngleBetween(a, b);
}
