namespace Quorvane.Game;

/// <summary>A loading screen for the scene "GamePlay", with a bar and a caption whose dots count up.</summary>
public abstract class ProgressLoader(string word) : Component
{
    protected const string TargetScene = "GamePlay";

    private const int MostDots = 3;

    public Image progressBar = null!;
    public Label loadingText = null!;

    protected abstract IEnumerator<Wait> Load();

    protected override void Started()
    {
        Screen.TargetFrameRate = Time.StepsPerSecond;
        progressBar.Fill = 0;
        Run(Load());
        Run(CycleDots());
    }

    protected IEnumerator<Wait> Follow(SceneLoad load)
    {
        while (!load.IsDone)
        {
            progressBar.Fill = load.Progress / SceneLoad.ReadyProgress;
            load.AllowActivation |= load.Progress >= SceneLoad.ReadyProgress;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> CycleDots()
    {
        for (int dots = 1; ; dots = (dots % MostDots) + 1)
        {
            loadingText.Text = $"{word} {new string('.', dots)}";
            yield return Yielders.Get(1);
        }
    }
}
