/*
 * Walks through the ads, the store's confirmation and the update notice, taking a picture at each
 * stop. Each tour starts its own game with empty scenes. Steps within a tour build on one another,
 * so their order matters: an ad or a confirmation is dealt with before the next one is asked for.
 */
namespace Quorvane.Playtest;

/// <summary>The house ads, the store's confirmation, the video gift and the update notice.</summary>
internal static class ServiceShots
{
    [Tour]
    private static void Ads(Gallery gallery)
    {
        GameDriver game = gallery.Start(() =>
        {
            GameDriver.UseEmptyScenes();
            Settings.Current.Ads.AppOpenUnit = "house-app-open";
            Settings.Current.Ads.BannerUnit = "house-banner";
        });
        gallery.Snap("ad-app-open", settle: 2);
        // The app-open ad must go before the next picture, which is of the banner alone.
        game.CloseInterstitial();
        gallery.Snap("ad-banner");

        WatchVideo gift = WatchVideo.Setup();
        gallery.Snap("video-gift");
        game.Press(gift.btnWatch);
        gallery.Snap("ad-video", settle: 1.4);
        game.WatchVideo();

        GameController.Instance.velmoAds.ShowInterstitial(isShowImmediatly: true);
        gallery.Snap("ad-interstitial", settle: 1.2);
    }

    [Tour]
    private static void Store(Gallery gallery)
    {
        GameDriver game = gallery.Start(GameDriver.UseEmptyScenes);
        game.WaitForScene(Context.SceneName.TUTORIAL_SCENE);
        // Whichever pack of gems alone the store's table sells first, so that a pack put in its place is shown too.
        TypePackIAP gems = GameController.Instance.iapController.inappDatabase.lstPacksInapp
            .First(pack => pack.GrantsOnly(TypeItem.Gem)).type;
        // Each confirmation is cancelled once photographed, so nothing is bought and the second
        // pack's request does not meet the first one's sheet.
        foreach ((TypePackIAP pack, string name) in new[] { (TypePackIAP.PREMIUM, "premium"), (gems, "gems") })
        {
            GameController.Instance.iapController.BuyProduct(pack);
            gallery.Snap("store-confirm-" + name);
            game.CancelPurchase();
        }
    }

    [Tour]
    private static void Update(Gallery gallery)
    {
        gallery.Start(GameDriver.UseEmptyScenes).WaitForScene(Context.SceneName.TUTORIAL_SCENE);
        // Both notices carry the same title and description, so the pictures differ only by what
        // the status changes.
        foreach ((int status, string name) in new[] { (UpdateStatus.Optional, "optional"), (UpdateStatus.Forced, "forced") })
        {
            UpdateNewVersionBox.Setup().Show(new UpdateStatus { status = status, title = "tit_update", description = "lb_update" });
            gallery.Snap("update-" + name);
        }
    }
}
