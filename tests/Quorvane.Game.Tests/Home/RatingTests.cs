/*
 * Checks the rating prompt and its feedback form, and a screenshot taken from home. The
 * constructor arrives at home with a link opener that records addresses, and xUnit builds a new
 * instance for each test, so the list starts empty. Give then picks stars and submits, and the
 * tests move the game's clock to see whether the prompt returns.
 */
namespace Quorvane.Game.Tests;

public sealed class RatingTests : HomeTest
{
    private readonly List<Uri> links = [];

    public RatingTests() => Arrive(options: new DriverOptions { Device = new DeviceProfile { OpenLink = Opened } });

    [Fact]
    public void Five_stars_open_the_store_and_end_the_asking()
    {
        Game.Press(Home.btSettings);
        SettingBox settings = Game.WaitFor<SettingBox>();
        Game.Press(settings.btRate);

        // The choice can be changed before submitting: the last one, 5, is what counts.
        Give(3, 5);

        Assert.Equal(new Uri(Config.OPEN_LINK_RATE), Assert.Single(links));
        Assert.False(settings.btRate.Node.IsActive);
        Game.Clock.Advance(TimeSpan.FromDays(2));
        Home.Rate();
        Assert.False(Shows<RateBox>());
    }

    [Fact]
    public void Fewer_stars_are_thanked_for_and_put_the_prompt_off_until_tomorrow()
    {
        Home.Rate();
        Give(5, 2);
        Assert.Equal(Localization.Get("s_make_game_better"), Game.WaitFor<ConfirmBox>().messegerText.Text);
        Assert.Empty(links);

        Home.Rate();
        Assert.False(Shows<RateBox>());
        // The driver's clock starts at noon, so twelve hours reach the next date. A fresh box must
        // open with no stars chosen.
        Game.Clock.Advance(TimeSpan.FromHours(12));
        Home.Rate();
        Assert.Equal(0, Game.WaitFor<RateBox>().rate);
    }

    [Fact]
    public void With_the_hint_and_feedback_switched_on_the_hint_plays_once_and_the_words_are_kept()
    {
        Outside.SetRemote(StringHelper.ConfigFerrik.ON_OFF_FEED_BACK_POPUP, true);
        Outside.SetRemote(StringHelper.ConfigFerrik.ON_OFF_TUT_RATE, true);
        Home.Rate();
        Assert.True(Game.WaitFor<RateBox>().startTut.IsActive);
        Game.WaitUntil(() => Stored.GetFlag("is_tut_rate_box_5"), seconds: 3);
        Give(1);

        FeedbackBox form = Game.WaitFor<FeedbackBox>();
        Game.Press(form.feedbackTxt);
        Game.Type("More dogs 🐕👍🏽");
        // The thumb is two code points, the hand and its skin tone. One Backspace has to remove
        // both and leave the dog.
        Game.PressKey(Key.Backspace);
        Game.Press(form.feedbackBtn);

        Assert.Equal("More dogs 🐕", Saves.GetString("FEED_BACK"));
    }

    [Fact]
    public void A_screenshot_is_a_file_in_the_data_folder()
    {
        CaptureScreenshot camera = Home.Node.Add(new CaptureScreenshot());

        camera.Capture(Home.imgCoin);
        Game.Step(2);

        Assert.Equal([camera.path], Directory.GetFiles(Game.DataFolder, "Screenshot*.png"));
        Assert.Equal(Screen.Size, Home.imgCoin.Sprite!.Size);
        Game.Capture().Dispose();
    }

    private bool Opened(Uri link)
    {
        // Recording the link and returning true tells the game that the link was opened, without
        // starting a browser.
        links.Add(link);
        return true;
    }

    /// <summary>
    /// Presses the stars in the given order and submits the last. Stars count from 1 and the array
    /// from 0, and choosing star n lights n of them, which is checked before the press on rate. At
    /// least one choice is needed, since the last is read by index.
    /// </summary>
    private void Give(params int[] choices)
    {
        RateBox box = Game.WaitFor<RateBox>();
        foreach (int stars in choices)
            Game.Press(box.starsActive[stars - 1].Node.FindAbove<Button>()!);
        Assert.Equal(choices[^1], box.starsActive.Count(star => star.Node.IsActive));
        Game.Press(box.rateBtn);
        Game.WaitForGone<RateBox>();
    }
}
