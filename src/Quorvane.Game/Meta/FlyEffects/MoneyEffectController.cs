using System.Reactive.Disposables;

namespace Quorvane.Game;

/// <summary>
/// Icons and texts that fly when something is gained or spent; no balance changes here. Positions are in interface units, so
/// a caller in the world converts with <see cref="Camera.WorldToScreen"/>. The pool outlives scenes, but an effect belongs
/// to the scene that started it: what still flies when that scene goes goes with it, as would anything drawn in it.
/// </summary>
public sealed class MoneyEffectController : Component
{
    private const int FewestIcons = 7;
    private const int MostIcons = 9;
    private const float IconInterval = 0.04f;

    /// <summary>0.3 world units.</summary>
    private const float Scatter = 38.4f;

    public Vector2 posDestination_Enegry;
    public Vector2 posDestination_Coin;
    public Vector2 posDestination_Gem;
    public Template effectTemplate = null!;
    public Node parentPool = null!;

    private readonly List<MoneyEffect> poolEffect = [];

    /// <summary>Remembers where the counters are, also for the scenes that have none.</summary>
    public void InitState(Vector2 energy, Vector2 coin, Vector2 gem) =>
        (posDestination_Enegry, posDestination_Coin, posDestination_Gem) = (energy, coin, gem);

    /// <summary>A burst of icons that fly to their counter. <paramref name="actionCome"/> runs once for each of them.</summary>
    public void SpawnEffect_GoDestination(
        Vector2 posSpawn, TypeItem itemType, int value, Action? actionCome = null,
        bool isFollowObject = false, Node? objectFollow = null) =>
        Run(SpawnEffect_GoDestination_Handle(posSpawn, itemType, value, actionCome, isFollowObject, objectFollow));

    /// <summary>One icon with its amount, which rises and fades.</summary>
    public void SpawnEffect_FlyUp(
        Vector2 posSpawn, TypeItem itemType, int value, bool isSpawnItemPlayer = false,
        bool isFollowObject = false, Node? objectFollow = null)
    {
        MoneyEffect effect = Take(MoneyEffect.TypeMoveEffect.FlyUp, posSpawn);
        if (isSpawnItemPlayer)
            effect.SetMoveFlyUpCoinPlayer(itemType, value, isFollowObject, objectFollow);
        else
            effect.SetMoveFlyUp(itemType, value, isFollowObject, objectFollow);
    }

    public void SpawnEffectText_FlyUp(
        Vector2 posSpawn, string value, bool isSpawnItemPlayer = false, bool isFollowObject = false, Node? objectFollow = null)
    {
        MoneyEffect effect = Take(MoneyEffect.TypeMoveEffect.FlyUp, posSpawn);
        if (isSpawnItemPlayer)
            effect.SetMoveTextFlyUpTypePlayer(value, isFollowObject, objectFollow);
        else
            effect.SetMoveTextFlyUp(value, isFollowObject, objectFollow);
    }

    public MoneyEffect GetPool(MoneyEffect.TypeMoveEffect type)
    {
        if (poolEffect.Find(effect => effect.typeMoveEffect == type && !effect.Node.ActiveSelf) is { } free)
            return free;

        poolEffect.Add(effectTemplate.Spawn<MoneyEffect>(parentPool));
        return poolEffect[^1];
    }

    protected override void Created()
    {
        Scenes.Unloaded += EndWithScene;
        Own(Disposable.Create(() => Scenes.Unloaded -= EndWithScene));
    }

    /// <summary>Bursts stop giving out icons, and no icon that is cut short runs its arrival: its screen is gone.</summary>
    private void EndWithScene(string scene)
    {
        StopRoutines();
        foreach (MoneyEffect effect in poolEffect.Where(effect => effect.Node.ActiveSelf))
            effect.Withdraw();
    }

    private IEnumerator<Wait> SpawnEffect_GoDestination_Handle(
        Vector2 posSpawn, TypeItem itemType, int value, Action? actionCome, bool isFollowObject, Node? objectFollow)
    {
        Vector2 destination = itemType switch
        {
            TypeItem.Coin => posDestination_Coin,
            TypeItem.Gem => posDestination_Gem,
            TypeItem.Energy => posDestination_Enegry,
            _ => Vector2.Zero,
        };
        for (int left = Chance.Range(FewestIcons, MostIcons + 1); left > 0; left--)
        {
            Vector2 start = posSpawn + (new Vector2(Chance.Value, Chance.Value) * Scatter);
            Take(MoneyEffect.TypeMoveEffect.MoveToCome, start)
                .SetUpMoveCome(destination, itemType, value, actionCome, isFollowObject, objectFollow);
            yield return Wait.RealSeconds(IconInterval);
        }
    }

    private MoneyEffect Take(MoneyEffect.TypeMoveEffect type, Vector2 position)
    {
        MoneyEffect effect = GetPool(type);
        effect.Node.Position = position;
        effect.Node.SetActive(true);
        return effect;
    }
}
