namespace Quorvane.Game;

// WIRE(GamePlayController): the world helper fills this in once Level and PlayerController exist
public sealed class DroneController : Component
{
    public bool isInited;

    public void Init() { }

    public void FlyOut() { }
}
