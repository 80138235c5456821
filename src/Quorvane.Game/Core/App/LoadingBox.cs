/*
 * Shows one overlay at a time and loads a scene behind it in two steps: load with activation
 * withheld, then activate. The static isLoading flag turns away further requests until the load
 * ends or the box is destroyed.
 */
namespace Quorvane.Game;

/// <summary>The overlay that covers a scene load. It belongs to the scene being replaced, and goes with it.</summary>
public sealed class LoadingBox : Component
{
    public static LoadingBox? instance;
    public static bool isLoading;

    public Label? msgText;

    private SceneLoad? _asyncOperation;

    /// <summary>
    /// The static reference can outlast its node, so existence is tested before reuse.
    /// </summary>
    public static LoadingBox Setup() =>
        instance.Exists() ? instance : instance = Templates.Get(PopupPaths.LOADING_BOX).Spawn<LoadingBox>();

    public void ShowLoading() => Node.SetActive(true);

    public void HideLoading() => Node.SetActive(false);

    public void DestroyLoading()
    {
        instance = null;
        Node.Destroy();
    }

    /// <summary>Ignored while another load is under way.</summary>
    public void LoadLevelAsync(string scene)
    {
        if (isLoading)
            return;

        ShowLoading();
        Run(Load(scene));
    }

    protected override void Created() => TouchEffect.Instance?.SetActive(false);

    protected override void Destroyed()
    {
        // The box may go with the old scene before Load reaches its last line; a flag left true
        // would block every later load.
        isLoading = false;
        TouchEffect.Instance?.SetActive(true);
    }

    private IEnumerator<Wait> Load(string scene)
    {
        isLoading = true;
        _asyncOperation = Scenes.LoadAsync(scene, allowActivation: false);
        // Waits for ReadyProgress, not IsDone, because activation is still withheld.
        yield return Wait.Until(() => _asyncOperation.Progress >= SceneLoad.ReadyProgress);

        _asyncOperation.AllowActivation = true;
        yield return Wait.Until(() => _asyncOperation.IsDone);

        isLoading = false;
    }
}
