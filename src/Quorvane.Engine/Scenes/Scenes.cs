namespace Quorvane.Engine;

/// <summary>Loads scenes by name and searches the live tree. A load replaces every root that is not kept.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name after its nodes have been destroyed.</summary>
    public static event Action<string>? Unloaded
    {
        add => Loader.Unloaded += value;
        remove => Loader.Unloaded -= value;
    }

    /// <summary>Raised with the scene's name after its creation and activation steps, before its start steps.</summary>
    public static event Action<string>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static string ActiveName => Loader.ActiveName;

    public static IReadOnlyList<Node> Roots => Runtime.Current.Stage.Roots;

    private static SceneLoader Loader => Runtime.Current.SceneLoader;

    public static string PathOf(string sceneName) => "Scenes/" + sceneName;

    /// <summary>The scene changes at the start of the next frame. The latest request wins.</summary>
    public static void Load(string name) => LoadAsync(name);

    public static SceneLoad LoadAsync(string name, bool allowActivation = true) =>
        Loader.Pending = new SceneLoad(name) { AllowActivation = allowActivation };

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindBelow<T>(includeInactive));

    /// <summary>The first node with this tag, active or not.</summary>
    public static Node? FindTagged(string tag) => Roots.SelectMany(root => root.Branch()).FirstOrDefault(node => node.Tag == tag);
}
