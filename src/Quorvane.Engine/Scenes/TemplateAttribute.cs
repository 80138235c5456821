namespace Quorvane.Engine;

/// <summary>Registers a static, parameterless method that returns a node or a component under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers such a method as the root of the scene with this name.</summary>
public sealed class SceneAttribute(string name) : TemplateAttribute(Scenes.PathOf(name));
