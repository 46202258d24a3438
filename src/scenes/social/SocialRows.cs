/*
 * Builds the rows for friends, challenges and news. A friend row comes in two steps: Friend
 * returns an empty node of the final size, and FriendLooks, handed over as Looks, makes its
 * contents later. Challenge and News build everything at once. Friend and challenge rows put their
 * labels in their script's fields, while a news row's script is given none.
 */
namespace Vantorra.Scenes.Social;

/// <summary>The rows of the social screen's three lists.</summary>
static class SocialRows
{
    const float Width = 1208;
    const float Height = 88;

    static readonly Tone Mint = new(Rgba.Hex(0xE4FFE8), Rgba.Hex(0xA4F0B4));

    /// <summary>
    /// The size is set before there are any looks, since a list such as RowCuller measures rows
    /// that it has not dressed yet.
    /// </summary>
    public static FriendElementScript Friend() =>
        new FriendElementScript { Looks = FriendLooks }.OnNode("FriendRow").Sized(Width, Height);

    static LineLayout FriendLooks(FriendElementScript row)
    {
        LineLayout status = Kit.Tag(Mint, row.status = Kit.Heading(size: 16).Also(label => label.Shadow = null));
        // Both sprites are taken once, up front: the motion below overwrites the tag's sprite, so
        // after a spell offline the lit one could no longer be read back from it.
        var (lit, dark) = (status.Require<Image>().Sprite, Skin.Track(status.Node.Height));
        LineLayout looks = Kit.ListRow(Width, Height,
            Kit.Avatar(row.avatar = Kit.Portrait(), 68, Tone.Silver),
            (row.playerName = Kit.PlayerName(size: 24)).Left().Flex(),
            status.With(new Motion(_ => status.Require<Image>().Sprite = row.isOnline() ? lit : dark)),
            Kit.Space(8),
            row.challengeButton = Kit.MainButton(Text.Key("SOCIAL_FRIEND_CHALLENGE_BUTTON", "CHALLENGE"), 208, 56)
                .Named("ChallengeButton").Does(row.handleChallenge),
            Kit.IconButton(Icons.Person, tone: Tone.Blue).Named("ViewProfileButton").Does(row.handleViewProfile)
                .WithSound(),
            Kit.IconButton(Icons.Trash).Named("RemoveButton").Does(row.handleBlockOrRemove));
        return looks;
    }

    public static LineLayout Challenge()
    {
        var row = new ChallengeElementScript();
        return Kit.ListRow(Width, Height + 8,
            Kit.Pressable(null, 72, 72, Kit.Avatar(row.avatar = Kit.Portrait(), 72))
                .Named("ViewProfileButton").Does(row.handleViewProfile),
            Kit.Stack(300, 0,
                (row.playerName = Kit.PlayerName(size: 24)).Left(),
                (row.ruleset = Kit.Caption()).Left()).Flex(),
            Kit.Stat(Text.Key("CHALLENGE_ELEMENT_ENTRY_FEE", "ENTRY FEE"),
                Kit.Amount(Icons.Chips, row.entryFee = Kit.Heading())),
            Kit.Space(8),
            Kit.Stat(Text.Key("CHALLENGE_ELEMENT_PRIZE", "PRIZE"),
                Kit.Amount(Icons.Chips, row.prize = Kit.Value(size: 24))),
            Kit.Space(8),
            Kit.MainButton(Text.Key("SOCIAL_ACCEPT_CHALLENGE_BUTTON", "ACCEPT"), 208, 56)
                .Named("AcceptButton").Does(row.handleAccept),
            Kit.IconButton(Icons.Close, tone: Tone.Red).Named("DeclineButton").Does(row.handleDecline)).With(row);
    }

    /// <summary>
    /// The names TitleText, DateText and NewsText are what tells the labels apart, so keep them.
    /// The title ends at 128 + 840 = 968, and the date starts at 1208 - 24 - 200 = 984.
    /// </summary>
    public static Image News() => Kit.Surface(Skin.Raised, Width, 136,
        Kit.Icon(Icons.EightBall, 80).Pinned(Anchor.Left, 24),
        Kit.PlayerName(size: 26).Named("TitleText").Coloured(Theme.Cream).Left().Sized(840, 0)
            .Pinned(Anchor.TopLeft, 128, -20),
        Kit.Caption().Named("DateText").Right().Sized(200, 0).Pinned(Anchor.TopRight, -24, -26),
        Kit.Paragraph(width: 1056).Named("NewsText").Sized(0, 60).Pinned(Anchor.TopLeft, 128, -62).Also(text =>
        {
            // Tags in the news are shown as plain text, not read as formatting.
            text.IsRich = false;
            text.Align = Anchor.TopLeft;
        })).With(new NewsElement());
}
