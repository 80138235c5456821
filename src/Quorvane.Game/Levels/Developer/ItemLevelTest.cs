/*
 * A row keeps the level and mode given to SetView and hands both to ActChooseItem when its button
 * is clicked; without a handler the click does nothing.
 */
namespace Quorvane.Game;

/// <summary>One level in the developers' list.</summary>
public sealed class ItemLevelTest : Component
{
    public int levelID;
    public GameMode gameMode;
    public Label txt = null!;
    public Button btn = null!;

    public Action<int, GameMode>? ActChooseItem { get; set; }

    public void SetView(int level, GameMode mode)
    {
        (levelID, gameMode) = (level, mode);
        txt.Text = Localization.Format("s_level", level);
    }

    protected override void Created() => btn.Clicked += () => ActChooseItem?.Invoke(levelID, gameMode);
}
