namespace Quorvane.Game;

/// <summary>Stops the character for a moment when the window's focus changes, so that it does not run on unattended.</summary>
public sealed class AppPause : Component
{
    // WIRE(GamePlayController): the core helper fills this in
}
