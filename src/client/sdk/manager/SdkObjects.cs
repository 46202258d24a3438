namespace Vantorra.Client.Sdk;

/// <summary>Makes the SDK's hidden scene objects, which outlive every scene.</summary>
internal static class SdkObjects
{
    public static T Create<T>(string name)
        where T : Component, new() => Stage.Persist(new Node(name)).Add<T>();
}
