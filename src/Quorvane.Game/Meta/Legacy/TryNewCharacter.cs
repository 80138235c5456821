/*
 * Opens one shared popup with the character in its slot; callers hand over what a try should do
 * through SetActionButtonTry.
 */
namespace Quorvane.Game;

/// <summary>Invites the player to try the starter pack's character.</summary>
public sealed class TryNewCharacter : StarterTeaser
{
    public Button btnTryNow = null!;
    public Node slotCharater = null!;

    private static TryNewCharacter? instance;
    private Action? actBtnTry;

    public static TryNewCharacter Setup() => Popups.Open(ref instance, PopupPaths.TRY_NEW_CHARACTER);

    public void SetActionButtonTry(Action? action) => actBtnTry = action;

    protected override void Created()
    {
        btnTryNow.Clicked += () =>
        {
            Close();
            // Read at the click, so an action set after Setup still counts.
            actBtnTry?.Invoke();
        };
        PlaceCharacter(slotCharater);
    }
}
