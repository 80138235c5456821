/*
 * Keeps the corners of the character's current route and redraws them as a line in each late
 * update. SetPath fills the list, and the routine from UpdatePath works on that same list.
 */
namespace Quorvane.Game;

/// <summary>The tutorial's scripted character, with its route line.</summary>
public sealed class PlayerTutorial : RouteLine
{
    public Tutorial tutorial = null!;
    public Rig anim = null!;
    public Seeker seekerPlayer = null!;
    public PathFollower aiPath = null!;
    public readonly List<Vector2> activePath = [];

    public void SetPath(NavPath? path)
    {
        // A null path leaves the corners of the last route in place.
        if (path is not null)
            activePath.TakeCornersOf(path);
    }

    public IEnumerator<Wait> UpdatePath() => activePath.CountDown(Node, aiPath.MaxSpeed);

    protected override void LateUpdate() => Redraw(Node.Position, activePath, tutorial.arrow);
}
