/*
 * Builds the layer on which icons and texts fly, and the controller for item pop-ups. Layer and
 * ItemPopUps fetch by path the templates defined further down, so those must be registered before
 * either is called, and the path strings must match. Both templates start inactive, with a coin
 * icon and blank texts.
 */
namespace Quorvane.Content;

/// <summary>The layer of flying icons and texts, over every popup.</summary>
internal static class FlyEffectTemplates
{
    private const int SortingOrder = 400;

    public static MoneyEffectController Layer()
    {
        var effects = new MoneyEffectController { effectTemplate = Templates.Get("UI/MoneyEffect") };
        effects.parentPool = effects.With(new Canvas(SortingOrder));
        return effects;
    }

    public static EffectController ItemPopUps() => new() { itemTemplate = Templates.Get("UI/ItemPopUp") };

    [Template("UI/MoneyEffect")]
    private static Node Flying()
    {
        var effect = new MoneyEffect();
        // The effect's own node is the canvas group, while the icon and texts sit in the child
        // "Moving", which can therefore move apart from the group.
        effect.canvasGroup = effect.Node;
        effect.childObj = new Node(
            "Moving",
            effect.iconItem = Kit.Icon(TypeItem.Coin, 68),
            effect.addValueTxt = Kit.Text("", 44, 200).Aligned(TextAlign.Left).At(138, 0),
            effect.textContent = Kit.Text("", 40, 640));
        return effect.Holding(effect.childObj).Inactive();
    }

    [Template("UI/ItemPopUp")]
    private static Node ItemPopUp()
    {
        var item = new ItemEffect();
        return item.Holding(item.icon = Kit.Icon(TypeItem.Coin, 84), item.txtValue = Kit.Text("", 40, 200).At(0, -62)).Inactive();
    }
}
