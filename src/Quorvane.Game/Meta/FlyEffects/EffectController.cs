/*
 * Plays item pop-ups from a list of reusable objects. SetEffect takes a free one or spawns one,
 * resets it and runs a single tween sequence that hides it at the end. Being inactive is the only
 * mark of a free pop-up, so hiding it is also what returns it. When a scene unloads, the pop-ups
 * still showing are stopped and hidden in the same way.
 */
using System.Reactive.Disposables;

namespace Quorvane.Game;

/// <summary>
/// A small pool of item pop-ups: an icon with its amount that rises, flickers and fades. The pool outlives scenes, and a
/// pop-up ends with the scene that showed it.
/// </summary>
public sealed class EffectController : Component
{
    private const float GrowSeconds = 0.1f;
    private const float MoveSeconds = 0.5f;
    private const float HoldSeconds = 0.15f;
    private const float FlickerSeconds = 0.25f;
    private const int Flickers = 3;
    private const float HoldHeight = 100;
    private const float EndHeight = 150;

    public Template itemTemplate = null!;

    private readonly List<ItemEffect> pooledObjects = [];

    /// <summary>
    /// Null when all in the list are showing, or when the list is empty.
    /// </summary>
    public static ItemEffect? FindAvailableObject(List<ItemEffect> list) => list.Find(item => !item.Node.ActiveSelf);

    public void SetEffect(TypeItem typeItem, int amount, int numItem = 1, float size = 1, Action? finishAction = null)
    {
        ItemEffect item = GetPooledObject();
        item.icon.Sprite = RewardLook.IconOf(typeItem);
        item.txtValue.Text = $"+{amount}";
        item.txtValue.Color = Color.White;
        // The last run left the pop-up grown, raised to the end height and faded out, so scale,
        // place and opacity are all reset before it is shown.
        item.Settle(0).At(Vector2.Zero).Faded(1).SetActive(true);
        // It grows, rises to 100, holds and flickers its amount, then fades out while it rises on
        // to 150; Join runs that last climb together with the fade.
        new Sequence(item)
            .Append(item.ScaleTo(size, GrowSeconds))
            .Append(item.MoveLocalTo(new Vector2(0, HoldHeight), MoveSeconds))
            .Wait(HoldSeconds)
            .Append(item.txtValue.ColorTo(Color.Bytes(255, 255, 255, 100), FlickerSeconds).Loop(Flickers))
            .Append(item.FadeTo(0, MoveSeconds))
            .Join(item.MoveLocalTo(new Vector2(0, EndHeight), MoveSeconds))
            .Unscaled().Then(() => item.Node.SetActive(false));
    }

    public ItemEffect GetPooledObject()
    {
        if (FindAvailableObject(pooledObjects) is { } free)
            return free;

        // Added inactive, so it counts as free until SetEffect shows it. The list grows only when
        // no pop-up is free.
        pooledObjects.Add(itemTemplate.Spawn<ItemEffect>(Node).Inactive());
        return pooledObjects[^1];
    }

    protected override void Created()
    {
        Scenes.Unloaded += EndWithScene;
        // The event is static and would otherwise hold on to this controller and call it after its
        // end.
        Own(Disposable.Create(() => Scenes.Unloaded -= EndWithScene));
    }

    private void EndWithScene(string scene)
    {
        foreach (ItemEffect item in pooledObjects.Where(item => item.Node.ActiveSelf))
        {
            // The tweens go first, or the old sequence could later hide a pop-up that has been
            // taken for a new item.
            item.KillTweens();
            item.Node.SetActive(false);
        }
    }
}
