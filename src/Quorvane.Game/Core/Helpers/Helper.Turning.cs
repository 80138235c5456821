namespace Quorvane.Game;

public static partial class Helper
{
    /// <summary>Degrees within which an eased turn counts as done.</summary>
    private const float TurnDone = 8;

    /// <summary>Eases the node's rotation by one frame's share. The node's back ends up facing the direction.</summary>
    public static void LookAtToDirection(Vector2 direction, Node node, float speed) =>
        LookAtToDirectionAngleDetal(direction, node, 0, speed);

    public static void LookAtToDirectionAngleDetal(Vector2 direction, Node node, float extraAngle, float speed)
    {
        float target = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) + 90 + extraAngle;
        node.Rotation = Geometry.LerpAngle(node.Rotation, target, Time.Delta * speed);
    }

    public static void LookAtToPosition(Vector2 position, Node node, float speed) =>
        LookAtToPositionAngleDetal(position, node, 0, speed);

    public static void LookAtToPositionAngleDetal(Vector2 position, Node node, float extraAngle, float speed) =>
        LookAtToDirectionAngleDetal(position - node.Position, node, extraAngle, speed);

    public static IEnumerator<Wait> DOLocalRotateQuaternion(float endRotation, float speed, Node node, Action? actionComplete) =>
        Repeat(
            Wait.Frame,
            () => node.LocalRotation = Geometry.LerpAngle(node.LocalRotation, endRotation, Time.Delta * speed),
            () => MathF.Abs(Geometry.Turn(node.LocalRotation, endRotation)) <= TurnDone,
            actionComplete);

    /// <summary>True when the turn that increases the angle is no longer than the opposite one.</summary>
    public static bool GetRotateDirection(float from, float to) => Geometry.Turn(from, to) is >= 0 or -180;

    /// <summary>For a unit direction, the point at that distance along it.</summary>
    public static Vector2 GetPointDistanceFromObject(float distance, Vector2 direction, Vector2 fromPoint) =>
        fromPoint + direction + ((distance - 1) * direction.Unit());

    /// <summary>Turns by the tangent, so angles between 90 and 270, other than 180, come out reversed.</summary>
    public static Vector2 GetDirectionFromAngle(Vector2 direction, float angle, Vector2 start)
    {
        if (angle is 0 or 180)
            return angle == 0 ? direction : -direction;

        Vector2 ahead = direction.Unit();
        Vector2 point = start + ahead + (ahead.Turned(90) * MathF.Tan(float.DegreesToRadians(angle)));
        return (point - start).Unit();
    }

    /// <summary>The form of <see cref="GetDirectionFromAngle"/> that is right all the way round.</summary>
    public static Vector2 GetDirectionFromAngle_2(Vector2 direction, float angle, Vector2 start) =>
        GetDirectionFromAngle(angle is > 90 and < 270 and not 180 ? -direction : direction, angle, start);
}
