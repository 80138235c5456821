namespace Quorvane.Game;

/// <summary>A popup's entry on the back stack: it plays the show and hide clips and runs the close sequence.</summary>
public sealed class BackObj : Component
{
    public const string SHOW_STRING = "Show";
    public const string HIDE_STRING = "Hide";

    public readonly List<string> nameClips = [];

    public Button? closeBtn;
    public ClipPlayer? animPopUp;
    public Clip? popUpShow;
    public Clip? popUpHide;

    /// <summary>Each runs once, at the next activation or deactivation.</summary>
    public ActionDelegate? delegateOnThisPopUpShow, delegateOnThisPopUpHide;

    /// <summary>The back key may close this popup.</summary>
    public bool allowBack = true;

    /// <summary>Real seconds from the start of the close to the deactivation.</summary>
    public float timeAnimClose;

    /// <summary>Runs when the close starts.</summary>
    public Action? actionDoOff;

    /// <summary>This showing's close has started.</summary>
    public bool isDoOffed;

    /// <summary>The back stack decides this entry's sorting order.</summary>
    public bool isPopup = true;

    public Canvas? popupCanvas;
    public int indexSortingLayerPopup;
    public Action? actionChangeLayer;

    public delegate void ActionDelegate();

    public float getHideLenght => popUpHide?.Seconds ?? 0;

    /// <summary>Starts the close, once for each showing.</summary>
    public void DoOff()
    {
        if (!isDoOffed && Node.IsActive)
            Run(CloseSequence());
    }

    /// <summary>Closes at once, with neither the hide clip nor <see cref="actionDoOff"/>.</summary>
    public void DoOffNotDelay()
    {
        if (!isDoOffed)
            Node.SetActive(false);
    }

    /// <summary>Shows the popup; one that is still closing starts a new showing.</summary>
    public void ShowStack()
    {
        FinishClosing();
        Node.SetActive(true);
    }

    /// <summary>Cuts a running close delay short.</summary>
    public void FinishClosing()
    {
        if (isDoOffed)
            Node.SetActive(false);
    }

    protected override void Created()
    {
        animPopUp = Node.Find<ClipPlayer>();
        popupCanvas = Node.Find<Canvas>();
        Register(SHOW_STRING, popUpShow);
        Register(HIDE_STRING, popUpHide);
    }

    protected override void Activated()
    {
        isDoOffed = false;
        Node.Interactable = true;
        Play(SHOW_STRING);

        // A popup that is still closing keeps the number that this one takes; the tree order breaks the tie.
        Node.BringToFront();
        BaseScenes.AddNewBackObj(this);
        closeBtn?.Interactable = true;
        closeBtn?.Clicked += DoOff;
        RunOnce(ref delegateOnThisPopUpShow);
    }

    protected override void Deactivated()
    {
        BaseScenes.Remove(this);
        closeBtn?.Clicked -= DoOff;
        RunOnce(ref delegateOnThisPopUpHide);
    }

    private static void RunOnce(ref ActionDelegate? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    private IEnumerator<Wait> CloseSequence()
    {
        isDoOffed = true;
        Node.Interactable = false;
        closeBtn?.Interactable = false;
        BaseScenes.Remove(this);
        Play(HIDE_STRING);

        // A failing action must not leave a dead popup over the screen.
        Guarded.Run(actionDoOff);
        yield return Wait.RealSeconds(timeAnimClose);
        Node.SetActive(false);
    }

    private void Register(string name, Clip? clip)
    {
        if (clip is not null && animPopUp?.Add(name, clip) is not null)
            nameClips.Add(name);
    }

    private void Play(string name)
    {
        if (nameClips.Contains(name))
            animPopUp?.Play(name);
    }
}
