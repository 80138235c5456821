namespace Quorvane.Game;

/// <summary>The base of every popup. Work for each showing goes in <see cref="OnStart"/>.</summary>
public class BaseBox : Component
{
    /// <summary>Real seconds that the panel takes to grow or shrink.</summary>
    public const float ScaleSeconds = 0.5f;

    public BoxCallbackDelegate? OnCloseBox;
    public Node mainPanel = null!;
    public BackObj backObj = null!;
    public bool isClose;
    public bool isAnim = true;
    public Action? OnAppearDone;

    /// <summary>Runs once, when the box is deactivated.</summary>
    public Action? actionCloseBase;

    /// <summary>The box runs its show sequence when it is activated.</summary>
    public bool isStack = true;

    private Tween? growing;
    private Tween? shrinking;

    public delegate void BoxCallbackDelegate();

    public virtual void OnClickCloseButton() => CloseCurrentBox();

    public virtual void Show()
    {
        backObj?.FinishClosing();
        Node.SetActive(true);
    }

    public virtual void Hide()
    {
    }

    public virtual bool CloseCurrentBox()
    {
        backObj?.DoOff();
        return false;
    }

    public virtual void Close() => backObj?.DoOff();

    public void DestroyBox()
    {
        OnCloseBox?.Invoke();
        Node.Destroy();
    }

    protected virtual void OnStart()
    {
        backObj ??= Node.Find<BackObj>()!;
        backObj?.actionDoOff = ActionDoOff;
    }

    /// <summary>Runs when the close starts, by whichever way.</summary>
    protected virtual void ActionDoOff()
    {
    }

    protected virtual void DoAppear()
    {
        if (isAnim)
            growing = mainPanel?.PopIn(ScaleSeconds).Then(() => OnAppearDone?.Invoke());
        else
            OnAppearDone?.Invoke();
    }

    /// <summary>The usual close animation, for <see cref="ActionDoOff"/>. The popup stays for as long as it takes.</summary>
    protected Tween ShrinkPanel(float seconds = ScaleSeconds)
    {
        growing?.Kill();
        backObj.timeAnimClose = Math.Max(backObj.timeAnimClose, seconds);
        return shrinking = mainPanel.Scaled(1).ScaleTo(0, seconds, Ease.InBack).Unscaled();
    }

    protected override void Activated()
    {
        if (!isStack)
            return;

        // What is left of the last close must not shrink this showing.
        mainPanel?.Settle();
        DoAppear();
        OnStart();
        isClose = false;
    }

    protected override void Deactivated()
    {
        growing?.Kill();
        shrinking?.Complete();
        if (isStack)
            Guarded.RunOnce(ref actionCloseBase);
    }
}
