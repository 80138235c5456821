/*
 * Shows a product's price and passes the player's decision to the callback given to Ask: true from
 * the confirm button, false from a close request.
 */
namespace Quorvane.Services;

/// <summary>The local store's confirmation. The game derives from it to show what a product holds.</summary>
public abstract class PurchaseSheet : SystemSheet
{
    public const string TemplatePath = "Store/PurchaseSheet";

    public Button confirmBtn = null!;
    public Label priceTxt = null!;

    private Action<bool>? answer;

    internal void Ask(Product product, Action<bool> answered)
    {
        answer = answered;
        priceTxt.Text = Markup.Escape(product.Metadata.LocalizedPrice);
        confirmBtn.Clicked += () => Answer(true);
        Describe(product);
    }

    protected abstract void Describe(Product product);

    protected override void CloseRequested() => Answer(false);

    private void Answer(bool confirmed)
    {
        // The sheet is taken down first, so the callback runs with it already dismissed.
        Dismiss();
        answer?.Invoke(confirmed);
    }
}
