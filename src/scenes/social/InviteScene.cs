/*
 * Lays out the invite screen around an InviteFriends script, whose handlers are wired to the
 * controls and whose fields receive the widgets. Build makes the tree; Row is handed over as a
 * template, from which the recycling list gets its entries. Both notes and the dialog for sent
 * invitations start switched off.
 */
namespace Vantorra.Scenes.Social;

/// <summary>The screen on which contacts are ticked and invited.</summary>
static class InviteScene
{
    const float Width = 1232;
    const float ListHeight = 504;
    const int Columns = 2;
    /// <summary>
    /// In two columns this is 16 lines, at least 16 * 72 = 1152 high, against a view of 500.
    /// </summary>
    const int PooledRows = 32;

    static readonly Vec2 Cell = new(600, 72);

    [SceneBuilder(SceneNames.cINVITE_FRIENDS)]
    static Node Build()
    {
        var screen = new InviteFriends();
        var list = new RecycleScrollView { _entryPrefab = new Template(Row), _maxShownAtOnce = PooledRows };
        screen._scrollRect = Kit.Scrolling(list, Width, ListHeight - 4, Kit.Grid(Columns, Cell, 8).Padded(0, 8));
        // The list must have a child named Thumb by now, or this throws, so it comes after
        // Kit.Scrolling has set the list up.
        list.Child("Thumb")!.DestroyNow();
        screen._toggleAll = Kit.Checkbox().Named("SelectAll").Also(all => all.Changed += screen.HandleToggleAll);
        // The assignments among the arguments run while the tree is being built, so the script has
        // its widgets before the final With attaches it.
        return Kit.Screen("InviteFriends", Kit.Title(Text.Key("INVITE_TITLE", "Invite friends")),
            Kit.LoungeBackButton(),
                Kit.Body(
                    Kit.Well(Width, ListHeight,
                        list,
                        screen._listEmpty =
                            Note(Icons.Friends, Text.Key("INVITE_EMPTY", "There is nobody left to invite.")),
                        screen._notLoggedInOverlay =
                            Note(Icons.Lock, Text.Key("INVITE_SIGN_IN", "Sign in to invite your friends.")))
                        .Pinned(Anchor.Top),
                    Kit.Row(16, screen._toggleAll, Kit.Label(Text.Key("INVITE_SELECT_ALL", "Select all"), 22))
                        .Pinned(Anchor.BottomLeft, 12, 12),
                    screen._inviteButton = Kit.MainButton(Text.Key("SOCIAL_INVITE", "Invite"), 280, 64)
                        .Named("InviteButton")
                        .Does(screen.HandleInviteButton).WithSound().Pinned(Anchor.BottomRight)))
            .Holding(screen._succesfulOverlay = Success(screen).Inactive(), screen._loadingOverlay = Kit.Busy())
            .With(screen);
    }

    static Node Note(Sprite icon, Text text) => Kit.EmptyNote(icon, Kit.Paragraph(text)).Inactive().Node;

    static Node Success(InviteFriends screen) => Kit.Dialog("InvitationsSent", 560,
        Kit.Icon(Icons.Success, 96),
        Kit.Title(Text.Key("INVITE_SENT", "Invitations sent")),
        Kit.MainButton(Text.Key("INVITE_OK", "OK")).Named("OkButton").Does(screen.HandleOkButton).WithSound());

    /// <summary>
    /// Makes a new script and new widgets on each call, since entries must not share them.
    /// </summary>
    static LineLayout Row()
    {
        var row = new InviteFriendElement { _defaultTexture = Assets.Sprite("symbol_avatar") };
        return Kit.ListRow(Cell.X, Cell.Y,
            Kit.Avatar(row._avatar = Kit.Portrait(), 56, Tone.Silver),
            (row._nameText = Kit.PlayerName()).Left().Flex(),
            row._toggle = Kit.Checkbox().Named("Tick")).With(row);
    }
}
