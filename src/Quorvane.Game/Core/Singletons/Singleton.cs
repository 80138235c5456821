/*
 * Keeps the first component of each type T in Instance and destroys the node of a later one before
 * its OnAwake can run.
 */
namespace Quorvane.Game;

/// <summary>A component of which only the first survives.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public bool m_DontDestroyOnLoad = true;

    public static T? Instance { get; private set; }

    protected virtual void OnAwake()
    {
    }

    protected override void Created()
    {
        if (Instance is not null)
        {
            Node.DestroyNow();
            return;
        }

        Instance = (T)this;
        if (m_DontDestroyOnLoad && Node.Parent is null)
            Node.KeepAcrossScenes();
        OnAwake();
    }

    protected override void Destroyed()
    {
        // A rejected duplicate must not clear the reference to the survivor.
        if (Instance == this)
            Instance = null;
    }
}
