using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// A Skia runtime shader. Its main function gets coordinates from (0, 0) at the picture's top left to (1, 1), and
/// samples its child shaders in the same range. The child "image" is the drawn sprite; "time" follows the game clock.
/// </summary>
public sealed class Shader
{
    public Shader(string name, string source)
    {
        Name = name;
        Effect = SKRuntimeEffect.CreateShader(source, out string errors)
            ?? throw new ArgumentException($"The shader {name} does not compile: {errors}", nameof(source));
        Children = [.. Effect.Children];
        FollowsTime = Effect.Uniforms.Contains("time");
    }

    public string Name { get; }

    /// <summary>Whether it reads the clock, and so changes in every frame.</summary>
    internal bool FollowsTime { get; }

    /// <summary>The names of the pictures that it samples, in the effect's order.</summary>
    internal IReadOnlyList<string> Children { get; }

    internal SKRuntimeEffect Effect { get; }
}
