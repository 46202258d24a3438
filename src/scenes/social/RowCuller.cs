namespace Vantorra.Scenes.Social;

/// <summary>
/// Switches off what is inside the rows that lie outside a list's view, so that a long list costs about as much as a
/// short one. Each row holds its looks in its first child, which may start inactive.
/// </summary>
sealed class RowCuller(ScrollView list, float spacing) : Component
{
    const float Margin = 200;

    protected override void OnLateFrame()
    {
        float reach = Node.Height / 2 + Margin;
        float offset = list.Content.LocalPosition.Y - Node.Rect.Centre.Y;
        IReadOnlyList<Node> rows = list.Content.Children;
        for (int i = 0; i < rows.Count; i++)
        {
            // New rows lie on one spot until they are laid out, so go by the index, not by the position.
            float middle = offset - (i + 0.5f) * (rows[i].Height + spacing);
            rows[i].Children[0].SetActive(MathF.Abs(middle) < reach);
        }
    }
}
