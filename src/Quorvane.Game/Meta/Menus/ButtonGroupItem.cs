namespace Quorvane.Game;

/// <summary>One entry of the side menu, with its red dot.</summary>
public sealed class ButtonGroupItem
{
    public ButtonGroupType type;
    public Node? trans;
    public Node? notify;
    public Node? boderIcon;

    public void Active(bool active) => trans?.SetActive(active);

    public void ActiveNotify(bool active)
    {
        notify?.SetActive(active);
        boderIcon?.Settle();
        if (active)
            boderIcon?.Pulse(1.15f, seconds: 0.35f);
    }
}
