/*
 * Asks for a rating and decides by the number of stars where the player goes next. Prompt opens
 * the popup if the saved answers allow it, OnStart clears the stars, and clicks set the rating
 * through Choose. StarChoisseHandle then closes the popup and records the answer that Prompt reads
 * next time. The shared field rate also steers the hint.
 */
using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>Five stars to choose from. Five lead to the store and end the asking; fewer put it off for the day.</summary>
public sealed partial class RateBox : BaseBox
{
    private const int TopRating = 5;

    private static RateBox? instance;

    public Button rateBtn = null!;
    public Button lateBtn = null!;
    public Image[] starsActive = [];
    public Label textDialog = null!;

    /// <summary>The stars chosen; 0 for none yet.</summary>
    public int rate;

    /// <summary>The last prompt is long enough ago for another.</summary>
    public static bool HasRested =>
        TimeManager.CaculateTime(DataManager.LastTimeShowRate, TrustedClock.Now)
            >= RemoteConfigController.GetIntConfig(DELAY_SHOW_RATE, 500);

    public static RateBox Setup() => Popups.Open(ref instance, PopupPaths.RATE_BOX);

    /// <summary>Opens the popup, unless the player has answered today or has ever given five stars.</summary>
    public static void Prompt()
    {
        // Neither the level nor HasRested is checked here; a caller that cares about them has to
        // ask first.
        if (!TimeManager.IsPassTheDay(DataManager.LastTimeRate4StarInDay, TrustedClock.Now))
            return;

        Log.Info(StringHelper.StringColor("Show Rate", ColorString.yellow));
        if (!DataManager.IsRated_5_Star)
            Setup().Show();
    }

    /// <summary>
    /// The given list is only the fallback for when the remote config has none.
    /// </summary>
    public static bool IsRatingLevel(int level, string defaultLevels) =>
        Helper.IsListed(level, RemoteConfigController.GetStringConfig(LEVELS_SHOW_RATE_2, defaultLevels));

    public override void Show()
    {
        base.Show();
        // The config can keep the banner on screen; by default it is removed.
        if (RemoteConfigController.GetBoolConfig(ON_OFF_BANNER_WHEN_RATE_SHOW, true))
            GameController.Instance.velmoAds.DestroyBanner();
    }

    /// <param name="idStar">Counted from 0.</param>
    public void OnClickStar(int idStar)
    {
        // The third star has id 2 and gives a rating of 3.
        Choose(idStar + 1);
        StopRateTut();
    }

    public void StarChoisseHandle()
    {
        // The button is disabled at 0, but Rate can be called without a click, so the check is
        // needed here too.
        if (rate == 0)
            return;

        Close();
        // The rating is still read after Close, so closing must not reset it.
        if (rate == TopRating)
        {
            Device.OpenLink(Config.OPEN_LINK_RATE);
            DataManager.IsRated_5_Star = true;
            return;
        }

        // Written for one to four stars alike, and it holds Prompt back until the day has passed.
        // Five stars need no date, because their flag stops Prompt for good.
        DataManager.LastTimeRate4StarInDay = TrustedClock.Now;
        if (RemoteConfigController.GetBoolConfig(ON_OFF_FEED_BACK_POPUP, false))
            FeedbackBox.Setup().Show();
        else
            ConfirmBox.Setup().AddMessageYesHasCloseBtn(Localization.Get("s_noti"), Localization.Get("s_make_game_better"));
    }

    public void Rate() => StarChoisseHandle();

    public void LateAction() => backObj.DoOff();

    public void ClickDisableAll()
    {
        // Takes back a single star only; a rating of 2 or more stays.
        if (rate <= 1)
            Choose(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Assigned, not added, so running OnStart again does not make one click count twice.
        rateBtn.Clicked = StarChoisseHandle;
        lateBtn.Clicked = LateAction;
        // Has to come before the hint, whose passes run only while the rating is 0.
        Choose(0);
        Run(StartTut());
    }

    private static void Light(Image[] stars, int count)
    {
        foreach ((int index, Image star) in stars.Index())
        {
            // Tested before the star is switched on, so only newly lit ones pop in: going from 2
            // to 4 pops the third and fourth.
            if (index < count && !star.Node.ActiveSelf)
                star.PopIn();
            star.Node.SetActive(index < count);
        }
    }

    /// <summary>
    /// The one place that changes the rating, which keeps the number, the button and the lit stars
    /// in agreement.
    /// </summary>
    private void Choose(int stars)
    {
        rate = stars;
        rateBtn.Interactable = stars > 0;
        Light(starsActive, stars);
    }
}
