/*
 * Shows the home screen and what opens from it, for players at different points of progress. Saved
 * values are prepared in the callback given to Start, ahead of the home scene; later changes are
 * made just before the popup that shows them is opened. Each popup is closed with Back before the
 * next, so a missing or extra Back would spoil the pictures after it.
 */
namespace Quorvane.Playtest;

/// <summary>The home screen and its menus.</summary>
internal static class HomeShots
{
    [Tour]
    private static void Home(Gallery gallery)
    {
        GameDriver game = gallery.Start(() =>
        {
            HomeDriving.ReturningPlayer(level: 12);
            Saves.SetInt(StringHelper.COIN, 640);
            Saves.SetInt(StringHelper.ENERGY, 185);
            Saves.SetInt("is_tuted_wheel", 1);
        });
        HomeScene home = game.WaitForHome();
        gallery.Snap("home", settle: 1.5);

        GameController.Instance.moneyEffectController.SpawnEffect_GoDestination(Vector2.Zero, TypeItem.Coin, 100);
        GameController.Instance.moneyEffectController.SpawnEffect_FlyUp(new Vector2(150, 0), TypeItem.Gem, 2);
        gallery.Snap("home-fly-effects", settle: 0.77);
        // Lets the flying coins and gems finish before the menu is pictured.
        game.Wait(3);

        HomeController.Instance.buttonGroupMove.Show();
        gallery.Snap("home-menu");
        game.Back();
        game.Press(home.btSettings);
        gallery.Snap("home-settings");
        // The first Back closes the settings, the second brings up the quit question, and the one
        // after the picture dismisses it.
        game.Back();
        game.Back();
        gallery.Snap("home-quit");
        game.Back();

        RateBox.Setup().OnClickStar(3);
        gallery.Snap("rating");
        game.Back();
        FeedbackBox.Setup().Show();
        gallery.Snap("rating-feedback");
    }

    [Tour]
    private static void Modes(Gallery gallery)
    {
        GameDriver game = gallery.Start(() => HomeDriving.ReturningPlayer(level: 4));
        HomeScene home = game.WaitForHome();
        gallery.Snap("home-first-visit");
        game.Press(home.openSubMode);
        gallery.Snap("modes-locked");
        game.Back();

        // The same home scene now stands for a player far along, so the modes popup is reopened to
        // show the new values.
        DataManager.CurrentLevel = 24;
        DataManager.AddHostage(23);
        DataManager.AddGreenKnife(12, Reason.HostageClaim);
        DataManager.SetBestLevelPassEnless(17);
        Outside.SetRemote(StringHelper.ConfigFerrik.MAINTAIN_ENLESS_3, false);
        game.Press(home.openSubMode);
        gallery.Snap("modes");
    }
}
