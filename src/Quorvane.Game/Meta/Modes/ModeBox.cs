namespace Quorvane.Game;

/// <summary>Offers the two side modes, over the way to the next green-knife character.</summary>
public sealed class ModeBox : BaseBox
{
    private const float RestingScale = 0.6f;
    private const float CallingScale = 0.7f;

    private static ModeBox? instance;

    public HostageBanner hostageBanner = null!;
    public EnlessBanner enlessBanner = null!;
    public Image progessKnifeGreenImg = null!;
    public Label valueKnifeGreenTxt = null!;
    public Button unlockPlayerKnifeGreenBtn = null!;
    public Image unlockPlayerKnifeGreenImg = null!;

    public static ModeBox Setup() => Popups.Get(ref instance, PopupPaths.MODE_BOX, box => box.Init());

    public void Init()
    {
        hostageBanner.Init(this);
        enlessBanner.Init();
    }

    public void SetUpUIKnifeGreen()
    {
        DataContains tables = GameController.Instance.dataContains;
        unlockPlayerKnifeGreenBtn.Settle(RestingScale);
        if (tables.dataPlayer.lsPlayerKnifeGreenCanUnlock().Count == 0)
        {
            unlockPlayerKnifeGreenBtn.Interactable = false;
            valueKnifeGreenTxt.Text = Localization.Get("s_Full");
            progessKnifeGreenImg.Fill = 1;
            return;
        }

        int knives = DataManager.GreenKnife;
        int price = tables.coinUnlockPlayerDatabase.GetKnifeUnlockPlayer();
        progessKnifeGreenImg.Fill = (float)knives / Math.Max(price, 1);
        valueKnifeGreenTxt.Text = $"{knives}/{price}";
        unlockPlayerKnifeGreenImg.Color = knives < price ? Color.Bytes(67, 65, 65) : Color.White;
        if (knives >= price)
            unlockPlayerKnifeGreenBtn.Pulse(CallingScale, seconds: 0.25f, from: RestingScale);
    }

    public void OpenUpgradePlayerBox()
    {
        var roster = UpgradePlayerBox.Setup();
        roster.actionCloseBase = SetUpUIKnifeGreen;
        roster.Show(TypeShopPlayer.KnifeGreen);
    }

    protected override void OnStart()
    {
        base.OnStart();
        hostageBanner.InitState();
        enlessBanner.InitState();
        SetUpUIKnifeGreen();
    }
}
