/*
 * Drives popups through the back stack, the closing animation and the shared dialogs. Open builds
 * a CountingBox, adds it to the scene and shows it; Close, its button or the back key then lead to
 * ActionDoOff, which counts the closing and shrinks the panel. A CountingScene below counts the
 * back presses that no popup takes. BaseScenes holds the stack and the escape lock statically, so
 * tests read them there and not from the scene object.
 */
namespace Quorvane.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    /// <summary>
    /// Field initializers run in textual order, so the driver exists before this node is made.
    /// </summary>
    private readonly CountingScene scene = new Node("Scene").Add(new CountingScene());

    public PopupTests() => scene.Node.SetParent(null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_leaves_the_stack_by_its_own_entry_however_it_goes()
    {
        // The box that is no popup still gets an entry in the back stack, but it takes no place in
        // the popups' sorting orders, which run on from 20 without a gap.
        CountingBox bottom = Open(), middle = Open(), aside = Open(isPopup: false), top = Open();
        Assert.Equal([20, 21, 22], Orders(bottom, middle, top));

        // Closing from the middle of the stack must remove this box's own entry, not the top one,
        // and move the others down from 21 and 22 to 20 and 21.
        bottom.Close();
        Assert.Equal([middle.backObj, aside.backObj, top.backObj], BaseScenes.BackStack);
        Assert.Equal([20, 21], Orders(middle, top));

        // Hiding the node and destroying the box go round Close, yet each must take its entry off
        // the stack too.
        middle.Node.SetActive(false);
        aside.DestroyBox();
        game.Step();
        Assert.Equal([top.backObj], BaseScenes.BackStack);
        Assert.Equal([20], Orders(top));
    }

    [Fact]
    public void A_popup_closes_once_for_each_showing()
    {
        CountingBox under = Open();
        CountingBox box = Open();
        int closed = 0;
        box.actionCloseBase = () => closed++;

        // The press starts the closing; the three calls after it arrive while the box is still
        // shrinking and must neither count again nor run actionCloseBase twice.
        game.Press(box.CloseButton);
        box.Close();
        box.CloseCurrentBox();
        box.backObj.DoOffNotDelay();
        Assert.True(box.Node.IsActive);
        Assert.False(box.button.TakesInput);
        game.WaitUntil(() => !box.Node.IsActive);
        // A call on a box that is already hidden must not count either, nor take the entry of the
        // popup below.
        box.Close();

        Assert.Equal((1, 1), (box.Closings, closed));
        Assert.Equal([under.backObj], BaseScenes.BackStack);
    }

    [Fact]
    public void A_failing_close_action_leaves_no_dead_popup_on_the_screen()
    {
        game.AllowError("boom");
        CountingBox box = Open();
        box.backObj.actionDoOff = () => throw new InvalidOperationException("boom");

        game.Press(box.CloseButton);

        // The error comes out of the close action itself, so hiding the box must not depend on
        // that action finishing.
        game.WaitUntil(() => !box.Node.IsActive);
    }

    [Fact]
    public void A_popup_shown_while_closing_stays_up_and_takes_input_in_a_paused_game()
    {
        Time.Scale = 0;
        CountingBox box = Open();
        box.Close();
        // Short enough that the box is still on its way out when the other one opens and Show is
        // called on it.
        game.Wait(0.3);
        CountingBox other = Open();
        box.Show();
        game.Wait(1);

        // Showing it again puts its entry above the popup opened meanwhile. Full scale and alpha a
        // second later prove that the interrupted closing did not carry on.
        Assert.Equal([other.backObj, box.backObj], BaseScenes.BackStack);
        Assert.Equal((Vector2.One, 1f), (box.mainPanel.LocalScale, box.Node.Alpha));
        game.Press(box.CloseButton);
        // One closing from Close and one from this press, which counts only if the box takes input
        // again.
        Assert.Equal(2, box.Closings);
    }

    [Fact]
    public void The_back_key_closes_the_top_popup_unless_forbidden_and_then_goes_to_the_scene()
    {
        (CountingBox bottom, CountingBox top) = (Open(), Open());
        // Two separate obstacles are tried in turn: first the top entry forbids the key, then the
        // global lock does. In neither case may the key fall through to the popup below or to the
        // scene.
        top.backObj.allowBack = false;
        game.Back();
        (top.backObj.allowBack, BaseScenes.isLockEscape) = (true, true);
        game.Back();
        Assert.Equal((0, 0, 0), (top.Closings, bottom.Closings, scene.Backs));

        BaseScenes.isLockEscape = false;
        game.Back();
        Assert.Equal((1, 0, 0), (top.Closings, bottom.Closings, scene.Backs));
        game.Back();
        game.Back();
        Assert.Equal((1, 1, 1), (top.Closings, bottom.Closings, scene.Backs));
    }

    [Fact]
    public void A_dialog_runs_only_its_latest_answer_which_may_open_it_again()
    {
        List<string> events = [];
        ConfirmBox dialog = ConfirmBox.SetupOverlay();
        dialog.actionHide = () => events.Add("hidden");
        dialog.AddMessageYes("", "First", () => events.Add("stale"));
        // The second message replaces the answers of the first, so "stale" must never be recorded.
        // Its yes answer shows a message in the same dialog while that dialog is handling the
        // press.
        dialog.AddMessageYesNo("", "Second", ConfirmBox.ShowNoVideo, () => events.Add("no"), yesLabel: "Buy now");
        Assert.Equal(("Buy now", "No"), (dialog.textYes!.Text, dialog.textNo!.Text));

        game.Press(dialog.yesBtn);
        game.Wait(1);
        Assert.Equal(("Failed to load video", "OK"), (dialog.messegerText.Text, dialog.textYes.Text));
        Assert.False(dialog.noBtn.Node.IsActive);
        Assert.Same(dialog, ConfirmBox.Setup());

        game.Press(dialog.yesBtn);
        game.WaitForGone<ConfirmBox>();
        // Two presses but one "hidden": the first answer opened the dialog again, so only the
        // second press really hid it.
        Assert.Equal(["hidden"], events);
    }

    [Fact]
    public void Only_the_no_internet_dialog_runs_its_close_actions_on_the_back_key()
    {
        List<string> events = [];
        // The no-internet box is opened last and lies on top, so the first back press reaches it
        // and the second the plain dialog, which closes without recording anything.
        foreach (MessageDialog dialog in new MessageDialog[] { ConfirmBox.Setup(), ConfirmNoInternetBox.SetupOverlay() })
        {
            dialog.moreActionOff = () => events.Add(dialog.GetType().Name);
            dialog.actionHide = () => events.Add("hidden");
        }

        game.Back();
        game.Back();
        game.WaitForGone<MessageDialog>();
        Assert.Equal([nameof(ConfirmNoInternetBox), "hidden"], events);
    }

    [Fact]
    public void The_waiting_overlay_times_out_once_and_not_after_it_is_hidden()
    {
        int timeOuts = 0;
        WaitingBox.Setup().ShowWaiting(1, () => timeOuts++);
        WaitingBox.Setup().HideWaiting();
        game.Wait(2);
        Assert.Equal(0, timeOuts);

        // The timeout has to run on unscaled time, or the overlay would stay up for good in a
        // paused game.
        Time.Scale = 0;
        WaitingBox.Setup().ShowWaiting(1, () => timeOuts++);
        game.WaitForGone<WaitingBox>(seconds: 2);
        Assert.Equal(1, timeOuts);
    }

    private static CountingBox Open(bool isPopup = true)
    {
        CountingBox box = Popup.Build<CountingBox>("s_noti", made => [made.button = Kit.Button("s_ok")]);
        // Set before the box enters the scene and is shown, because the flag decides whether it
        // gets a popup sorting order.
        box.backObj.isPopup = isPopup;
        box.Node.SetParent(null);
        box.Show();
        return box;
    }

    private static int[] Orders(params BaseBox[] boxes) => [.. boxes.Select(box => box.Node.Get<Canvas>().SortingOrder)];

    private sealed class CountingBox : BaseBox
    {
        public Button button = null!;

        public int Closings { get; private set; }

        protected override void ActionDoOff()
        {
            Closings++;
            ShrinkPanel();
        }
    }

    private sealed class CountingScene : BaseScenes
    {
        public int Backs { get; private set; }

        protected override void OnBaseBack() => Backs++;
    }
}
