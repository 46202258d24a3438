/*
 * Holds two numbers that give map elements their order. CompareTo holds the rule, and the
 * relational operators reach it through the default comparer.
 */
using System.Runtime.CompilerServices;

namespace Vantorra.Client.Hub;

/// <summary>The key by which the spline map orders its signs and markers.</summary>
public sealed class SortableCanvasElement : Component, IComparable
{
    public int m_nPrimarySortingOrder;
    public int m_nSecondarySortingOrder;

    /// <summary>
    /// The secondary number only breaks ties: (2, 9) comes before (2, 10), and both before (3, 0).
    /// Null or an object of another type sorts first.
    /// </summary>
    public int CompareTo(object? a_cObject) => a_cObject is SortableCanvasElement other
        ? (m_nPrimarySortingOrder, m_nSecondarySortingOrder)
            .CompareTo((other.m_nPrimarySortingOrder, other.m_nSecondarySortingOrder))
        : 1;

    // Equality stays identity; only the order comes from the sorting key.
    public static bool operator ==(SortableCanvasElement? left, SortableCanvasElement? right) =>
        ReferenceEquals(left, right);

    public static bool operator !=(SortableCanvasElement? left, SortableCanvasElement? right) =>
        !ReferenceEquals(left, right);

    /// <summary>
    /// The default comparer puts null before every element and does not throw on it.
    /// </summary>
    public static bool operator <(SortableCanvasElement? left, SortableCanvasElement? right) =>
        Comparer<SortableCanvasElement>.Default.Compare(left, right) < 0;

    /// <summary>
    /// Two elements with the same numbers satisfy both &lt;= and &gt;=, although == is false for
    /// them.
    /// </summary>
    public static bool operator <=(SortableCanvasElement? left, SortableCanvasElement? right) =>
        Comparer<SortableCanvasElement>.Default.Compare(left, right) <= 0;

    public static bool operator >(SortableCanvasElement? left, SortableCanvasElement? right) =>
        Comparer<SortableCanvasElement>.Default.Compare(left, right) > 0;

    public static bool operator >=(SortableCanvasElement? left, SortableCanvasElement? right) =>
        Comparer<SortableCanvasElement>.Default.Compare(left, right) >= 0;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <summary>
    /// Follows identity as Equals does, so changing the sorting numbers does not lose an element in
    /// a hash table.
    /// </summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
