namespace Quorvane.Game;

/// <summary>What the blasts of bombers, bombs and the bosses' guns have in common.</summary>
internal static class Explosion
{
    /// <summary>A blast comes from no side in particular.</summary>
    public const float HitAngle = 90;

    public static void Sound() => MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxBigExplore);
}
