namespace Quorvane.Game;

/// <summary>The motions that many screens share. All run on real time, because popups outlast a paused game.</summary>
public static class Motions
{
    extension(INodeOwner owner)
    {
        /// <summary>Grows from nothing to full size, with an overshoot.</summary>
        public Tween PopIn(float seconds = 0.3f, float delay = 0, Ease ease = Ease.OutBack) =>
            owner.Settle(0).ScaleTo(1, seconds, ease).Delayed(delay).Unscaled();

        public Tween PopOut(float seconds = 0.3f) => owner.Settle().ScaleTo(0, seconds, Ease.InBack).Unscaled();

        /// <summary>Swells and shrinks back until it is settled. <paramref name="seconds"/> is one way.</summary>
        public Tween Pulse(float to = 1.1f, float seconds = 0.5f, float from = 1) =>
            owner.Settle(from).ScaleTo(to, seconds, Ease.InOutSine).Loop(yoyo: true).Unscaled();

        /// <summary>Swells once, as a counter does when something lands on it.</summary>
        public Tween Bump(float to = 1.2f, float seconds = 0.1f) =>
            owner.Settle().ScaleTo(to, seconds).Loop(2, yoyo: true).Unscaled();

        /// <summary>Rocks briefly, as a button does whose offer is not to be had.</summary>
        public Tween Refuse() => owner.Settle().Rotated(0).ShakeRotation(8, 0.4f).Unscaled();

        /// <summary>Ends the node's tweens and leaves it at this scale.</summary>
        public Node Settle(float scale = 1)
        {
            owner.KillTweens();
            return owner.Node.Scaled(scale);
        }
    }

    /// <summary>Fades each sprite in and out in turn, for ever.</summary>
    public static void CycleThrough(this Image image, Sprite[] sprites, int first = 0, float fadeSeconds = 1)
    {
        image.KillTweens();
        image.Color = Color.White.WithAlpha(0);
        image.Sprite = sprites[first];
        image.ColorTo(Color.White, fadeSeconds).Loop(2, yoyo: true).Unscaled()
            .Then(() => image.CycleThrough(sprites, (first + 1) % sprites.Length, fadeSeconds));
    }

    /// <summary>Counts through the whole numbers, in place of any count that the label was showing.</summary>
    public static Tween CountUp(
        this Label label, int from, int to, float seconds = 1, Func<int, string>? format = null, Ease ease = Ease.OutExpo)
    {
        label.KillTweens();
        Show(0);
        return Tween.Value(label, 0, 1, seconds, Show, ease).Unscaled();

        // In double, because a float cannot hold a large balance exactly.
        void Show(float share)
        {
            int shown = (int)Math.Round(double.Lerp(from, to, share));
            label.Text = format?.Invoke(shown) ?? shown.ToString();
        }
    }
}
