using System.Diagnostics;

namespace Quorvane.Testing;

public sealed partial class GameDriver
{
    public bool IsAdShowing => Scenes.Find<HouseAdCard>() is not null;

    /// <summary>Starts the app's services over empty scenes, for a test of the services themselves.</summary>
    public static GameDriver StartServices(Action? prepare = null, DriverOptions? options = null)
    {
        var game = new GameDriver((options ?? new DriverOptions()) with { Prepare = UseEmptyScenes + prepare });
        game.WaitFor<EmptyScene>();
        return game;
    }

    public static void UseEmptyScenes()
    {
        foreach (string scene in (string[])[Context.SceneName.HOME_SCENE, Context.SceneName.TUTORIAL_SCENE])
            Templates.Register(Scenes.PathOf(scene), () => new EmptyScene());
    }

    /// <summary>Waits for a rewarded video and sits through it.</summary>
    public void WatchVideo()
    {
        HouseAdCard card = WaitForAd(video: true);
        WaitUntil(() => card.IsDestroyed);
    }

    /// <summary>Waits for a rewarded video and closes it before it pays.</summary>
    public void AbandonVideo() => Press(WaitForAd(video: true).closeBtn);

    /// <summary>Waits for an interstitial or an app-open ad, and closes it as soon as it allows.</summary>
    public void CloseInterstitial() => Press(WaitForAd(video: false).closeBtn);

    public void ConfirmPurchase() => Press(WaitFor<PurchaseSheet>().confirmBtn);

    public void CancelPurchase() => Press(WaitFor<PurchaseSheet>().closeBtn);

    /// <summary>Steps no faster than a window would, for a condition that waits on another thread or process.</summary>
    public void WaitForOutside(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(30))
                throw new TimeoutException("Waited in vain. The log ends:\n" + string.Join('\n', LogLines.TakeLast(5)));

            Thread.Sleep(FrameLength);
            Step();
        }
    }

    private HouseAdCard WaitForAd(bool video)
    {
        HouseAdCard card = WaitFor<HouseAdCard>();
        return card.IsVideo == video ? card : throw new InvalidOperationException($"Another kind of ad is showing: {card.Node}.");
    }

    private sealed class EmptyScene : BaseScenes;
}
