/*
 * Holds tweens from their construction until the end of a step that finds them dead or nested; a
 * nested one is driven by its sequence instead.
 */
namespace Quorvane.Engine;

/// <summary>Advances the live tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        float delta = Time.Delta;
        // The count is fixed up front because callbacks may add tweens; those wait for the next
        // frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Step(delta);
            }
            catch (Exception exception) when (!DamagedInstallException.IsIn(exception))
            {
                // Killed so that it cannot throw again each frame, while the other tweens still
                // get their step.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        // Tweens register before a sequence can claim them, so nested ones are dropped here.
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }

    public void Stop(Node target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            if (tween.Target != target || tween.IsNested)
                continue;

            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }

    public bool Moves(Node target) =>
        tweens.Exists(tween => tween.Target == target && tween is { IsAlive: true, IsNested: false });
}
