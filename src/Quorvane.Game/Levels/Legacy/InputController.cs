namespace Quorvane.Game;

/// <summary>Steers a node with the pointer inside a box, and sways the camera after it.</summary>
public sealed class InputController : Component
{
    private const float CameraSway = 0.05f;

    /// <summary>Keeps the target out from under the finger.</summary>
    private const float FollowLift = 0.45f;
    private const float PointGain = 1.3f;

    public static bool ShakeCamOnMove = true;
    public static Action<bool>? GetInputAction;

    public InputType _inputType;
    public float speed;
    public bool CanControlPermission = true;
    public Node moveTarget = null!;
    public bool onShakeCam;
    public Vector2 _min;
    public Vector2 _max;

    private bool _IsTouch;
    private bool _canControl = true;

    /// <summary>The held pointer's place in the world: whole, by axis, and by axis as of the frame before.</summary>
    private Vector2 _vecPos;
    private float _xPos, _yPos;
    private float _LastXpos, _LastYpos;

    public static InputController? Instance { get; private set; }

    public static Vector2 touchPosition => Input.PointerPosition;

    public void Reload() => _IsTouch = false;

    public void MoveTo(Node target, Vector2 point) =>
        MoveQuickTo(target, Geometry.MoveTowards(Node.Position, point, speed * Time.Delta));

    public void MoveQuickTo(Node target, Vector2 point) => target.Position = Vector2.Clamp(point, _min, _max);

    public void ShakeCamOnDam(float duration, float strength, bool disableControl)
    {
        if (Camera.Main is not { } camera)
            return;

        onShakeCam = true;
        _canControl &= !disableControl;
        camera.KillTweens();
        camera.At(Vector2.Zero).Shake(strength, duration).Then(() =>
        {
            (onShakeCam, _canControl) = (false, true);
            camera.At(Vector2.Zero);
        });
    }

    protected override void Created() => (Instance, CanControlPermission, _IsTouch) = (this, true, false);

    protected override void Update()
    {
        if (Camera.Main is not { } camera)
            return;

        if (_canControl)
            ReadTouch(camera);
        if (!onShakeCam && ShakeCamOnMove)
            camera.At(moveTarget.Position.X * CameraSway, 0);
    }

    private void ReadTouch(Camera camera)
    {
        _vecPos = Input.PointerHeld ? camera.ScreenToWorld(touchPosition) : Vector2.Zero;
        (_xPos, _yPos) = (_vecPos.X, _vecPos.Y);

        // A new press starts from where it lands, or the target would leap by the pointer's whole position.
        if (Input.PointerPressed)
            (_IsTouch, _LastXpos, _LastYpos) = (true, _xPos, _yPos);
        if (Input.PointerHeld && CanControlPermission && _IsTouch)
            Steer();

        _IsTouch &= !Input.PointerReleased;
        (_LastXpos, _LastYpos) = (_xPos, _yPos);
        GetInputAction?.Invoke(_IsTouch);
    }

    private void Steer()
    {
        if (_inputType == InputType.Follow)
            MoveTo(moveTarget, _vecPos + new Vector2(0, FollowLift));
        else
            MoveQuickTo(moveTarget, moveTarget.Position + (PointGain * new Vector2(_xPos - _LastXpos, _yPos - _LastYpos)));
    }
}
