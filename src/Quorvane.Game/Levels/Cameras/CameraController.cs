/*
 * Init takes the character from the play controller and starts placing the camera on it; from then
 * on LateUpdate eases the camera toward the character. Both moves go through the level's
 * CameraBox, whose limits depend on the camera's half height and half width. Nothing is followed
 * until Init has set player and isInited.
 */
namespace Quorvane.Game;

/// <summary>Follows the character inside the level's camera box.</summary>
public sealed class CameraController : Component
{
    private const float WideAspect = 0.73f;

    public Node? player;
    public Vector2 deltaT;
    public GamePlayController? gamePlayController;
    public bool isInited;
    public Camera myCamera = null!;
    public Vector2 posStartCamera;

    public void Init()
    {
        gamePlayController = GamePlayController.Instance;
        player = gamePlayController.playerController?.Node;
        deltaT = (player?.Position ?? Vector2.Zero) - Node.Position;
        isInited = true;
        Run(SetStartCamera(isSetPos: true));
        // An aspect of 0.8 gives a half height of 0.73 / 0.8 * 4 = 3.65; below 0.73 the camera
        // keeps its own.
        myCamera.FitWide(WideAspect);
    }

    public void ReInitCamera()
    {
        Run(SetStartCamera(isSetPos: false));
        isInited = true;
    }

    protected override void LateUpdate() => CheckMoveCamera();

    private IEnumerator<Wait> SetStartCamera(bool isSetPos)
    {
        // The field is read anew each frame, so a character that is missing or inactive only
        // delays the placing.
        while (player is not { IsActive: true })
            yield return Wait.Frame;

        if (isSetPos)
            gamePlayController?.currentLevel?.CameraBox.Place(myCamera, player.Position);
    }

    private void CheckMoveCamera()
    {
        if (isInited && player is { IsActive: true } && gamePlayController?.currentLevel is { IsDestroyed: false } level)
            level.CameraBox.Follow(myCamera, player.Position);
    }
}
