namespace Quorvane.Game;

/// <summary>A security camera. It sweeps its cone to and fro; once it sees the player it follows and raises the alarm.</summary>
public sealed partial class CameraObject : Component
{
    /// <summary>The first swing, from the middle to one side, takes this share of a whole one.</summary>
    private const float FirstSwingShare = 0.25f;
    private const float CheckPeriod = 0.1f;
    private const float FollowDegreesPerSecond = 300;

    /// <summary>How far the head turns to each side of its facing, in degrees.</summary>
    public float sweepDegrees = 80;

    /// <summary>How long a swing from one side to the other takes, in seconds.</summary>
    public float swingSeconds = 8;

    /// <summary>The head, which turns.</summary>
    public Node cameraObject = null!;
    public ConeLight dynamicLight = null!;
    public Color yellowLightMat;
    public Color redLightMat;
    public LayerMask layerMaskTarget = Layers.PlayerMask;
    public LayerMask obstacleMask = Layers.WallMask;

    /// <summary>The siren has sounded for the current sighting.</summary>
    private bool isAlramSound;
    private float timeFrame;
    private int countRotate;

    /// <summary>It has seen the player at least once.</summary>
    public bool detectPlayer { get; private set; }

    protected override void Started() => RotateCamera(sweepDegrees);

    protected override void Update()
    {
        if (timeFrame > CheckPeriod)
        {
            timeFrame = 0;
            Check();
        }

        timeFrame += Time.Delta;
    }

    private void Check()
    {
        if (!SeesPlayer())
        {
            isAlramSound = false;
            return;
        }

        detectPlayer = true;
        dynamicLight.Color = redLightMat;
        GamePlayController.Instance.CallDetectPlayer(Node.Position, dynamicLight.Node.Position);
        LookAtPlayer();
        countRotate = 0;
        if (!isAlramSound)
            MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxAlram);
        isAlramSound = true;
    }

    private bool SeesPlayer() => Sight.SeesPlayer(
        dynamicLight.Node.Position, dynamicLight.Node.Up, dynamicLight.LightRadius, dynamicLight.RangeAngle / 2,
        layerMaskTarget, obstacleMask);

    private void RotateCamera(float angle)
    {
        dynamicLight.Color = yellowLightMat;
        float seconds = countRotate == 0 ? swingSeconds * FirstSwingShare : swingSeconds;
        cameraObject.RotateLocalTo(countRotate % 2 == 0 ? angle : -angle, seconds).Then(() =>
        {
            countRotate++;
            RotateCamera(angle);
        });
    }

    private void LookAtPlayer()
    {
        cameraObject.KillTweens();
        float facing = Geometry.Facing(InLevel.Player!.Node.Position - cameraObject.Position);
        float seconds = MathF.Abs(Geometry.Turn(cameraObject.Rotation, facing)) / FollowDegreesPerSecond;
        cameraObject.RotateTo(facing, seconds).Then(() =>
        {
            if (SeesPlayer())
                LookAtPlayer();
            else
                RotateCamera(sweepDegrees);
        });
    }
}
