/*
 * Builds one ranking row and returns its script, whose fields already point at the row's labels,
 * portrait and highlight.
 */
namespace Vantorra.Scenes.Social;

/// <summary>The row of every ranking.</summary>
public static class LeaderboardRows
{
    public const float Height = 64;

    public static LeaderboardScrollViewEntry Row(float width)
    {
        // Both states are the same blue and differ only in alpha, 0 and 0.35. The background
        // starts in the normal one, so a new row is not highlighted.
        var entry = new LeaderboardScrollViewEntry
        {
            _defaultTexture = Assets.Sprite("symbol_avatar"),
            _normal = Theme.Blue.WithAlpha(0),
            _light = Theme.Blue.WithAlpha(0.35f),
            _background = Image.OfColour(Theme.Blue.WithAlpha(0)).OnNode("Highlight").Fill(1).Floating(),
        };
        entry._background.CornerRadius = Theme.Corner;
        return Kit.ListRow(width, Height,
            entry._background,
            entry._positionText = Kit.Heading(size: 22).Sized(64, 0),
            Kit.Avatar(entry._avatarImage = Kit.Portrait(), 52, Tone.Silver),
            (entry._usernameText = Kit.PlayerName()).Left().Flex(),
            entry._moneyScoreText = Kit.Value(size: 24)).Node.Add(entry);
    }
}
