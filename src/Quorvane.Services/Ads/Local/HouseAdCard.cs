namespace Quorvane.Services;

/// <summary>A full-screen house ad that counts down in real time.</summary>
public sealed class HouseAdCard : SystemSheet
{
    public const float VideoSeconds = 3;
    public const float InterstitialSeconds = 1;

    public Button adBtn = null!;
    public Label countdownTxt = null!;
    public Image progressImg = null!;

    private double shownAt;

    /// <summary>Says whether the countdown had ended.</summary>
    public event Action<bool>? Closed;

    /// <summary>A video can be left early, unpaid, and ends by itself. Any other card stays until it is closed.</summary>
    public bool IsVideo { get; init; }

    private float Duration => IsVideo ? VideoSeconds : InterstitialSeconds;

    private float SecondsLeft => Math.Max(Duration - (float)(Time.RealNow - shownAt), 0);

    protected override void Created()
    {
        base.Created();
        shownAt = Time.RealNow;
        Refresh();
    }

    protected override void Update()
    {
        Refresh();
        if (IsVideo && SecondsLeft == 0)
            CloseRequested();
        else
            base.Update();
    }

    protected override void CloseRequested()
    {
        Dismiss();
        Closed?.Invoke(SecondsLeft == 0);
    }

    private void Refresh()
    {
        float left = SecondsLeft;
        countdownTxt.Text = $"{MathF.Ceiling(left)}";
        countdownTxt.Node.SetActive(left > 0);
        progressImg.Fill = 1 - (left / Duration);
        closeBtn.Node.SetActive(IsVideo || left == 0);
    }
}
