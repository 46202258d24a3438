using System.Reflection;
using Vantorra.Scenes;

namespace Vantorra.Client.Tests.App;

/// <summary>
/// A screen's behaviour declares the labels and buttons that it needs, and its builder fills them. Nothing else
/// checks that each is filled, so every scene and template is built here, and each field of its components that
/// may not be null is read.
/// </summary>
public class SceneWiringTests
{
    static readonly NullabilityInfoContext Nullability = new();

    public static TheoryData<string> Builders => [.. BuilderMethods().Keys];

    [Theory]
    [MemberData(nameof(Builders))]
    public void A_scene_or_template_fills_every_field_of_its_components_that_may_not_be_null(string builder)
    {
        using var rig = new Rig();
        Assets.Register(typeof(Kit).Assembly);
        object? built = BuilderMethods()[builder].Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
        if (built is IEnumerable<object?> parts and not Node[])
        {
            built = parts.Last(part => part is not null);
        }

        Node[] roots = built as Node[] ?? [((IHasNode)built!).Node.Root];
        List<string> empty =
        [
            .. roots.SelectMany(root => root.GetAllBelow<Component>(includeInactive: true))
                .SelectMany(component => EmptyFields(component).Select(field => $"{component.Node.Path}: {field}")),
        ];
        Assert.True(empty.Count == 0, $"{builder} leaves empty {string.Join(", ", empty)}");
    }

    static Dictionary<string, MethodInfo> BuilderMethods() => typeof(Kit).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .SelectMany(method => method.GetCustomAttributes().Select(mark => (mark, method)))
        .Select(each => each.mark switch
        {
            SceneBuilderAttribute scene => ($"scene {scene.Name}", each.method),
            TemplateBuilderAttribute template => ($"template {template.Path}", each.method),
            _ => ("", each.method),
        })
        .Where(each => each.Item1.Length > 0)
        .ToDictionary(each => each.Item1, each => each.method);

    /// <summary>Fields that others fill once the screen is in use, and the parts that one use of a component omits.</summary>
    static bool IsFilledElsewhere(Component component, string field) => (component, field) switch
    {
        // The map's path hands each sign its scroll view as it places it.
        (FixScrollRect, "MainScroll") => true,

        // Only the 3-D map has a point and a camera for a venue's trophies to follow; the cards have neither.
        (MapLocationTrophyInfoScript, "m_c3DAnchorPoint" or "m_cCamera") => true,

        // The start-up hands itself to the terms when it opens them.
        (DisclaimerDialog, "initLoad") => true,

        // The settings' reader shows the full texts alone, without the first launch's summary and buttons.
        (DisclaimerDialog { Node.Name: "TermsReader" }, _) => true,

        // A still card shows what it is told, and plays no result of its own.
        (LegendaryTournamentsPrefabScript { Enabled: false }, _) => true,
        _ => false,
    };

    /// <summary>The game's own public fields that are declared never null and hold null.</summary>
    static IEnumerable<string> EmptyFields(Component component)
    {
        for (Type? type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            if (type.Assembly == typeof(Component).Assembly)
            {
                continue;
            }

            foreach (FieldInfo field in type.GetFields(
                         BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsValueType && field.GetValue(component) is null
                    && Nullability.Create(field).ReadState == NullabilityState.NotNull
                    && !IsFilledElsewhere(component, field.Name))
                {
                    yield return $"{type.Name}.{field.Name}";
                }
            }
        }
    }
}
