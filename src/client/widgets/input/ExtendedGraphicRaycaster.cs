namespace Vantorra.Client.Widgets;

/// <summary>Narrows the hit test of every canvas to one object, or to nothing at all.</summary>
public static class ExtendedGraphicRaycaster
{
    /// <summary>The layer that marks what may still be hit.</summary>
    public const string EAT_INPUT_LAYER_NAME = "EatInput";

    static readonly int EatInputLayerValue = Layers.Number(EAT_INPUT_LAYER_NAME);

    // It has no graphic, so nothing is hit while it is the target.
    static readonly Node InputEater = new("Input Eater");

    static int CurrentTargetOriginalLayer;

    public static Node? CurrentTarget { get; private set; }

    /// <summary>The node itself stays hittable, but not its children.</summary>
    public static void OnlyAllowHittingObject(Node target)
    {
        AllowHittingAllObjects();
        CurrentTargetOriginalLayer = target.Layer;
        target.Layer = EatInputLayerValue;
        CurrentTarget = target;
        HitTest.Filter = Raycast;
    }

    public static void AllowHittingAllObjects()
    {
        CurrentTarget?.Layer = CurrentTargetOriginalLayer;
        CurrentTarget = null;
    }

    public static void EatAllInput() => OnlyAllowHittingObject(InputEater);

    public static void StopEatingAllInput()
    {
        if (CurrentTarget == InputEater)
        {
            AllowHittingAllObjects();
        }
    }

    // The catcher of a double click's second press is kept, so that the press lands on nothing also where the one
    // object left to hit lies beneath it.
    static List<Node> Raycast(Vec2 screenPoint, List<Node> hits) => CurrentTarget.IsAlive()
        ? hits.FindAll(hit => hit.Layer == EatInputLayerValue || HitTest.HandlerOf<PressShield>(hit) is not null)
        : hits;
}
