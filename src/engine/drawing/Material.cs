using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>One object's values for a shader's properties. Those that the shader does not declare are only kept.</summary>
public sealed class Material(Shader? shader)
{
    // Those whose samplers hold pixels. A material that is no longer drawn, as on a screen left behind, lets go of them:
    // its samplers would otherwise keep for good the pixels that the raster cache lets go of.
    private static readonly List<Material> holding = [];
    private readonly Dictionary<string, float[]> numbers = [];
    private readonly Dictionary<string, Sprite?> textures = [];
    private SKRuntimeEffectUniforms? uniforms;
    private int version;
    // The version whose values the uniforms hold, and the textures' samplers with the pixels that each reads (none
    // for white, where a texture is missing).
    private int? uniformsVersion;
    private Sampling?[] samplers = [];
    private long boundIn;

    public Shader? Shader => shader;

    /// <summary>Changes with each property; none for a shader that follows the clock, which changes in every frame.</summary>
    internal int? Stamp => shader?.FollowsTime == true ? null : HashCode.Combine(this, version);

    public Material Copy()
    {
        var copy = new Material(shader);
        numbers.ToList().ForEach(entry => copy.Set(entry.Key, entry.Value));
        textures.ToList().ForEach(entry => copy.SetTexture(entry.Key, entry.Value));
        return copy;
    }

    public void SetFloat(string name, float value) => Set(name, [value]);

    /// <summary>Shaders declare whole numbers as floats too.</summary>
    public void SetInt(string name, int value) => Set(name, [value]);

    public void SetVector(string name, Vec2 value) => Set(name, [value.X, value.Y]);
    public void SetColour(string name, Rgba value) => Set(name, [value.R, value.G, value.B, value.A]);
    public void SetTexture(string name, Sprite? texture)
    {
        if (textures.GetValueOrDefault(name) != texture || !textures.ContainsKey(name))
        {
            textures[name] = texture;
            version++;
        }
    }

    public float GetFloat(string name) => numbers.TryGetValue(name, out float[]? value) ? value[0] : 0;
    public int GetInt(string name) => (int)GetFloat(name);
    public Rgba GetColour(string name) =>
        numbers.GetValueOrDefault(name) is [var r, var g, var b, var a] ? new(r, g, b, a) : Rgba.White;
    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>None while a texture is still being rasterised.</summary>
    internal SKShader? Bind(Painter painter, Sprite? image, SKRect target)
    {
        SKRuntimeEffect effect = shader!.Effect;
        uniforms ??= new SKRuntimeEffectUniforms(effect);
        if (shader.FollowsTime)
        {
            SetFloat("time", Clock.Time);
        }

        // Most materials are bound in frame after frame with the same values.
        if (uniformsVersion != version)
        {
            foreach (string name in effect.Uniforms)
            {
                if (numbers.TryGetValue(name, out float[]? value))
                {
                    uniforms[name] = value.Length == 1 ? (SKRuntimeEffectUniform)value[0] : value;
                }
            }

            uniformsVersion = version;
        }

        IReadOnlyList<string> names = shader.Children;
        boundIn = RasterCache.Frames;
        if (samplers.Length == 0 && names.Count > 0)
        {
            samplers = new Sampling[names.Count];
            holding.Add(this);
        }

        using var children = new SKRuntimeEffectChildren(effect);
        bool isMissing = false;
        for (int i = 0; i < names.Count; i++)
        {
            Sprite? texture = names[i] == "image" ? image : GetTexture(names[i]);
            SKImage? pixels = texture?.PixelsFor(Vec2.One * Display.PixelScale, painter.MustComplete);
            // Every texture is still asked for, so that all that are lacking are made at once, not one after another.
            if (texture is not null && pixels is null)
            {
                isMissing = true;
                continue;
            }

            // A sampler is kept while it reads the same pixels: only the values, such as the time, change.
            if (samplers[i] is not { } kept || !ReferenceEquals(kept.Pixels, pixels))
            {
                samplers[i]?.Shader.Dispose();
                samplers[i] = new Sampling(pixels, pixels is null ? SKShader.CreateColor(SKColors.White) : Sample(pixels));
            }

            children[names[i]] = samplers[i]!.Shader;
        }

        if (isMissing)
        {
            return null;
        }

        var place = SKMatrix.CreateScaleTranslation(target.Width, target.Height, target.Left, target.Top);
        return effect.ToShader(uniforms, children, place);
    }

    /// <summary>Whether its samplers hold pixels, as they do from its binding until it is not bound for a while.</summary>
    internal bool HoldsPixels => samplers.Length > 0;

    /// <summary>The materials not bound since that frame let go of their samplers, and of the pixels that they read.</summary>
    internal static void LetGoOfUnbound(long since)
    {
        for (int i = holding.Count - 1; i >= 0; i--)
        {
            Material material = holding[i];
            if (material.boundIn >= since)
            {
                continue;
            }

            foreach (Sampling? sampler in material.samplers)
            {
                sampler?.Shader.Dispose();
            }

            material.samplers = [];
            holding[i] = holding[^1];
            holding.RemoveAt(holding.Count - 1);
        }
    }

    // A shader may sample anywhere, so textures are rasterised at their native size, not at the drawn one.
    internal static SKShader? Sampler(Painter painter, Sprite? texture) => texture is null
        ? SKShader.CreateColor(SKColors.White)
        : texture.PixelsFor(Vec2.One * Display.PixelScale, painter.MustComplete) is { } pixels
            ? Sample(pixels)
            : null;

    private static SKShader Sample(SKImage pixels) => pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
        Painter.Sampling, SKMatrix.CreateScale(1f / pixels.Width, 1f / pixels.Height));

    private void Set(string name, ReadOnlySpan<float> value)
    {
        if (!numbers.TryGetValue(name, out float[]? slot) || slot.Length != value.Length)
        {
            numbers[name] = slot = new float[value.Length];
        }
        else if (value.SequenceEqual(slot))
        {
            return;
        }

        value.CopyTo(slot);
        version++;
    }

    private sealed record Sampling(SKImage? Pixels, SKShader Shader);
}
