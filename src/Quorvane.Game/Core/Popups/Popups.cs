using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>The body of every popup's Setup: one copy for each scene visit, made on first use.</summary>
public static class Popups
{
    /// <summary>The scene's copy, without showing it. <paramref name="init"/> runs once, before the first activation.</summary>
    public static T Get<T>([NotNull] ref T? instance, string path, Action<T>? init = null)
        where T : Component
    {
        if (!instance.Exists())
        {
            instance = Templates.Get(path).Spawn<T>();
            init?.Invoke(instance);
        }

        // The last showing ends here, so that its close actions cannot mix with what the caller fills in next.
        instance.Node.Find<BackObj>()?.FinishClosing();
        return instance;
    }

    /// <summary>The scene's copy, showing.</summary>
    public static T Open<T>([NotNull] ref T? instance, string path, Action<T>? init = null)
        where T : Component
    {
        Get(ref instance, path, init).Node.SetActive(true);
        return instance;
    }
}
