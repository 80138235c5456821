/*
 * Animates one icon with an amount, or one text, in a flight chosen by the setup method that is
 * called. Each of these runs Begin to reset the object, then chooses the visible parts, then
 * starts a flight to a point, a long rise or a short hop. All flights end in Release, which hides
 * the node. Meanwhile Update can carry the node along with a followed object, while the child
 * moves within it. The node must be in place before a setup method is called, because Begin
 * measures its offset from the followed object.
 */
namespace Quorvane.Game;

/// <summary>One pooled flying icon or text. Its node stays where it was spawned, and its child moves.</summary>
public sealed class MoneyEffect : Component
{
    private const float GrowSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float RiseHeight = 250;
    private const float RiseSeconds = 3;
    private const float HopHeight = 65;
    private const float HopSeconds = 0.25f;
    private const float BlinkSeconds = 0.1f;

    public TypeMoveEffect typeMoveEffect;
    public Node canvasGroup = null!;
    public Image iconItem = null!;
    public Label addValueTxt = null!;
    public bool isFollowObject;
    public Node? objectFollow;
    public Vector2 offsetFollow;
    public Label textContent = null!;
    public Node childObj = null!;

    public enum TypeMoveEffect
    {
        MoveToCome = 0,
        FlyUp = 1,
    }

    public void SetUpMoveCome(
        Vector2 posCome, TypeItem itemType, int value, Action? actionCome, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.MoveToCome, isFollowObject, objectFollow);
        ShowItem(itemType, value);
        // Has to follow ShowItem, which turns the amount on.
        addValueTxt.Node.SetActive(false);
        // The flight is started only when the growth has ended. The caller's action runs on
        // arrival, before Release hides the node.
        childObj.PopIn(GrowSeconds)
            .Then(() => childObj.MoveTo(posCome, FlightSeconds, Ease.InBack).Unscaled().Then(actionCome).Then(Release));
    }

    public void SetSpriteIcon(TypeItem itemType) => iconItem.Sprite = RewardLook.IconOf(itemType);

    public void SetMoveFlyUp(TypeItem itemType, int value, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.FlyUp, isFollowObject, objectFollow);
        ShowItem(itemType, value);
        Rise();
    }

    public void SetMoveFlyUpCoinPlayer(TypeItem itemType, int value, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.FlyUp, isFollowObject, objectFollow);
        ShowItem(itemType, value);
        Hop();
    }

    public void SetMoveTextFlyUp(string value, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.FlyUp, isFollowObject, objectFollow);
        ShowText(value);
        Rise();
    }

    public void SetMoveTextFlyUpTypePlayer(string value, bool isFollowObject, Node? objectFollow)
    {
        Begin(TypeMoveEffect.FlyUp, isFollowObject, objectFollow);
        ShowText(value);
        Hop();
    }

    /// <summary>Stops where it is, with none of its endings, and goes back to the pool.</summary>
    public void Withdraw()
    {
        // The child carries the movement and the group carries the fade, so both must be stopped;
        // a leftover ending could otherwise hide the object after it is used again.
        childObj.KillTweens();
        canvasGroup.KillTweens();
        Release();
    }

    protected override void Update()
    {
        // If the followed object goes away in mid-flight, the node stays where it last was and the
        // flight still runs to its end.
        if (isFollowObject && objectFollow.Exists())
            Node.Position = objectFollow.Position + offsetFollow;
    }

    private void Begin(TypeMoveEffect type, bool follows, Node? followed)
    {
        (typeMoveEffect, isFollowObject, objectFollow) = (type, follows, followed);
        // Keeps the distance at the start: a node at (5, 3) and a followed object at (4, 1) give
        // (1, 2), so when the object reaches (6, 1) the node is at (7, 3).
        offsetFollow = followed.Exists() ? Node.Position - followed.Position : Vector2.Zero;
        // An earlier use ended faded out, and a fade still running would go on dimming the new
        // one.
        canvasGroup.Faded(1).KillTweens();
        childObj.Settle().At(Vector2.Zero);
    }

    private void ShowItem(TypeItem itemType, int value)
    {
        SetSpriteIcon(itemType);
        // A negative number brings its own sign: -5 reads "-5", 5 reads "+5" and 0 reads "+0".
        addValueTxt.Text = value < 0 ? $"{value}" : $"+{value}";
        ShowParts(item: true);
    }

    private void ShowText(string value)
    {
        textContent.Text = value;
        ShowParts(item: false);
    }

    private void ShowParts(bool item)
    {
        // The icon and its amount go together and exclude the text, so nothing of an earlier use
        // stays visible.
        iconItem.Node.SetActive(item);
        addValueTxt.Node.SetActive(item);
        textContent.Node.SetActive(!item);
    }

    /// <summary>
    /// The fade and the climb start together after the growth and both last 3 seconds, so either
    /// could end the flight; only the climb calls Release, and it is called once.
    /// </summary>
    private void Rise() => childObj.PopIn(GrowSeconds).Then(() =>
    {
        canvasGroup.FadeTo(0, RiseSeconds).Unscaled();
        childObj.MoveLocalTo(new Vector2(0, RiseHeight), RiseSeconds).Unscaled().Then(Release);
    });

    /// <summary>
    /// One step follows another here: 0.1 seconds of delay, 0.25 of climbing to 65 and 0.1 of
    /// fading make 0.45 in all, against more than 3 for Rise.
    /// </summary>
    private void Hop() => childObj.MoveLocalTo(new Vector2(0, HopHeight), HopSeconds).Delayed(BlinkSeconds).Unscaled()
        .Then(() => canvasGroup.FadeTo(0, BlinkSeconds).Unscaled().Then(Release));

    private void Release() => Node.SetActive(false);
}
