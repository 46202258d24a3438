namespace Vantorra.Engine;

/// <summary>
/// Marks the static method that builds a scene. It returns the root, which is given the scene's name plus "Root",
/// or an array of roots with that one first. A scene too large to build within one frame is built in parts, a frame each:
/// the method then yields none after each part, and the root last.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneBuilderAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Marks the static method that builds each copy of the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateBuilderAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>
/// Marks the static method that makes, once, the resource at a path: a sprite, a sound or any other object.
/// A path that ends in "*" is a family: the method is given the rest of the path and may answer none.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
