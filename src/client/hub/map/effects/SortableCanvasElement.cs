using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Client.Hub;

/// <summary>The key by which the spline map orders its signs and markers.</summary>
[SuppressMessage("Design", "CA1036", Justification = "Ordered for sorting only; equality stays identity.")]
public sealed class SortableCanvasElement : Component, IComparable
{
    public int m_nPrimarySortingOrder;
    public int m_nSecondarySortingOrder;

    public int CompareTo(object? a_cObject) => a_cObject is SortableCanvasElement other
        ? (m_nPrimarySortingOrder, m_nSecondarySortingOrder)
            .CompareTo((other.m_nPrimarySortingOrder, other.m_nSecondarySortingOrder))
        : 1;
}
