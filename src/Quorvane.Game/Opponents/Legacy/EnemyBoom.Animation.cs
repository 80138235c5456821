namespace Quorvane.Game;

public sealed partial class EnemyBoom
{
    /// <summary>Every clip of a guard's body loops, whatever <paramref name="loop"/> asks for.</summary>
    public void ChangeAnim(EnemyState state, bool loop) => ChangeAnim(state);
}
