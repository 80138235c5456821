/*
 * Keeps one static, ordered list of the open popups and derives from it both their drawing order
 * and the target of the back key. A BackObj adds itself when it is activated and leaves when its
 * close starts or it is deactivated, and both changes renumber the canvases. A released Escape
 * goes to the last entry, or to OnBaseBack when the list is empty.
 */
namespace Quorvane.Game;

/// <summary>The base of the scene controllers: it owns the back stack of open popups and answers the back key.</summary>
public class BaseScenes : Component
{
    public const string keyScene = "PrevOf";
    public const int BASE_INDEX_LAYER = 20;

    /// <summary>While set, the back key is ignored.</summary>
    public static bool isLockEscape;

    public static Action? actionStackEmty;

    private static readonly List<BackObj> _backObjs = [];

    /// <summary>The open popups, bottom first.</summary>
    public static IReadOnlyList<BackObj> BackStack => _backObjs;

    public static void AddNewBackObj(BackObj entry)
    {
        // Removing first moves an entry that is already listed to the top, so it never appears
        // twice.
        _backObjs.Remove(entry);
        _backObjs.Add(entry);
        SettingOderLayerPopup();
    }

    /// <summary>Takes the entry off the stack, wherever it lies.</summary>
    public static void Remove(BackObj entry)
    {
        // A normal close gets here twice, from CloseSequence and then from Deactivated. The second
        // call finds nothing and stops, so actionStackEmty does not run again.
        if (!_backObjs.Remove(entry))
            return;

        if (_backObjs.Count == 0)
            OnStackEmpty();
        SettingOderLayerPopup();
    }

    public static void OnStackEmpty() => actionStackEmty?.Invoke();

    public static void SettingOderLayerPopup()
    {
        int order = BASE_INDEX_LAYER;
        // The loop walks a copy because actionChangeLayer may open or close a popup, and changing
        // a list while enumerating it throws.
        foreach (BackObj entry in _backObjs.ToArray())
        {
            if (entry is not { isPopup: true, popupCanvas: { } canvas })
                continue;

            // Skipped entries use up no number: of three popups whose middle one has isPopup
            // false, the others get 20 and 21.
            entry.indexSortingLayerPopup = canvas.SortingOrder = order++;
            entry.actionChangeLayer?.Invoke();
        }
    }

    public static string PrevScene() => Saves.GetString(keyScene + Scenes.ActiveName);

    /// <summary>
    /// With "A" active, passing "B" stores "A" under "PrevOfB", the key that PrevScene reads once
    /// "B" is active.
    /// </summary>
    public static void LoadSceneSavePrev(string scene) => Saves.SetString(keyScene + scene, Scenes.ActiveName);

    public static void LoadPrevScene()
    {
        if (PrevScene().Length == 0)
            Runtime.Current.Quit();
    }

    protected override void Update()
    {
        if (isLockEscape)
            return;

        if (Input.KeyReleased(Key.Escape))
            ProcessBackBtn();

        if (Input.DeveloperKeyPressed(Key.A))
        {
            foreach (BackObj entry in Enumerable.Reverse(_backObjs))
                Log.Info("_backObjs " + entry.Node.Name);
        }
    }

    protected virtual void ProcessBackBtn()
    {
        // Only the top entry is asked. If its allowBack is false the key is swallowed, and the
        // popups below stay open too.
        if (_backObjs is not [.., var top])
            OnBaseBack();
        else if (top.allowBack)
            top.DoOff();
    }

    /// <summary>The back key with no popup open.</summary>
    protected virtual void OnBaseBack()
    {
    }

    protected override void Deactivated() => _backObjs.Clear();

    protected override void Destroyed()
    {
        _backObjs.Clear();
        actionStackEmty = null;
    }

    protected override void Started() => LogStart();

    protected override void Activated() => LogStart();

    private void LogStart() => Log.Debug($"Start Scene : <color=yellow>{Node.Name}</color>");
}
