namespace Quorvane.Game;

/// <summary>Puts its node away a set time after each activation.</summary>
public sealed class DisableMe : Component
{
    /// <summary>The node goes back to its <see cref="SimplePool"/> instead of just being deactivated.</summary>
    public bool isPool;

    /// <summary>Seconds of game time.</summary>
    public float time;

    protected override void Activated() => Run(Helper.StartAction(DisableHandle, time));

    private void DisableHandle()
    {
        if (isPool)
            SimplePool.Despawn(Node);
        else
            Node.SetActive(false);
    }
}
