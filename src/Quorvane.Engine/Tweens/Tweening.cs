namespace Quorvane.Engine;

/// <summary>The tweens of nodes and visuals. Called on a component, each acts on that component's node.</summary>
public static class Tweening
{
    private const int ShakesPerSecond = 12;

    extension(INodeOwner owner)
    {
        public bool IsTweening => Runtime.Local<TweenRunner>().Moves(owner.Node);

        /// <summary>Ends every tween and sequence that targets the node.</summary>
        public void KillTweens(bool complete = false) => Runtime.Local<TweenRunner>().Stop(owner.Node, complete);

        public Tween MoveTo(Vector2 position, float seconds, Ease ease = default) =>
            owner.JumpTo(position, height: 0, seconds, ease);

        /// <summary>Moves to a global position in an arc that peaks <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds, Ease ease = default) => Of(
            owner, node => node.Position, seconds, ease,
            (node, from, t) => node.Position = Vector2.Lerp(from, position, t) + new Vector2(0, 4 * height * t * (1 - t)));

        public Tween MoveLocalTo(Vector2 position, float seconds, Ease ease = default) => Of(
            owner, node => node.LocalPosition, seconds, ease,
            (node, from, t) => node.LocalPosition = Vector2.Lerp(from, position, t));

        public Tween ScaleTo(float scale, float seconds, Ease ease = default) => owner.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = default) => Of(
            owner, node => node.LocalScale, seconds, ease,
            (node, from, t) => node.LocalScale = Vector2.Lerp(from, scale, t));

        /// <summary>Turns the shortest way to a global rotation.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = default) => Of(
            owner, node => node.Rotation, seconds, ease,
            (node, from, t) => node.Rotation = from + (Geometry.Turn(from, degrees) * t));

        /// <summary>Turns the shortest way to a local rotation.</summary>
        public Tween RotateLocalTo(float degrees, float seconds, Ease ease = default) => Of(
            owner, node => node.LocalRotation, seconds, ease,
            (node, from, t) => node.LocalRotation = from + (Geometry.Turn(from, degrees) * t));

        /// <summary>Turns by any amount, full circles included.</summary>
        public Tween RotateBy(float degrees, float seconds, Ease ease = default) => Of(
            owner, node => node.LocalRotation, seconds, ease,
            (node, from, t) => node.LocalRotation = from + (degrees * t));

        /// <summary>Fades the node and everything under it.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = default) => Of(
            owner, node => node.Alpha, seconds, ease,
            (node, from, t) => node.Alpha = float.Lerp(from, alpha, t));

        /// <summary>Trembles round its place, dying down.</summary>
        public Tween Shake(float distance, float seconds) => Of(
            owner, node => node.LocalPosition, seconds, Ease.Linear,
            (node, from, t) => node.LocalPosition = from + (Quiver(t, seconds) * distance));

        /// <summary>Rocks from side to side, dying down.</summary>
        public Tween ShakeRotation(float degrees, float seconds) => Of(
            owner, node => node.LocalRotation, seconds, Ease.Linear,
            (node, from, t) => node.LocalRotation = from + (Tremor(t, seconds) * degrees));
    }

    public static Tween ColorTo(this Visual visual, Color color, float seconds, Ease ease = default) =>
        Of(visual, _ => visual.Color, seconds, ease, (_, from, t) => visual.Color = Color.Lerp(from, color, t));

    public static Tween FillTo(this Image image, float fill, float seconds, Ease ease = default) =>
        Of(image, _ => image.Fill, seconds, ease, (_, from, t) => image.Fill = float.Lerp(from, fill, t));

    private static float Tremor(float t, float seconds) => float.SinPi(t * seconds * ShakesPerSecond) * (1 - t);

    /// <summary>The two axes swing at different rates, so that a shake does not run along one line.</summary>
    private static Vector2 Quiver(float t, float seconds) => new(Tremor(t, seconds), Tremor(t, seconds * 0.7f));

    private static ValueTween<T> Of<T>(
        INodeOwner owner, Func<Node, T> read, float seconds, Ease ease, Action<Node, T, float> apply)
        where T : struct
    {
        Node node = owner.Node;
        return new ValueTween<T>(node, () => read(node), (from, t) => apply(node, from, t), seconds, ease);
    }
}
