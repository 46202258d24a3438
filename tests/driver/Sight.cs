using System.Text.RegularExpressions;

namespace Vantorra.Driver;

/// <summary>Something that a press would reach, and a point where it would.</summary>
public sealed record Target(Node Node, Box Area, Vec2 Point, string Text);

/// <summary>What a player could see and press at one moment.</summary>
public sealed partial class Sight
{
    // The centre first, then further out, for things that are partly covered.
    private static readonly Vec2[] Probes =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f),
            new(0.08f, 0.5f), new(0.92f, 0.5f)];

    private readonly List<Sighting> seen = Display.Visible();

    public IEnumerable<string> Texts => seen.Select(TextOf).Where(text => text.Length > 0);

    /// <summary>Texts drawn under the smallest size that reads well, with the size they are drawn at.</summary>
    public IEnumerable<string> SmallTexts => seen
        .Where(sighting => TextOf(sighting).Length > 0 && sighting.Graphic.Bounds is { Width: > 0, Height: > 0 }
            && sighting.Graphic.Node.GetAbove<WorldGroup>() is null)
        .Select(sighting => (Text: TextOf(sighting), Size: DrawnSize(sighting)))
        .Where(small => small.Size < SmallestTextSize - 0.05f)
        .Select(small => $"{small.Text} ({small.Size:0.#})");

    /// <summary>
    /// Texts whose letters run past their own rectangle or the panel or button that they stand on, or that were cut
    /// short to fit, and texts or buttons that lie partly outside the window; those in a list that clips them may, and
    /// what stands in a world, which a camera shows, is not judged here.
    /// </summary>
    public IEnumerable<string> Spilled => seen
        .Where(sighting => sighting.Graphic is Label { Text.Length: > 0 } && TextOf(sighting).Length > 0
            && sighting.Graphic.Node.GetAbove<WorldGroup>() is null)
        .Select(sighting => (Text: TextOf(sighting), Fault: SpillOf((Label)sighting.Graphic)))
        .Where(spill => spill.Fault is not null)
        .Select(spill => $"{spill.Text} ({spill.Fault})")
        .Concat(Buttons.Where(button => button.Node.GetAbove<Clipper>() is null
                && button.Node.GetAbove<WorldGroup>() is null && !Inside(OnScreen(button.Node, button.Node.Rect)))
            .Select(button => $"{button.Node.Name} (off screen)"));

    private const float Slack = 2;

    private static bool Inside(Box area) => area.X >= -Slack && area.Y >= -Slack
        && area.X + area.Width <= Display.Width + Slack && area.Y + area.Height <= Display.Height + Slack;

    private static bool Within(Box inner, Box outer) =>
        inner.X >= outer.X - Slack && inner.X + inner.Width <= outer.X + outer.Width + Slack;

    // The screen's box around a rectangle of the node's space, y up: all four corners, as a turned node has them apart.
    private static Box OnScreen(Node node, Box rect)
    {
        Vec2[] corners = [.. ((Vec2[])[new(rect.Left, rect.Bottom), new(rect.Right, rect.Top),
                new(rect.Left, rect.Top), new(rect.Right, rect.Bottom)])
            .Select(corner => Display.SceneToScreen(node.ToWorld(corner)))];
        (float left, float right) = (corners.Min(corner => corner.X), corners.Max(corner => corner.X));
        (float bottom, float top) = (corners.Min(corner => corner.Y), corners.Max(corner => corner.Y));
        return new Box(left, bottom, right - left, top - bottom);
    }

    private static string? SpillOf(Label label)
    {
        SkiaSharp.SKRect drawn = SkiaSharp.SKRect.Inflate(label.Bounds, -4, -4);
        SkiaSharp.SKRect own = label.DrawRect.Standardized;
        Box letters = OnScreen(label.Node, new Box(drawn.Left, -drawn.Bottom, drawn.Width, drawn.Height));
        Node? stand = Upwards(label.Node).Skip(1)
            .FirstOrDefault(node => node.Get<Image>() is { Sprite: not null, IsActiveAndEnabled: true });
        return label.Node.GetAbove<Clipper>() is null && !Inside(letters) ? "off screen"
            : drawn.Left < own.Left - Slack || drawn.Right > own.Right + Slack ? "wider than its box"
            // A box of no height leaves its text the height that it needs.
            : own.Height > 0 && (drawn.Top < own.Top - Slack || drawn.Bottom > own.Bottom + Slack)
                ? "taller than its box"
            : IsUpright(label.Node) && stand is not null && !Within(letters, OnScreen(stand, stand.Rect))
                ? $"past {stand.Name}"
            : !label.Wraps && label.PreferredWidth * label.DrawnFontSize / label.FontSize > own.Width + Slack ? "cut"
            : null;
    }

    private static bool IsUpright(Node node)
    {
        Vec3 across = node.ToWorld(new Vec2(1, 0)) - node.ToWorld(new Vec2(0, 0));
        return MathF.Abs(across.Y) < MathF.Abs(across.X) / 1000;
    }

    /// <summary>
    /// The texts as they are drawn, with the names of the nodes from the scene down to each label. A counter that
    /// rolls its digits one by one is read as one text: its value, grouped by the marks that it shows.
    /// </summary>
    public IEnumerable<(string Text, string Path)> Labels => seen
        .Where(sighting => sighting.Graphic is Label { Text.Length: > 0 })
        .GroupBy(sighting => sighting.Graphic.Node.GetAbove<CurrencyCounterAnimation>())
        .SelectMany(group => group.Key is { } counter
            ? [(Counted(counter, group), PathOf(counter.Node))]
            : group.Where(sighting => TextOf(sighting).Length > 0)
                .Select(sighting => (Drawn((Label)sighting.Graphic), PathOf(sighting.Graphic.Node))));

    public IEnumerable<Target> Buttons => seen
        .Select(sighting => HandlerOf(sighting.Graphic.Node)).OfType<Node>().Distinct()
        .Select(Reach).OfType<Target>();

    /// <summary>An object of that name, or a label that holds that text.</summary>
    public bool Shows(string what) => Named(what).Any() || Labelled(what).Any();

    /// <summary>
    /// By name first, then by a label that says exactly that, then by one that contains it; top first.
    /// </summary>
    public Target? Pressable(string what) =>
        Named(what).Concat(Labelled(what)).Select(Reach).FirstOrDefault(target => target is not null);

    private const float SmallestTextSize = 14;

    // The bounds as laid out against the box on screen: a clip narrows the one way or the other, seldom both.
    private static float DrawnSize(Sighting sighting)
    {
        SkiaSharp.SKRect bounds = sighting.Graphic.Bounds;
        float scale = Math.Max(sighting.Area.Width / bounds.Width, sighting.Area.Height / bounds.Height);
        return ((Label)sighting.Graphic).DrawnFontSize * scale;
    }

    // A label that groups its digits does so as it draws.
    private static string Drawn(Label label) => label.GroupsDigits
        ? LongDigits().Replace(
            label.PlainText.Trim(), digits => GroupedDigits().Replace(digits.Value, $"{Label.DigitGroupSeparator}"))
        : label.PlainText.Trim();

    private static string Counted(CurrencyCounterAnimation counter, IEnumerable<Sighting> parts)
    {
        string digits = $"{counter.currentValue}";
        return parts.Select(part => (Label)part.Graphic).FirstOrDefault(label => label.Node.Name == "Comma") is { } mark
            ? GroupedDigits().Replace(digits, mark.Text)
            : digits;
    }

    private static string PathOf(Node node) => string.Join("/", Upwards(node).Reverse().Select(each => each.Name));

    [GeneratedRegex(@"\d{4,}")]
    private static partial Regex LongDigits();

    // The places between digits that have a multiple of three digits after them.
    [GeneratedRegex(@"(?<=\d)(?=(?:\d{3})+$)")]
    private static partial Regex GroupedDigits();

    private static string TextOf(Sighting sighting) => (sighting.Graphic as Label)?.PlainText.Trim() ?? "";

    private static Node? HandlerOf(Node? node) => node is null || node.Components.Any(component =>
        component is IClickHandler or IPressHandler or IPickHandler && component.IsActiveAndEnabled)
        ? node
        : HandlerOf(node.Parent);

    private static IEnumerable<Node> Upwards(Node node) => node.Parent is null ? [node] : Upwards(node.Parent).Prepend(node);

    private static bool Reaches(Vec2 point, Node wanted)
    {
        Node? handler = wanted.GetAbove<WorldGroup>() is null ? HandlerOf(HitTest.Top(point)) : HitTest.Pick(point);
        return handler is not null
            && (handler == HandlerOf(wanted) || handler.IsUnder(wanted))
            && handler.Get<Control>() is not { IsUsable: false };
    }

    private IEnumerable<Node> Named(string name) => seen.AsEnumerable().Reverse()
        .SelectMany(sighting => Upwards(sighting.Graphic.Node))
        .Where(node => node.Name == name || node.Name == name + "(Clone)").Distinct();

    private IEnumerable<Node> Labelled(string text) => seen.AsEnumerable().Reverse()
        .Where(sighting => TextOf(sighting).Contains(text, StringComparison.OrdinalIgnoreCase))
        .OrderBy(sighting => TextOf(sighting).Length != text.Length)
        .Select(sighting => sighting.Graphic.Node);

    private Target? Reach(Node node)
    {
        List<Sighting> parts = seen.FindAll(sighting => sighting.Graphic.Node.IsUnder(node));
        string text = string.Join(" ", parts.Select(TextOf).Where(each => each.Length > 0));
        return (from part in parts.OrderBy(each => !each.Graphic.Hittable).ThenBy(each => each.Graphic.Node != node).Take(3)
                from probe in Probes
                let point = new Vec2(part.Area.X, part.Area.Y) + part.Area.Size * probe
                where Reaches(point, node)
                select new Target(node, part.Area, point, text)).FirstOrDefault();
    }
}
