using System.Reflection;

namespace Vantorra.Engine;

/// <summary>
/// The read-only resources: what builders register, and the files of the content folder. A lookup answers none when
/// nothing is there, and notes the path as missing unless the caller says that it is optional.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<string, Func<object?>> scenes = [];
    private static readonly Dictionary<string, Func<object?>> makers = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, Func<string, object?>> families = [];
    private static readonly Dictionary<(Type, string), object?> made = [];
    private static readonly SortedSet<string> missing = [];

    // Painters ask for the sprites they draw from their own threads.
    private static readonly Lock gate = new();

    public static string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static IReadOnlyList<string> Missing
    {
        get
        {
            lock (gate)
            {
                return [.. missing];
            }
        }
    }

    /// <summary>Registers every scene, template and resource that the assembly's methods are marked with.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (MethodInfo method in StaticMethods(assembly))
        {
            foreach (object mark in method.GetCustomAttributes(inherit: false))
            {
                Register(method, mark);
            }
        }
    }

    public static void RegisterScene(string name, Func<Node> build) => scenes[name] = build;

    /// <summary>A scene built in parts, a frame each: the builder yields none after each part, and the root last.</summary>
    public static void RegisterSceneInParts(string name, Func<IEnumerable<Node?>> build) => scenes[name] = build;

    public static void Register(string path, Func<object?> make) => makers[path] = make;

    /// <summary>A registered sprite, else art/PATH.svg or .png. "Atlas[name]" means "Atlas/name".</summary>
    public static Sprite? Sprite(string path, bool optional = false) =>
        Load(path.Replace('[', '/').TrimEnd(']'), optional, static name =>
            FileOf($"art/{name}.svg") is { } svg ? Engine.Sprite.FromSvgFile(svg, name)
            : FileOf($"art/{name}.png") is { } png ? Engine.Sprite.Decode(File.ReadAllBytes(png), name)
            : null);

    /// <summary>The shader in shaders/PATH.sksl.</summary>
    public static Shader? Shader(string path) => Load(path, optional: false, static name =>
        FileOf($"shaders/{name}.sksl") is { } file ? new Shader(name, File.ReadAllText(file)) : null);

    public static Template? Template(string path, bool optional = false) => Get<Template>(path, optional);

    public static SoundClip? Sound(string path, bool optional = false) => Get<SoundClip>(path, optional);

    /// <summary>A registered resource of any kind.</summary>
    public static T? Get<T>(string path, bool optional = false) where T : class =>
        Load<T>(path, optional, static _ => null);

    /// <summary>A file of data/ or text/; the ending .json, .txt or .csv may be left off.</summary>
    public static string? Text(string path, bool optional = false) => Load(path, optional, static name =>
    {
        string? file = (from folder in (string[])["data", "text"]
                        from ending in (string[])["", ".json", ".txt", ".csv"]
                        select FileOf($"{folder}/{name}{ending}")).FirstOrDefault(found => found is not null);
        return file is null ? null : File.ReadAllText(file);
    });

    internal static IEnumerable<MethodInfo> StaticMethods(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));

    /// <summary>
    /// Builds a scene a part at a time: each step answers none while parts remain, and the roots with the last. A
    /// builder that is made of parts yields none after each of them, and the root at the end.
    /// </summary>
    internal static IEnumerable<Node[]?> BuildScene(string name)
    {
        object? built = null;
        if (scenes.TryGetValue(name, out Func<object?>? build))
        {
            Log.Guard(() => built = build());
        }
        else
        {
            NoteMissing($"scene {name}");
        }

        if (built is IEnumerable<object?> parts and not Node[])
        {
            built = null;
            IEnumerator<object?>? part = null;
            Log.Guard(() => part = parts.GetEnumerator());
            bool more = part is not null;
            while (more)
            {
                Log.Guard(() => more = part!.MoveNext());
                if (more && part!.Current is { } made)
                {
                    built = made;
                }
                else if (more)
                {
                    yield return null;
                }
            }
        }

        Node[] roots = built as Node[] ?? [(built as IHasNode)?.Node.Root ?? new Node(name)];
        roots[0].Name = name + "Root";
        yield return roots;
    }

    internal static void Reset()
    {
        lock (gate)
        {
            missing.Clear();
        }
    }

    private static void Register(MethodInfo method, object mark)
    {
        object? Call(params object[] arguments) =>
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

        switch (mark)
        {
            case SceneBuilderAttribute scene:
                scenes[scene.Name] = () => Call();
                break;
            case TemplateBuilderAttribute template:
                Register(template.Path, () => new Template(() => (IHasNode)Call()!));
                break;
            case ResourceAttribute { Path: [.. string prefix, '*'] }:
                families[prefix] = rest => Call(rest);
                break;
            case ResourceAttribute resource:
                Register(resource.Path, () => Call());
                break;
        }
    }

    private static T? Load<T>(string path, bool optional, Func<string, T?> fromFile) where T : class
    {
        lock (gate)
        {
            if (made.GetValueOrDefault((typeof(T), path)) is T known)
            {
                return known;
            }

            T? found = MakeRegistered<T>(path) ?? (Path.IsPathRooted(path) ? null : fromFile(path));
            if (found is not null)
            {
                made[(typeof(T), path)] = found;
            }
            else if (!optional)
            {
                NoteMissing(path);
            }

            return found;
        }
    }

    private static T? MakeRegistered<T>(string path) where T : class =>
        makers.GetValueOrDefault(path)?.Invoke() as T ?? families
            .Where(family => path.StartsWith(family.Key, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(family => family.Key.Length)
            .Select(family => family.Value(path[family.Key.Length..]))
            .OfType<T>()
            .FirstOrDefault();

    private static string? FileOf(string relative) =>
        SafeFile.Inside(ContentFolder, relative) is { } file && File.Exists(file) ? file : null;

    /// <summary>Notes something that the game asked for and does not have, such as a text without a row.</summary>
    public static void NoteMissing(string what)
    {
        lock (gate)
        {
            if (missing.Add(what))
            {
                Log.Warning($"Missing resource: {what}");
            }
        }
    }
}
