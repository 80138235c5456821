namespace Quorvane.Game;

/// <summary>What the screens that show rewards do alike. None of it changes a balance.</summary>
public static class RewardLook
{
    private const int DoublingSteps = 10;
    private const float DoublingStepSeconds = 0.02f;
    private const float TickScale = 1.1f;

    public static Sprite? IconOf(TypeItem item) => GameController.Instance.dataContains.iconItemData.GetIcon(item);

    public static void FlyUp(Vector2 from, TypeItem item, int amount) =>
        GameController.Instance.moneyEffectController.SpawnEffect_FlyUp(from, item, amount);

    /// <param name="arrived">Runs once for each icon.</param>
    public static void FlyToCounter(Vector2 from, TypeItem item, int amount, Action? arrived = null) =>
        GameController.Instance.moneyEffectController.SpawnEffect_GoDestination(from, item, amount, arrived);

    /// <summary>Switches on the first unused cell of a pool, which grows when all are in use.</summary>
    public static T TakeCell<T>(List<T> pool, Template template, Node parent)
        where T : Component
    {
        T? cell = pool.Find(candidate => !candidate.Node.ActiveSelf);
        if (cell is null)
            pool.Add(cell = template.Spawn<T>(parent));
        cell.Node.SetActive(true);
        return cell;
    }

    /// <summary>Ticks a number up to its double.</summary>
    public static IEnumerator<Wait> DoX2(Label text, int from)
    {
        int to = 2 * from;
        int step = Math.Max(from / DoublingSteps, 1);
        for (int shown = from; shown < to;)
        {
            shown = Math.Min(shown + step, to);
            text.Bump(TickScale, DoublingStepSeconds / 2);
            text.Text = shown.ToString();
            yield return Wait.Seconds(DoublingStepSeconds);
        }
    }
}
