/*
 * Lets a menu switch a button and its dot on or off separately; without a dot, IsNotifyActive is
 * false and ActiveNotify does nothing.
 */
namespace Quorvane.Game;

/// <summary>A menu-bar button with a red dot.</summary>
public sealed class MenuBarItem : Component
{
    public Node? notify;
    public Button clickButton = null!;

    public bool IsNotifyActive => notify is { IsActive: true };

    public void Active(bool active) => Node.SetActive(active);

    public void ActiveNotify(bool active) => notify?.SetActive(active);

    public void AddOnClickEvent(Action action) => clickButton.Clicked += action;
}
