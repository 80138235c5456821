/*
 * Spends the player's keys on prize boxes and then moves the result screen on. SetUp copies the
 * key and opened counts from DataManager, closes the boxes and starts UpdateView. A press on a
 * PrizeBoxItem comes back through its callback to OpenBox, which takes a key, draws a prize, shows
 * it in the box and claims it, then runs UpdateView again. UpdateView decides what follows: more
 * opening, a video offer for another key, or the collect button. Created must have linked the
 * callbacks and SetUp must have numbered the boxes before a press can find its box.
 */
namespace Quorvane.Game;

/// <summary>The result screen's second panel: each key opens a box, whose prize is granted at once.</summary>
public sealed class PrizeBoxController : Component
{
    public const int KeysToOpen = 3;

    private const int MostKeyVideos = 3;
    private const float BeatSeconds = 0.2f;
    private const float NoAdsDelaySeconds = 1.5f;
    private const float LeaveSeconds = 0.5f;

    public List<PrizeBoxItem> listBox = [];
    public List<Node> keys = [];
    public Button btnAds = null!;
    public Button btnCollect = null!;
    public Button btnNoAds = null!;
    public Node slotCurPlayer = null!;

    /// <summary>
    /// Working copies of DataManager's counts. OpenBox and AddVideoKey write each change back at
    /// once, so the two stay equal while the panel is in use.
    /// </summary>
    private int _curNumKeys;
    private int _numOpenend;
    /// <summary>
    /// Rewarded videos that have paid a key here. It ends the offer at MostKeyVideos, and any value
    /// above 0 stops UpdateView from redrawing the key icons.
    /// </summary>
    private int numViewAds;
    private DataPlayerModle? playerCanOpened;
    private Routine? videoOffer;

    public bool CanOpenMore => _curNumKeys > 0;

    private static GameController App => GameController.Instance;

    public static void CollectKeys(TypeItem item, int sum)
    {
        if (item != TypeItem.Key)
            return;

        DataManager.LastLevelGotKey = DataManager.CurrentLevel;
        DataManager.SumCurKey += sum;
    }

    public void SetUp()
    {
        Node.SetActive(true);
        (_curNumKeys, _numOpenend) = (DataManager.SumCurKey, DataManager.PrizeNumOpened);
        for (int i = 0; i < listBox.Count; i++)
        {
            listBox[i].InitView(this);
            listBox[i].BoxId = i;
        }

        List<DataPlayerModle> candidates = App.dataContains.dataPlayer.lsPrizePlayerCanUnlock();
        // With no box opened yet the first candidate is shown, later a random one. An empty list
        // gives null, and then no model is spawned.
        playerCanOpened = candidates.ElementAtOrDefault(_numOpenend == 0 ? 0 : Chance.Range(0, candidates.Count - 1));
        playerCanOpened?.displayModel?.Spawn(slotCurPlayer);
        Run(UpdateView(isUpdateNow: true));
    }

    /// <summary>
    /// Does not check for a key or a closed box itself: PrizeBoxItem.MakeOpenBox does so before it
    /// calls.
    /// </summary>
    public void OpenBox(int boxId)
    {
        DataManager.SumCurKey = --_curNumKeys;
        // The draw takes the count from before this opening, so the increment must come after it.
        // A count of 0 picks the gem row, and 1 or more makes a weighted draw.
        PrizeBoxReward prize = App.dataContains.prizeBoxDatabase.PickRandomAReward(_numOpenend);
        DataManager.PrizeNumOpened = ++_numOpenend;
        if (listBox.Find(box => box.BoxId == boxId) is { } opened)
        {
            opened.PlayOpenEffect();
            if (prize.itemName == TypeItem.CharacterStaterPack)
                opened.SetOpenPlayer(prize.value);
            else
                opened.SetOpenBox(prize.itemName, prize.value);
            App.rewardDatabase.Claim(prize.itemName, prize.value, Reason.PrizeBoxEndGame);
        }

        Run(UpdateView(isUpdateNow: false));
    }

    public void OnClickShowAds() =>
        RewardedVideo.Show(ActionWatchVideo.Quest_WacthVideo, AddVideoKey, noVideo: () => ShowButtons(collect: true));

    public void OnClickCollect()
    {
        // Blocks a second press during the LeaveSeconds before GoHome, which would fly the prizes
        // and leave twice.
        Node.Interactable = false;
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxGetCoin);
        Run(MakeFlyReward());
    }

    protected override void Created()
    {
        listBox.ForEach(box => box.CbBoxClicked = OpenBox);
        btnAds.Clicked += OnClickShowAds;
        btnCollect.Clicked += OnClickCollect;
        btnNoAds.Clicked += OnClickCollect;
    }

    private void AddVideoKey()
    {
        DataManager.SumCurKey = ++_curNumKeys;
        numViewAds++;
        LevelExit.SpareInterstitial();
        Run(UpdateView(isUpdateNow: true));
    }

    /// <summary>
    /// Reads the fields after its pauses, not at the call. When two boxes are opened in quick
    /// succession, both runs therefore settle on the latest key count.
    /// </summary>
    private IEnumerator<Wait> UpdateView(bool isUpdateNow)
    {
        if (!isUpdateNow)
            yield return Wait.Seconds(BeatSeconds);
        // With 2 keys and 3 icons, icons 0 and 1 stay on and icon 2 goes off. After a video the
        // icons are left as they are.
        for (int i = 0; numViewAds == 0 && i < keys.Count; i++)
            keys[i].SetActive(i < _curNumKeys);
        if (!isUpdateNow)
            yield return Wait.Seconds(BeatSeconds);

        // Keys that find no closed box are kept for the next time.
        bool anyClosed = listBox.Exists(box => !box.IsUnlock);
        if (CanOpenMore && anyClosed)
        {
            ShowButtons(collect: false);
            SetBubblePrizeBoxs();
            yield break;
        }

        StopBubblePrizeBoxs();
        // An offer needs a closed box to spend the key on, fewer than 3 videos watched and a video
        // that has loaded. Failing any of these, the collect button shows instead.
        bool offerVideo = anyClosed && numViewAds < MostKeyVideos && App.velmoAds.IsLoadedVideoReward();
        ShowButtons(collect: !offerVideo);
        if (offerVideo)
            videoOffer = Run(ShowBtnAdsAndClose());
    }

    /// <summary>
    /// The way out without a video appears 1.5 seconds after the offer. ShowButtons has to run
    /// first, as it hides both buttons and stops an earlier wait.
    /// </summary>
    private IEnumerator<Wait> ShowBtnAdsAndClose()
    {
        btnAds.Node.SetActive(true);
        yield return Wait.Seconds(NoAdsDelaySeconds);
        btnNoAds.Node.SetActive(true);
    }

    private IEnumerator<Wait> MakeFlyReward()
    {
        listBox.ForEach(box => box.MakeFlyReward());
        yield return Wait.Seconds(LeaveSeconds);
        LevelExit.GoHome(LevelExit.WinPlacement, spared: GamePlayController.Instance.isNotShowInitalEndGame);
    }

    private void SetBubblePrizeBoxs() => listBox.ForEach(box => box.PlayBubble());

    private void StopBubblePrizeBoxs() => listBox.ForEach(box => box.StopBubble());

    private void ShowButtons(bool collect)
    {
        // Without this stop, a wait still running could bring btnNoAds back after the buttons have
        // changed.
        videoOffer?.Stop();
        btnAds.Node.SetActive(false);
        btnNoAds.Node.SetActive(false);
        btnCollect.Node.SetActive(collect);
    }
}
