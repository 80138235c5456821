using System.Reactive.Disposables;

namespace Quorvane.Game;

/// <summary>The older popup stack, which can also reopen saved popups after a scene load. No scene holds one.</summary>
public class BoxController : Component
{
    public const int BASE_INDEX_LAYER = 20;

    public BaseScene? currentScene;
    public bool isLoadingShow;
    public bool isLockEscape;
    public Action? actionStackEmty;
    public Action? actionOnClosedOneBox;

    private readonly Stack<BaseBox> boxStack = [];
    private readonly OrderedDictionary<string, Action> lstActionSaveBox = [];

    public static BoxController? Instance { get; private set; }

    /// <summary>A routine that hands over the box, first making it from its template when it is missing.</summary>
    public static IEnumerator<Wait> GetBoxAsync(Node? instance, Action<Node>? onFirstLoad, Action<Node>? onLoaded, string path)
    {
        if (!instance.Exists())
        {
            yield return Wait.Frame;
            instance = Templates.Get(path).Spawn();
            onFirstLoad?.Invoke(instance);
        }

        onLoaded?.Invoke(instance);
    }

    public void AddNewBackObj(BaseBox box) => boxStack.Push(box);

    public void Remove()
    {
        if (boxStack.TryPop(out _) && IsEmptyStackBox())
            OnStackEmpty();
    }

    public bool IsEmptyStackBox() => boxStack.Count == 0;

    public bool IsShowingPopup() => false;

    public void OnStackEmpty() => actionStackEmty?.Invoke();

    public void AddBoxSave(string id, Action open) => lstActionSaveBox.TryAdd(id, open);

    public void RemoveBoxSave(string id) => lstActionSaveBox.Remove(id);

    /// <summary>True when there was a saved popup to open.</summary>
    public bool OpenBoxSave()
    {
        Action[] saved = [.. lstActionSaveBox.Values];
        foreach (Action open in saved)
            open();
        return saved.Length > 0;
    }

    protected override void Created()
    {
        Instance = this.Named(nameof(BoxController));
        isLoadingShow = true;
        Scenes.Loaded += OnSceneLoaded;
        Own(Disposable.Create(() => Scenes.Loaded -= OnSceneLoaded));
    }

    protected override void Update()
    {
        if (Input.KeyReleased(Key.Escape))
            ProcessBackBtn();

        if (Input.DeveloperKeyPressed(Key.Space))
        {
            foreach (BaseBox box in boxStack.Reverse())
                Log.Info($" =============== {box.Node.Name} ===============");
        }
    }

    protected virtual void ProcessBackBtn()
    {
        if (isLoadingShow || isLockEscape)
            return;

        if (boxStack.TryPeek(out BaseBox? top))
            top.Close();
        else if (!OpenBoxSave())
            OnPressEscapeStackEmpty();
    }

    protected virtual void OnPressEscapeStackEmpty() => FindScene()?.OnEscapeWhenStackBoxEmpty();

    private BaseScene? FindScene() => currentScene = currentScene.Exists() ? currentScene : Scenes.Find<BaseScene>();

    private void OnSceneLoaded(string name)
    {
        FindScene();
        boxStack.Clear();
        OpenBoxSave();
    }
}
