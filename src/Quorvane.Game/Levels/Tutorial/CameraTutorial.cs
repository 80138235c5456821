/*
 * Waits in a routine until a node with the player tag exists, places the camera on it once, and
 * from then on follows it in each late update. The camera box is built anew from the tutorial's
 * four limit nodes at each use.
 */
namespace Quorvane.Game;

/// <summary>Follows the tutorial's character inside the tutorial's camera box.</summary>
public sealed class CameraTutorial : Component
{
    private const float WideAspect = 0.75f;

    public Tutorial tutorial = null!;
    public Node? player;
    public Vector2 deltaT;
    public bool isInited;

    private CameraBox Box => new(tutorial.limitLeft, tutorial.limitRight, tutorial.limitUp, tutorial.limitDown);

    protected override void Started()
    {
        isInited = true;
        Run(SetStartCamera());
        tutorial.cameraGame.FitWide(WideAspect);
    }

    protected override void LateUpdate()
    {
        // The player stays null until the routine has found it, and until then the camera is left
        // alone.
        if (isInited && player is not null)
            Box.Follow(tutorial.cameraGame, player.Position);
    }

    private IEnumerator<Wait> SetStartCamera()
    {
        while ((player = Scenes.FindTagged(Constants.PlayerTag)) is null)
            yield return Wait.Frame;

        deltaT = player.Position - Node.Position;
        Box.Place(tutorial.cameraGame, player.Position);
    }
}
