namespace Quorvane.Engine;

/// <summary>A smooth curve through keys that never overshoots them. One that ends as it began loops without a kink.</summary>
internal sealed class KeyCurve
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly float[] slopes;

    /// <param name="times">Rising shares of the clip, 0 to 1.</param>
    /// <param name="values">The value at each of those times.</param>
    public KeyCurve(float[] times, float[] values)
    {
        this.times = times;
        this.values = values;
        slopes = new float[times.Length];
        int last = times.Length - 1;
        bool loops = values[0] == values[last];
        for (int key = 0; last > 0 && key <= last; key++)
        {
            float before = Secant(key > 0 ? key - 1 : loops ? last - 1 : 0);
            float after = Secant(key < last ? key : loops ? 0 : last - 1);

            // The harmonic mean is flat at a peak and never steep enough to overshoot.
            slopes[key] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    public float At(float time)
    {
        if (time <= times[0])
            return values[0];
        if (time >= times[^1])
            return values[^1];

        int key = 0;
        while (times[key + 1] < time)
            key++;

        float span = times[key + 1] - times[key];
        float done = (time - times[key]) / span;
        float left = 1 - done;
        return float.Lerp(values[key], values[key + 1], done * done * (3 - (2 * done)))
            + (span * done * left * ((slopes[key] * left) - (slopes[key + 1] * done)));
    }

    private float Secant(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
}
