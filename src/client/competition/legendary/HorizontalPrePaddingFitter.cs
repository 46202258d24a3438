using System.Collections;

namespace Vantorra.Client.Competition;

/// <summary>A list's leading spacer, which makes itself so wide that the item at rest stands in the middle.</summary>
public sealed class HorizontalPrePaddingFitter : Component
{
    public Node m_cOtherElement = null!;
    public Node m_cContent = null!;

    protected override void OnCreated() => StartRoutine(FitAfterLayout());

    IEnumerator FitAfterLayout()
    {
        yield return null;
        float spacing = this.GetAbove<CorvaneHorizontalLayoutGroup>()?.spacing ?? 0;
        Node.Width = (m_cContent.Width - m_cOtherElement.Width - 2 * spacing) / 2;
    }
}
