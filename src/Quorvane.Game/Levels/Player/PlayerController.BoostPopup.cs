/*
 * Offers boosts as a walk-in ends, with time slowed and steering locked until the popup closes.
 * Arrive calls BuyItemPlayer, which leaves a callback on the popup's actionDoOff; that callback
 * resumes play before it starts the equipped boosts.
 */
namespace Quorvane.Game;

// The offer of boosts between the walk-in and the start of play.
public sealed partial class PlayerController
{
    private const float PopupTimeScale = 0.1f;

    /// <summary>The wait before the random boost is offered.</summary>
    private IDisposable? disposable;

    public void BuyItemPlayer()
    {
        Time.Scale = PopupTimeScale;
        isLockMovePlayer = true;
        if (GameController.Instance.gameMode != GameMode.Endless)
        {
            var box = BoostsBox.Setup();
            box.Show();
            box.backObj.actionDoOff = StartAfterPopup;
        }
        else if (controller.numShowBootEnless < controller.numShowBootEnlessConfig)
        {
            // Counts the arrivals that go by without a popup. With numShowBootEnlessConfig at 2,
            // the count goes 0, 1, 2 over two plain arrivals, and the third opens the popup and
            // starts again from 0.
            controller.numShowBootEnless++;
            ResumePlay();
        }
        else
        {
            controller.numShowBootEnless = 0;
            var box = BootsEnlessBox.SetupBox();
            box.Show();
            box.backObj.actionDoOff = StartAfterEndlessPopup;
        }
    }

    private void StartAfterPopup()
    {
        controller.gameScene.ActiveSkip(true);
        controller.boostBox.PlayGame();
        ResumePlay();
        StartItem();
        // A wait left from an earlier popup is dropped, or two offers could come due.
        disposable?.Dispose();
        disposable = Streams.Timer(RemoteConfigController.GetIntConfig("time_show_boots_random", 3))
            .Subscribe(_ => OfferRandomBoost())
            .DisposeWith(this);
    }

    private void StartAfterEndlessPopup()
    {
        // Leaving the run closes the popup too, and must not use up the boosts.
        if (controller.isExitEnless)
            return;

        controller.boostEnlessBox.PlayGame();
        ResumePlay();
        StartItem();
    }

    private void ResumePlay()
    {
        Time.Scale = 1;
        controller.stateLevel = StateLevel.Playing;
        isLockMovePlayer = false;
    }

    private void OfferRandomBoost()
    {
        // StartItem sets this flag when it uses an equipped boost, which makes the offer needless.
        if (!controller.isUseBoots)
            controller.gameScene.ActiveRandomBoots(true);
    }
}
