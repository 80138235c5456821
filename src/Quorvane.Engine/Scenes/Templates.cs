using System.Reflection;

namespace Quorvane.Engine;

/// <summary>The run's templates by resource path.</summary>
public static class Templates
{
    /// <summary>The registered paths, and those that a source has supplied so far.</summary>
    public static IEnumerable<string> Paths => Known.ByPath.Keys;

    private static Registry Known => Runtime.Local<Registry>();

    /// <summary>The template is named after the last segment of its path.</summary>
    public static Template Register(string path, Func<Node> build) =>
        Known.ByPath[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    /// <summary>Registers every method of the assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (MethodInfo method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (TemplateAttribute attribute in method.GetCustomAttributes<TemplateAttribute>())
                Register(attribute.Path, () => method.CreateDelegate<Func<INodeOwner>>()().Node);
        }
    }

    /// <summary>Adds a source for unknown paths, such as levels kept in files. It returns null for "not mine".</summary>
    public static void AddSource(Func<string, Func<Node>?> source) => Known.Sources.Add(source);

    public static Template? Find(string path)
    {
        if (Known.ByPath.TryGetValue(path, out Template? template))
            return template;

        Func<Node>? build = Known.Sources.Select(source => source(path)).FirstOrDefault(found => found is not null);
        return build is null ? null : Register(path, build);
    }

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"No template at \"{path}\".");

    private sealed class Registry
    {
        public Dictionary<string, Template> ByPath { get; } = [];

        public List<Func<string, Func<Node>?>> Sources { get; } = [];
    }
}
