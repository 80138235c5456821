/*
 * Saves the text under a single key, so new words replace the earlier ones, then thanks the player
 * and closes.
 */
namespace Quorvane.Game;

/// <summary>Takes a few words from the player and keeps them on the device.</summary>
public sealed class FeedbackBox : BaseBox
{
    private static FeedbackBox? instance;

    public TextField feedbackTxt = null!;
    public Button feedbackBtn = null!;

    public static FeedbackBox Setup() => Popups.Get(ref instance, PopupPaths.FEED_BACK_BOX);

    public void Feedback()
    {
        Log.Debug($"feedbackTxt {feedbackTxt.Text}");
        // An empty field leaves what was saved before untouched; the thanks and the closing follow
        // all the same.
        if (feedbackTxt.Text.Length > 0)
            Stored.SaveString(StringHelper.LocalSave.FEED_BACK, feedbackTxt.Text);
        GameController.Instance.moneyEffectController
            .SpawnEffectText_FlyUp(feedbackBtn.Node.Position, Localization.Get("Feedback sucssess!"));
        Close();
    }
}
