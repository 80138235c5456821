/*
 * Lends the player a character by setting the in-game id just before the level starts. Show keeps
 * the offer, TryAction marks it as accepted, and both buttons then close the popup, which leads to
 * ActionDoOff, where the id is chosen and the level started.
 */
namespace Quorvane.Game;

/// <summary>Offers any character for one level.</summary>
public sealed class TryPlayerBox : BaseBox
{
    public Node tfPlayer = null!;
    public Button tryBtn = null!;
    public Button lateBtn = null!;

    private static TryPlayerBox? instance;
    private readonly CharacterPreviews poolPlayerShow = new();
    private Action? actionGo;
    private int idPlayerTry;
    private bool isTrying;

    public static TryPlayerBox Setup() => Popups.Open(ref instance, PopupPaths.TRY_PLAYER_BOX, box =>
    {
        box.lateBtn.Clicked += box.Close;
        box.tryBtn.Clicked += box.TryAction;
    });

    /// <param name="actionGo">Starts the level, whichever way the popup is closed.</param>
    public void Show(int idPlayer, Action? actionGo)
    {
        Show();
        (idPlayerTry, this.actionGo, isTrying) = (idPlayer, actionGo, false);
        poolPlayerShow.Show(idPlayer, GameController.Instance.dataContains.dataPlayer, tfPlayer);
    }

    public void TryAction()
    {
        DataManager.IDPlayerTry = idPlayerTry;
        // Must be set before Close, because ActionDoOff reads it to choose between the offered
        // character and the player's own.
        isTrying = true;
        Close();
    }

    protected override void ActionDoOff()
    {
        PlayerController.PlayerId_InGame = isTrying ? idPlayerTry : DataManager.CurrentIDPlayer;
        actionGo?.Invoke();
    }
}
