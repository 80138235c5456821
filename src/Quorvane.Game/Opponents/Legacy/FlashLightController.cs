/*
 * Two jobs share the radius, the angle and the obstacle mask. LateUpdate rebuilds the mesh each
 * frame: it casts rays across the cone, lets FindEdge refine the places where neighbouring rays
 * disagree, and joins the points into a fan. Scan, a routine begun in Started, refills
 * visibleTargets about every 0.2 seconds, so the list can lag behind the mesh.
 */
namespace Quorvane.Game;

/// <summary>
/// Builds a view-cone mesh from a fan of rays, and lists the targets in view. The levels use <see cref="ConeLight"/>.
/// </summary>
public sealed class FlashLightController : Component
{
    private const float ScanPeriod = 0.2f;

    public readonly List<Node> visibleTargets = [];
    public float viewRadius;
    public float viewAngle;
    public LayerMask targetMask;
    public LayerMask obstacleMask;

    /// <summary>Rays a degree.</summary>
    public float meshResolution;
    public int edgeResolveIterations;

    /// <summary>Neighbouring hits farther apart than this have an edge between them.</summary>
    public float edgeDstThreshold;
    public float maskCutawayDst = 0.1f;

    /// <summary>The node that holds the mesh.</summary>
    public Node viewMeshFilter = null!;

    private readonly List<Collider> nearby = [];

    public MeshVisual viewMesh { get; } = new();

    /// <summary>The angle runs clockwise from up.</summary>
    public Vector2 DirFromAngle(float degrees, bool isGlobal) => Geometry.Forward(-degrees - (isGlobal ? 0 : Node.Rotation));

    protected override void Started()
    {
        viewMeshFilter.Holding(viewMesh.Named("View Mesh"));
        Run(Scan());
    }

    protected override void LateUpdate()
    {
        viewMesh.Vertices.Clear();
        viewMesh.Triangles.Clear();
        // Vertex 0 is the node's own position, the tip that all triangles share.
        viewMesh.Vertices.Add(Vector2.Zero);
        // At least one step, as the angle is divided by it below. An angle of 90 at 0.5 rays a
        // degree gives 45 steps and so 46 rays.
        int steps = Math.Max((int)MathF.Round(viewAngle * meshResolution), 1);
        ViewCastInfo previous = default;
        for (int i = 0; i <= steps; i++)
        {
            // The rays' angles run clockwise and a node's rotation the other way.
            ViewCastInfo cast = ViewCast(-Node.Rotation - (viewAngle / 2) + (viewAngle / steps * i));
            // A hit beside a miss, or two hits at very different distances, means that an obstacle
            // ends between the two rays. The first ray has no neighbour to compare with.
            if (i > 0 && (cast.hit != previous.hit || (cast.hit && AreFarApart(cast, previous))))
            {
                EdgeInfo edge = FindEdge(previous, cast);
                AddPoint(edge.pointA);
                AddPoint(edge.pointB);
            }

            AddPoint(cast.point);
            previous = cast;
        }
    }

    private void AddPoint(Vector2? point)
    {
        // FindEdge leaves a side null when none of its rays fell there, and that side then adds no
        // vertex.
        if (point is null)
            return;

        viewMesh.Vertices.Add(Node.ToLocal(point.Value) + new Vector2(0, maskCutawayDst));
        // A triangle needs the tip and two rim points, so the first comes with index 2, as 0, 1,
        // 2.
        if (viewMesh.Vertices.Count - 1 is > 1 and var last)
            viewMesh.Triangles.AddRange(0, last - 1, last);
    }

    private bool AreFarApart(ViewCastInfo a, ViewCastInfo b) => MathF.Abs(a.dst - b.dst) > edgeDstThreshold;

    private ViewCastInfo ViewCast(float angle)
    {
        Vector2 direction = DirFromAngle(angle, true);
        if (Physics.Raycast(Node.Position, direction, viewRadius, obstacleMask) is { } hit)
        {
            Log.Debug($"============= hit.point: {hit.Point}");
            return new ViewCastInfo(true, hit.Point, hit.Distance, angle);
        }

        Log.Debug("============= hit.point null");
        // A miss still yields a point, at the full radius, so the rim has no gap where nothing is
        // in the way.
        return new ViewCastInfo(false, Node.Position + (direction * viewRadius), viewRadius, angle);
    }

    private EdgeInfo FindEdge(ViewCastInfo lower, ViewCastInfo upper)
    {
        (float low, float high) = (lower.angle, upper.angle);
        EdgeInfo edge = default;
        // Each pass halves the gap between the two rays: 2 degrees become 0.125 after four passes.
        // With no passes both points stay null.
        for (int i = 0; i < edgeResolveIterations; i++)
        {
            ViewCastInfo cast = ViewCast((low + high) / 2);
            // A middle ray that agrees with the lower one moves the lower bound up; any other
            // moves the upper bound down. The edge keeps the latest point from either side.
            if (cast.hit == lower.hit && !AreFarApart(cast, lower))
                (low, edge) = (cast.angle, edge with { pointA = cast.point });
            else
                (high, edge) = (cast.angle, edge with { pointB = cast.point });
        }

        return edge;
    }

    private IEnumerator<Wait> Scan()
    {
        while (true)
        {
            // The wait comes first, so the list stays empty until the first scan.
            yield return Yielders.Get(ScanPeriod);
            visibleTargets.Clear();
            Physics.OverlapCircle(Node.Position, viewRadius, targetMask, nearby);
            foreach (Collider target in nearby)
            {
                // Half the angle lies on either side of up, so a cone of 90 takes in targets less
                // than 45 degrees off. A null linecast means that no obstacle stands between.
                if (Geometry.AngleBetween(Node.Up, target.Node.Position - Node.Position) < viewAngle / 2
                    && Physics.Linecast(Node.Position, target.Node.Position, obstacleMask) is null)
                    visibleTargets.Add(target.Node);
            }
        }
    }

    private readonly record struct ViewCastInfo(bool hit, Vector2 point, float dst, float angle);

    private readonly record struct EdgeInfo(Vector2? pointA, Vector2? pointB);
}
