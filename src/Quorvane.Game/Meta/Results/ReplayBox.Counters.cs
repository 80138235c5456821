/*
 * Moves the coin, gem and energy labels from the number they show to the current balance,
 * remembering that number per label.
 */
namespace Quorvane.Game;

// The balances over the offer.
public sealed partial class ReplayBox
{
    public Label txtCoin = null!;
    public Label txtGem = null!;
    public Label txtEnergy = null!;

    /// <summary>The number that each counter shows at the moment.</summary>
    private readonly Dictionary<Label, int> shownValues = [];

    private void OnHandleRefreshUI()
    {
        UpdateCoinValue();
        UpdateGemValue();
        UpdateEnegryValue();
    }

    private void UpdateCoinValue() => Count(txtCoin, DataManager.Coin);

    private void UpdateGemValue() => Count(txtGem, DataManager.Gem);

    private void UpdateEnegryValue() => Count(txtEnergy, DataManager.Energy, suffix: $"/{DataManager.MaxEnergy}");

    private void Count(Label counter, int balance, string suffix = "")
    {
        counter.KillTweens();
        // A counter not yet filled yields -1, so even a balance of 0 counts as a change and gets
        // written.
        int shown = shownValues.GetValueOrDefault(counter, -1);
        if (shown == balance)
            return;

        // Each step is recorded, so a count from 100 to 200 that is stopped at 130 goes on from
        // 130.
        if (Node.IsActive)
            counter.CountUp(shown, balance, format: value => $"{shownValues[counter] = value}{suffix}");
        else
            counter.Text = $"{shownValues[counter] = balance}";
    }
}
