/*
 * Tries four devices in the yard: a camera, a bullet, the drone and a view mesh. Each test places
 * its device and the player itself, lets the game run for a while and then looks at colours,
 * wounds, survivors or vertices. Positions matter, since a wall right of the middle decides what
 * is covered.
 */
namespace Quorvane.Game.Tests;

public sealed class DeviceTests : YardTest
{
    [Fact]
    public void ACameraFollowsThePlayerCallsTheGuardsAndGoesBackToItsSweep()
    {
        EnemyController guard = Post(Enter("g^", "cv")[0], -3, 3);
        CameraObject camera = Scenes.Find<CameraObject>()!.At(0, 2);
        Player.At(0.5f, 0);
        Game.WaitUntil(() => camera.detectPlayer);

        Player.At(0.3f, 0);
        Game.Wait(0.5);
        Assert.Equal(camera.redLightMat, camera.dynamicLight.Color);
        Assert.InRange(Geometry.AngleBetween(camera.cameraObject.Up, Player.Node.Position - camera.Node.Position), 0, 1);
        Assert.True(guard.isEnemyChase);

        // On the Default layer the player is no longer picked up; within 2 seconds the camera must
        // be yellow again and within a degree of 80.
        Player.OnLayer(Layers.Default);
        Game.Wait(2);
        Assert.Equal(camera.yellowLightMat, camera.dynamicLight.Color);
        Assert.Equal(0, Geometry.Turn(camera.cameraObject.LocalRotation, 80), 1f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2.5f, 0)]
    public void ABulletDealsAtLeastOneDamageUnlessAWallIsInItsWay(float x, float wounds)
    {
        Enter(". ");
        Player.At(x, 1.9f);

        // The 0.2 passed in has to arrive as a wound of 1; at x = 2.5 the wall stops the shot.
        GamePool.Instance.Get<Bullet>(GamePool.Instance.itemBullet, new Vector2(x, -1))
            .SetBulletState(new Vector2(0, 3.6f), 0.2f);

        Game.WaitForGone<Bullet>();
        Assert.Equal(wounds, Wounds);
    }

    [Fact]
    public void TheDroneShootsEveryoneInRangeOverWallsUntilItFliesOut()
    {
        List<EnemyController> guards = Enter("g^", "r^");
        Player.At(1.5f, -1);
        Post(guards[0], 2, 2.3f);
        Post(guards[1], -1.6f, -1);
        DroneController drone = Game.Play.droneController;

        drone.Init();
        Game.Wait(0.2);
        Assert.Equal((false, true), (guards[0].Node.IsActive, guards[1].Node.IsActive));

        drone.FlyOut();
        Post(guards[1], 0, 0);
        Game.Wait(2);
        Assert.True(guards[1].Node.IsActive);
        Assert.True(drone.Node.Position.Y > Camera.Main!.Node.Position.Y + Camera.Main.HalfHeight);

        // The guard who outlived FlyOut falls once the drone is back, so it was its absence that
        // spared him.
        drone.Init();
        Game.Wait(2);
        Assert.Equal((false, true), (guards[1].Node.IsActive, drone.Node.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheViewMeshIsAFanThatAWallCuts(bool walled)
    {
        Enter(". ");
        var view = new FlashLightController
        {
            viewRadius = 2,
            viewAngle = 90,
            meshResolution = 0.1f,
            edgeResolveIterations = 4,
            edgeDstThreshold = 0.5f,
            maskCutawayDst = 0,
            obstacleMask = Layers.WallMask,
            targetMask = Layers.PlayerMask,
        };
        view.viewMeshFilter = view.At(walled ? 2 : -2, 0).Rotated(10);
        view.Node.SetParent(null);
        Player.At(view.Node.Position.X, 1.9f);

        Game.Wait(0.3);

        // 90 degrees at 0.1 per degree make 9 steps, so 10 rim points and the centre give 11
        // vertices; the wall's edges add more.
        Assert.Equal(walled, view.viewMesh.Vertices.Count > 11);
        Assert.Equal(!walled, view.viewMesh.Vertices.Skip(1).All(vertex => vertex.Length() > 1.99f));
        // Vertices are in the view's own frame, so its turn of 10 degrees does not upset the
        // symmetry. A wall can, hence the wide tolerance.
        Assert.Equal(0, view.viewMesh.Vertices[1].X + view.viewMesh.Vertices[^1].X, walled ? 2 : 0.01f);
        Assert.Equal(walled ? [] : [Player.Node], view.visibleTargets);
    }
}
