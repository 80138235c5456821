/*
 * Shows the kill count, and opens the end and revive panels by switching their nodes on; nothing
 * here switches them off.
 */
namespace Quorvane.Game;

/// <summary>The earlier in-level display, with its end and revive panels.</summary>
public sealed class LevelScene : BaseScenes
{
    public Label txtEnemy = null!, txtLevel = null!, txtReward = null!;
    public Node tfEndGame = null!, tfReborn = null!;
    public Button btCollect = null!, btCollectX2 = null!;

    /// <summary>
    /// Three dead of ten reads 3/10.
    /// </summary>
    public void RefreshUI(int enemyDead, int totalEnemy) => txtEnemy.Text = $"{enemyDead}/{totalEnemy}";

    public void ShowEndGame() => tfEndGame.SetActive(true);

    public void ShowReborn() => tfReborn.SetActive(true);
}
