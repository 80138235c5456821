namespace Quorvane.Engine;

/// <summary>Reacts to a press that ends on it. It swells under the pointer, sinks when pressed and greys when disabled.</summary>
public class Button(Action? clicked = null) : Control, IDrawModifier
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.93f;

    /// <summary>The share of the way to its new size that the button covers with each picture.</summary>
    private const float Spring = 0.45f;

    private float shownScale = 1;

    /// <summary>Add to it with +=, or assign it to replace every listener.</summary>
    public Action? Clicked { get; set; } = clicked;

    /// <summary>The widget's own answer to a click, such as its sound; replacing the listeners leaves it alone.</summary>
    public Action? Feedback { get; set; }

    /// <summary>Off for a button that is a whole backdrop, or that shows its state itself.</summary>
    public bool ShowsState { get; set; } = true;

    public void Modify(Painter painter)
    {
        if (!ShowsState)
            return;

        shownScale = float.Lerp(shownScale, !IsHovered ? 1 : IsPressed ? PressScale : HoverScale, Spring);
        painter.Matrix = Matrix3x2.CreateScale(shownScale) * painter.Matrix;
        painter.Greyed |= !Interactable;
    }

    protected internal override void Release(bool inside)
    {
        if (inside)
            Click();
    }

    protected virtual void Click()
    {
        Guarded.Run(Feedback);
        Guarded.Run(Clicked);
    }
}
