/*
 * Lets a test or a person steer the running game by lines of text and answers in JSON. Answer
 * wraps Run, which serves queries itself and hands other verbs to ActionFor to be turned into an
 * action. Input goes through one Hand, while what is on screen is read from a fresh Sight.
 * Commands that wait go through Await, which lets the session run between looks, so the game
 * advances only as far as a command makes it.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vantorra.Platform;

namespace Vantorra.Driver;

/// <summary>The driver's language. Coordinates are those of a 1280x720 screenshot.</summary>
public sealed partial class Commands(Session session)
{
    private const float DefaultPatience = 30;
    private const float DefaultDragTime = 0.4f;
    /// <summary>
    /// Seconds that the session runs between two looks at the screen. Tap also measures a target's
    /// movement over this span.
    /// </summary>
    private const float LookInterval = 0.04f;
    /// <summary>
    /// Keeps letters outside ASCII legible instead of writing them as escapes.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// One hand for all commands, so a press in one line can be followed by moves and a release in
    /// later ones.
    /// </summary>
    private readonly Hand hand = new(session);

    /// <summary>Carries out one line and answers with one line of JSON.</summary>
    public string Answer(string line)
    {
        JsonObject answer;
        try
        {
            answer = Run(line);
            // Puts the verdict first in the line. Insert throws on a key that exists, so no
            // command may return one called "ok".
            answer.Insert(0, "ok", true);
        }
        catch (Exception failure) when (failure is CommandException or IOException or UnauthorizedAccessException)
        {
            answer = new JsonObject { ["ok"] = false, ["error"] = failure.Message };
        }

        return answer.ToJsonString(Readable);
    }

    /// <exception cref="CommandException">The command is unknown, or failed.</exception>
    public JsonObject Run(string line)
    {
        // Splits off the verb and keeps the rest whole, spaces included, since it may be a text or
        // a path. A blank line gives an empty verb, which ends as not understood.
        string[] words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        string rest = words.ElementAtOrDefault(1) ?? "";
        switch (words[0])
        {
            case "see":
                return See();
            case "state":
                return GameState.Describe();
            case "memory":
                // The heap is read first and forces a full collection, so the figures after it are
                // taken with garbage already gone.
                return new JsonObject
                {
                    ["heap"] = GC.GetTotalMemory(forceFullCollection: true),
                    ["nodes"] = Stage.Nodes().Count(),
                    ["scenes"] = Stage.Scenes.Count,
                    ["committed"] = GC.GetGCMemoryInfo().TotalCommittedBytes,
                    ["skiaCache"] = SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed(),
                    ["fontCache"] = SkiaSharp.SKGraphics.GetFontCacheUsed(),
                    ["gpuResources"] = GpuResources().Count,
                    ["gpuBytes"] = GpuResources().Bytes,
                };
            case "frames":
                // Two seconds are timed when the rest is not exactly one number.
                List<double> times = session.TimeFrames(Numbers(rest) is [var seconds] ? seconds : 2);
                times.Sort();
                return new JsonObject
                {
                    ["frames"] = times.Count,
                    ["median"] = times.Count > 0 ? times[times.Count / 2] : double.NaN,
                };
            case "handlers":
                return Handlers(rest);
            case "collections":
                return Collections();
            case "names":
                return Names();
            case "cut":
                return new JsonObject { ["links"] = session.CutConnection() };
            case "shown":
                (Difference shown, Difference settled) = session.CompareShown(rest.Length > 0 ? rest : null);
                return new JsonObject
                {
                    ["worst"] = shown.Worst,
                    ["x"] = shown.X,
                    ["y"] = shown.Y,
                    ["pixels"] = shown.Pixels,
                    ["settled"] = new JsonObject
                    {
                        ["worst"] = settled.Worst,
                        ["x"] = settled.X,
                        ["y"] = settled.Y,
                        ["pixels"] = settled.Pixels,
                    },
                };
            default:
                // The action is chosen completely before it runs, so a line that is not understood
                // changes nothing. Success returns an empty object, leaving only "ok" in the
                // answer.
                ActionFor(words[0], rest)();
                return [];
        }
    }

    /// <summary>
    /// Arms are tried in order, with coordinates ahead of text: "click 100 200" goes to a point,
    /// while "click Play" and even "click 5" look for something with that text. A list pattern also
    /// fixes how many numbers are needed, so "run" without one falls through to the error.
    /// </summary>
    private Action ActionFor(string verb, string rest) => (verb, Numbers(rest)) switch
    {
        ("run", [var seconds]) => () => session.Run(seconds),
        ("skip", [var seconds]) => () => session.Skip(seconds),
        ("wait", _) => () => Await(rest, "is not visible", (sight, what) => sight.Shows(what)),
        ("gone", _) => () => Await(rest, "is still visible", (sight, what) => !sight.Shows(what)),
        ("tap", _) => () => Tap(rest),
        ("click", [var x, var y]) => () => hand.Click(Point(x, y)),
        ("click", _) => () => hand.Click(Find(rest.Trim('"')).Point),
        ("press", [var x, var y]) => () => hand.Press(Point(x, y)),
        ("move", [var x, var y, .. var time]) => () => hand.Glide(Point(x, y), time.FirstOrDefault()),
        ("release", []) => hand.Release,
        ("drag", [var x1, var y1, var x2, var y2, .. var time]) =>
            () => hand.Drag(Point(x1, y1), Point(x2, y2), time.FirstOrDefault(DefaultDragTime)),
        ("wheel", [var notches]) => () => hand.Wheel(notches),
        ("key", _) when Enum.TryParse(rest is [>= '0' and <= '9'] ? "Digit" + rest : rest, true, out Key key) =>
            () => PressOnceSettled(key),
        ("type", _) => () => hand.Type(rest),
        ("shot", _) when rest.Length > 0 =>
            () => SafeFile.WriteBytes(rest, session.Screenshot()),
        ("wander", [var inputs, var seed]) => () => new Wanderer(session, (int)seed).Wander((int)inputs),
        ("home", []) => () => new Wanderer(session, seed: 0).GoHome(),
        ("ads", _) when rest is "fail" or "work" => () => ((LocalAds)Services.Ads).FailsToShow = rest == "fail",
        ("quit", _) => Runtime.Quit,
        _ => throw new CommandException($"Not understood: {verb} {rest}"),
    };

    // What the graphics context holds in its cache of textures and buffers; nothing where frames are drawn on the processor.
    private (int Count, long Bytes) GpuResources()
    {
        (int, long) Read()
        {
            // Stay zero when there is no graphics context, since the call is then skipped and the
            // out arguments are not written.
            int count = 0;
            long bytes = 0;
            Display.Gpu?.GetResourceCacheUsage(out count, out bytes);
            return (count, bytes);
        }

        return session.Window is { } window ? window.Draw(Read) : Read();
    }

    /// <summary>The handlers that the game's static events and delegates hold, most first: those of screens gone show as growth.</summary>
    /// <param name="named">Where given, the one event whose handlers are counted by the class that each belongs to.</param>
    private static JsonObject Handlers(string named)
    {
        // An event declared like a field is stored in a private static field of the same name, so
        // it is found here as Type.Event. That is also the exact form expected in the named
        // parameter.
        var held = StaticFields()
            .Where(each => typeof(Delegate).IsAssignableFrom(each.Field.FieldType))
            .Select(each => (Name: $"{each.Type.Name}.{each.Field.Name}",
                Handlers: (each.Field.GetValue(null) as Delegate)?.GetInvocationList() ?? []))
            .Where(each => each.Handlers.Length > 0 && (named.Length == 0 || each.Name == named))
            .SelectMany(each => named.Length == 0 ? [(each.Name, Count: each.Handlers.Length)]
                : each.Handlers.GroupBy(handler => $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name}")
                    .Select(group => (Name: group.Key, Count: group.Count())))
            .OrderByDescending(each => each.Count)
            .ToList();
        var top = new JsonObject();
        foreach ((string name, int count) in held.Take(named.Length == 0 ? 200 : 50))
        {
            top[name] = count;
        }

        // The total covers the whole list, including entries cut from the top 200 or 50.
        return new JsonObject { ["total"] = held.Sum(each => each.Count), ["most"] = top };
    }

    /// <summary>How many nodes bear each name, for the names borne most often.</summary>
    private static JsonObject Names()
    {
        var names = new JsonObject();
        foreach (IGrouping<string, Node> name in Stage.Nodes().GroupBy(node => node.Name).OrderByDescending(group => group.Count()).Take(200))
        {
            names[name.Key] = name.Count();
        }

        return names;
    }

    /// <summary>The sizes of the collections that the game keeps in static fields, largest first.</summary>
    private static JsonObject Collections()
    {
        var sizes = new JsonObject();
        foreach ((string name, int count) in StaticFields()
            .Select(each => (Name: $"{each.Type.Name}.{each.Field.Name}", Value: each.Field.GetValue(null)))
            .Where(each => each.Value is System.Collections.ICollection and not Array)
            .Select(each => (each.Name, ((System.Collections.ICollection)each.Value!).Count))
            .OrderByDescending(each => each.Count)
            .Take(300))
        {
            sizes[name] = count;
        }

        return sizes;
    }

    /// <summary>
    /// Fields of the loaded assemblies whose names start with "Vantorra.". Open generic types are
    /// skipped because their static fields have no value to read. Reading a field through
    /// reflection can run its type's static initialiser, so a query may initialise classes the game
    /// has not used yet.
    /// </summary>
    private static IEnumerable<(Type Type, FieldInfo Field)> StaticFields()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name?.StartsWith("Vantorra.", StringComparison.Ordinal) == true)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics).Select(field => (type, field)));
    }

    /// <summary>
    /// All or nothing: one word that is not a finite number empties the result, so ActionFor treats
    /// the whole rest as text. Blank text gives an empty array too.
    /// </summary>
    private static float[] Numbers(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.All(word => float.TryParse(word, out float number) && float.IsFinite(number))
            ? [.. words.Select(float.Parse)] : [];
    }

    /// <summary>
    /// Screenshots count y downwards and the scene counts it upwards: on a display 720 high, y 100
    /// becomes 620. See turns it back the same way, so its coordinates can be used in a click.
    /// </summary>
    private static Vec2 Point(float x, float y) => new(x, Display.Height - y);

    /// <summary>
    /// Looks once and fails at once, unlike Tap, which waits.
    /// </summary>
    private static Target Find(string what) => new Sight().Pressable(what) ?? throw Failure(what, "cannot be pressed");

    private static CommandException Failure(string what, string problem) =>
        new($"\"{what}\" {problem} in {Stage.ActiveScene}, which shows: {string.Join(" | ", new Sight().Texts)}");

    private static JsonObject See()
    {
        // One Sight serves the whole answer, so its lists describe the same moment.
        var sight = new Sight();
        return new JsonObject
        {
            ["scene"] = Stage.ActiveScene.Name,
            ["texts"] = JsonSerializer.SerializeToNode(sight.Texts),
            ["small"] = JsonSerializer.SerializeToNode(sight.SmallTexts),
            ["spilled"] = JsonSerializer.SerializeToNode(sight.Spilled),
            ["labels"] = JsonSerializer.SerializeToNode(
                sight.Labels.Select(label => new { text = label.Text, path = label.Path })),
            ["buttons"] = JsonSerializer.SerializeToNode(sight.Buttons.Select(button => new
            {
                name = button.Node.Name,
                text = button.Text,
                x = Maths.RoundToInt(button.Point.X),
                y = Maths.RoundToInt(Display.Height - button.Point.Y),
                width = Maths.RoundToInt(button.Area.Width),
                height = Maths.RoundToInt(button.Area.Height),
            })),
        };
    }

    /// <summary>Waits until the thing can be pressed and has stopped sliding, then clicks it.</summary>
    private void Tap(string rest)
    {
        Target? target = null;
        Await(rest, "cannot be pressed", (sight, what) =>
        {
            (Target? before, target) = (target, sight.Pressable(what));
            return before is not null && target is not null && Vec2.Distance(before.Point, target.Point) < 1;
        });
        // Await returns only once the condition has held, which requires a target, and throws
        // otherwise.
        hand.Click(target!.Point);
    }

    /// <summary>
    /// As a player would, waits for the screens to stop changing before pressing: meanwhile none hears the back key.
    /// </summary>
    private void PressOnceSettled(Key key)
    {
        // The key's name is there only for the error message. It contains no space, so no seconds
        // are read from it and the default patience applies.
        Await($"{key}", "waits for the screens to stop changing", (_, _) => !GameState.IsSwitching);
        hand.Tap(key);
    }

    private void Await(string rest, string problem, Func<Sight, string, bool> holds)
    {
        // "Play 5" waits 5 seconds for Play, and "Level 5 10" waits 10 for Level 5. With quotes
        // around it, "Level 5" is all text and gets the default 30.
        Match parts = WhatAndSeconds().Match(rest);
        string what = parts.Groups["what"].Value;
        double end = Clock.PreciseRealTime
            + (parts.Groups["seconds"].Success ? float.Parse(parts.Groups["seconds"].Value) : DefaultPatience);
        // The condition is tested before the time, so a wait of 0 seconds still gets one look.
        // Each look builds a new Sight, because the screen may have changed since the last one.
        while (!holds(new Sight(), what))
        {
            // A requested quit ends the wait as a failure too, without using up the remaining
            // patience.
            if (Clock.PreciseRealTime >= end || Runtime.IsQuitRequested)
            {
                throw Failure(what, problem);
            }

            session.Run(LookInterval);
        }
    }

    // A text that ends in a number is put in quotes.
    [GeneratedRegex("""^(?:"(?<what>.*)"|(?<what>.*?))(?: (?<seconds>\d+(?:\.\d+)?))?$""")]
    private static partial Regex WhatAndSeconds();
}
