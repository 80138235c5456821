namespace Quorvane.Game;

/// <summary>Sound, vibration, language and the rating.</summary>
public sealed class SettingBox : BaseBox
{
    private static SettingBox? instance;

    /// <summary>Runs when the popup starts closing.</summary>
    public Action? moreActionOff;

    public Action? actionCloseButton;

    /// <summary>Runs once, when the panel has shrunk away.</summary>
    public Action? actionHide;

    public Button btMusic = null!;
    public Button btVibrate = null!;
    public Button btLanguage = null!;
    public Button btRate = null!;
    public Image? imgSound;
    public Image? imgVibration;

    /// <summary>Off, then on.</summary>
    public Sprite[] sprSound = [], sprVibration = [];

    private static MusicManager Sound => MusicManager.Instance;

    public static SettingBox Setup() => Popups.Open(ref instance, PopupPaths.SETTING_BOX);

    public void UpdateUISoundMusic()
    {
        imgSound?.Sprite = sprSound[Sound.SoundVolume == 0 ? 0 : 1];
        imgVibration?.Sprite = sprVibration[DataManager.OnVibration ? 1 : 0];
    }

    public void SetOnOffSound()
    {
        Sound.SoundVolume = Sound.SoundVolume == 0 ? 1 : 0;
        Log.Debug($"Stt volunm: {Sound.SoundVolume}");
        FollowVolume(Sound.SoundVolume);
    }

    public void SetOnOffMusic()
    {
        Sound.MusicVolume = Sound.MusicVolume == 0 ? 1 : 0;
        FollowVolume(Sound.MusicVolume);
    }

    public void SetOnOffVibration()
    {
        // Haptics took the setting at start-up and would otherwise keep it until the next one.
        Providers.Current.Haptics.Enabled = DataManager.OnVibration = !DataManager.OnVibration;
        UpdateUISoundMusic();
        VibrateDevice();
    }

    public void VibrateDevice() => Providers.Current.Haptics.Vibrate();

    public void OnClickRate()
    {
        RateBox box = RateBox.Setup();
        box.actionCloseBase = OfferRating;
        box.Show();
    }

    protected override void Started()
    {
        btMusic.Clicked = SetOnOffSound;
        btVibrate.Clicked = SetOnOffVibration;
        btLanguage.Clicked = () => LanguagePanel.Setup().Show();
        btRate.Clicked = OnClickRate;
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateUISoundMusic();
        OfferRating();
    }

    protected override void ActionDoOff()
    {
        moreActionOff?.Invoke();
        ShrinkPanel().Then(() => Guarded.RunOnce(ref actionHide));

        // Also when the back key closes it; the cross's own click is the same sound in the same frame.
        Sound.PlayClick();
    }

    private void OfferRating() => btRate.Node.SetActive(!DataManager.IsRated_5_Star);

    private void FollowVolume(float volume)
    {
        if (volume == 0)
            Sound.PauseMusic();
        else
            Sound.UnPauseMusic();
        UpdateUISoundMusic();
    }
}
