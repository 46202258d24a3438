/*
 * Builds the node tree of the social screen and wires it to one SocialScreen component. Build
 * creates that component first and hands it to a helper for each panel and dialog; a helper
 * returns nodes and, along the way, stores controls it made in the component's fields. Input
 * travels the other way, through handlers bound to the component's methods. Tab colours and empty
 * notes are worked out in Motion callbacks that read the current state, so no handler here has to
 * update them.
 */
using SocialScreen = Vantorra.Client.Social.Social;

namespace Vantorra.Scenes.Social;

/// <summary>The social screen: four tabs over one well, and the dialogs that open from it.</summary>
static class SocialScene
{
    const float Width = 1232;
    const float PanelHeight = 520;
    /// <summary>
    /// The friends panel alone has a toolbar, so its list gets 520 - 80 - 2 = 438 units of height,
    /// where the challenges and news lists get 520 - 4 = 516.
    /// </summary>
    const float ToolbarHeight = 80;

    /// <summary>
    /// In parts, a frame each: built in one, the screen held up the start-up step that preloads it by five to ten
    /// milliseconds.
    /// </summary>
    [SceneBuilder(SceneNames.cSOCIAL)]
    static IEnumerable<Node?> Build()
    {
        // The component has to exist before the tree, because the helpers below write their
        // controls into its fields and bind its instance methods as handlers.
        var social = new SocialScreen
        {
            friendTemplate = new Template(SocialRows.Friend),
            challengeTemplate = new Template(SocialRows.Challenge),
            newsTemplate = new Template(SocialRows.News),
            profileCanvasScript = ProfileDialog.Build(),
        };
        social.profileDialog = social.profileCanvasScript.Require<ProfileControllerScript>();
        // A null only ends one step of the build; the single node that this iterator yields is the
        // scene's root, at the very end.
        yield return null;
        Node header = Kit.Layer("Top",
            Kit.Header(Kit.Title(Text.Key("SOCIAL_TITLE", "Social")),
                Kit.BackButton(SocialScreen.handleBackButton).WithSound()),
            Kit.IconButton(Icons.Shop).Named("SocialShopButton").Does(SocialScreen.handleShopButton).WithSound()
                .Pinned(Anchor.TopRight, -456, -16),
            Hub.TopBars.SubScreen());
        yield return null;
        LineLayout tabs = Tabs(social).Pinned(Anchor.Top);
        social.friendsContent = Friends(social);
        yield return null;
        social.communitiesContent = Communities(social);
        social.newsContent = News(social);
        social.challengesContent = Challenges(social);
        yield return null;
        Node body = Kit.Body(
            tabs,
            Kit.Well(Width, PanelHeight,
                social.friendsContent,
                social.communitiesContent,
                social.newsContent,
                social.challengesContent).Pinned(Anchor.Bottom));
        Image room = Kit.Room();
        social.blockContent = BlockDialog(social).Inactive();
        social.challengeContent = WaitingDialog(social).Inactive();
        yield return null;
        // Arguments are evaluated before With runs, so the incoming-challenge handler, which needs
        // the finished header and body, is already in its field when the component is attached to
        // the root.
        yield return new Node("Social", Kit.Canvas("Canvas", 0,
            room,
            body,
            header,
            social.blockContent,
            social.challengeContent,
            social.profileCanvasScript,
            social.m_cIncomingChallengeHandler = Competition.AcceptView.Build(header, body)).With(social));
    }

    static LineLayout Tabs(SocialScreen social)
    {
        social.friendsToggle = Tab("FriendsTab", Icons.Friends, Text.Key("SOCIAL_TAB_FRIENDS", "Friends"));
        social.challengesToggle = Tab("ChallengesTab", Icons.Cues, Text.Key("SOCIAL_TAB_CHALLENGES", "Challenges"));
        social.newsToggle = Tab("NewsTab", Icons.Document, Text.Key("SOCIAL_TAB_NEWS", "News"));
        social.communitiesToggle =
            Tab("CommunitiesTab", Icons.Globe, Text.Key("SOCIAL_TAB_COMMUNITIES", "Communities"));
        social.friendsText = social.friendsToggle.Words();
        social.challengesText = social.challengesToggle.Words();
        social.newsText = social.newsToggle.Words();
        social.communitiesText = social.communitiesToggle.Words();
        // The tabs fill the well's width exactly: four of 302 with three gaps of 4 make 1220, and
        // 6 of padding on either side brings that to 1232. A fifth tab or a wider gap needs a
        // smaller tab width.
        return Kit.Row(4, social.friendsToggle, social.challengesToggle, social.newsToggle, social.communitiesToggle)
            .Named("Tabs").Padded(6, 5).On(Skin.Well);

        Toggle Tab(string name, Sprite icon, Text text)
        {
            Image key = Kit.Surface(Skin.Button(Tone.Blue, 48, 12), 0, 0).Fill();
            Label words = Kit.ButtonText(text, 19);
            Toggle tab =
                Kit.Dress(new Toggle(), null, 302, 48, key, Kit.Row(8, Kit.Icon(icon, 30), words).Shrinking(12));
            tab.Changed += _ =>
            {
                social.toggleChanged(tab);
                UISoundFX.playButtonSound();
            };
            // The highlight and text colour are read from IsOn rather than set in the Changed
            // handler, so they follow the toggle's state however it was changed.
            return tab.Named(name).With(new Motion(_ =>
            {
                key.Enabled = tab.IsOn;
                words.Colour = tab.IsOn ? Theme.Text : Theme.Quiet;
            }));
        }
    }

    static Node Friends(SocialScreen social)
    {
        var rows = new RowCuller { Spacing = 8, FitsHeight = true, Stretches = true };
        ScrollView list = Kit.Scrolling(new ScrollView(), Width, PanelHeight - ToolbarHeight - 2,
            rows.OnNode("Column").Sized(Width, 0).Padded(12, Theme.Gap)).Pinned(Anchor.Bottom, 0, 2);
        // The culler and the scroll view need each other: the view is built around the culler's
        // column, and only then can the culler be given its List.
        rows.List = list;
        // A row without a FriendElementScript is passed over.
        rows.Dress = row => row.Get<FriendElementScript>()?.Dress();
        // Rows belong directly under this node: WhileEmpty below counts its children to decide
        // whether the note shows.
        social.friendsListContent = list.Content;
        Label reason = Kit.Paragraph(Text.Key(
            "SOCIAL_NO_FRIENDS", "No friends yet. Add an opponent after a match, or invite someone to play."));
        return Kit.Layer("FriendsContent",
            (social.friendsCounter = Kit.Heading(size: 32)).Left().Sized(820, 0).Pinned(Anchor.TopLeft, 28, -20),
            Kit.Button(
                Tone.Blue, 280, 56, Kit.Icon(Icons.AddFriend, 32), Kit.ButtonText(Text.Key("SOCIAL_INVITE", "Invite")))
                .Named("InviteButton").Does(social.handleAddFriendButton).Pinned(Anchor.TopRight, -12, -12),
            list,
            WhileEmpty(list, Kit.EmptyNote(Icons.Friends, reason)));
    }

    static Node Challenges(SocialScreen social)
    {
        ScrollView list = Kit.ScrollList(Width, PanelHeight - 4, 8);
        social.challengesListContent = list.Content;
        Label reason = Kit.Paragraph(Text.Key("SOCIAL_NO_CHALLENGES", "Nobody is challenging you right now."));
        return Kit.Layer("ChallengesContent", list, WhileEmpty(list, Kit.EmptyNote(Icons.Cues, reason)));
    }

    static Node News(SocialScreen social)
    {
        ScrollView list = Kit.ScrollList(Width, PanelHeight - 4, 8);
        social.newsListContent = list.Content;
        Image spinner = Kit.Spinner();
        LineLayout note =
            Kit.EmptyNote(Icons.Document, Kit.Paragraph(Text.Key("SOCIAL_NO_NEWS", "No news right now.")));
        // Two conditions nest here. WhileEmpty shows the Waiting node as long as the list has no
        // children, and this Motion picks what is inside it: the spinner during a fetch, otherwise
        // the note. With one story in the list neither is seen, even while a fetch runs.
        return Kit.Layer("NewsContent", list, WhileEmpty(list, new Node("Waiting", spinner, note)))
            .With(new Motion(_ =>
            {
                spinner.Node.SetActive(social.IsFetchingNews);
                note.Node.SetActive(!social.IsFetchingNews);
            }));
    }

    static Node Communities(SocialScreen social) => Kit.Layer("CommunitiesContent", Kit.Row(32,
        Community("UpdatesButton", Tone.Blue, Icons.Chat, SocialScreen.handleTwitterButton,
            Text.Key("SOCIAL_COMMUNITY_UPDATES", "Updates"),
            Text.Key("SOCIAL_COMMUNITY_UPDATES_BODY", "Short notes on what is going on at the tables.")),
        Community("VideosButton", Tone.Purple, Icons.Video, SocialScreen.handleYouTubeButton,
            Text.Key("SOCIAL_COMMUNITY_VIDEOS", "Videos"),
            Text.Key("SOCIAL_COMMUNITY_VIDEOS_BODY", "Great shots, and how to play them."))));

    static Image Community(string name, Tone tone, Sprite icon, Action open, Text title, Text about) =>
        Kit.Card(tone, 400, 424,
            Kit.Glow(260, tone.Top.WithAlpha(0.5f)).At(0, 104),
            Kit.Icon(icon, 128).At(0, 104),
            Kit.Title(title).Sized(352, 0).At(0, 0),
            Kit.Paragraph(about, 336, 20).At(0, -60),
            Kit.Button(Text.Key("SOCIAL_COMMUNITY_OPEN", "Open")).Named(name).Does(open).WithSound()
                .Pinned(Anchor.Bottom, 0, 28));

    /// <summary>
    /// The Motion sits on the wrapper and switches the node inside it. The wrapper itself is left
    /// active, so the test does not depend on a node that it has hidden.
    /// </summary>
    static Node WhileEmpty(ScrollView list, IHasNode note) =>
        new Node("WhileEmpty", note).With(new Motion(_ => note.Node.SetActive(list.Content.Children.Count == 0)));

    /// <summary>
    /// The assignment inside the argument list both fills blockTitleText and adds the label to the
    /// dialog. Its rich text is off, so markup in a title shows as plain characters.
    /// </summary>
    static Node BlockDialog(SocialScreen social) => Kit.Dialog("BlockContent", 640,
        Kit.Icon(Icons.Warning, 88),
        social.blockTitleText = Kit.Paragraph(size: 26).Named("BlockTitleText").Also(title => title.IsRich = false),
        Kit.Row(16,
            Kit.Button(Tone.Slate, Text.Key("SOCIAL_BLOCK", "Block")).Named("BlockPlayerButton")
                .Does(social.handleBlockPlayer).WithSound(),
            Kit.Button(Tone.Red, Text.Key("SOCIAL_REMOVE", "Remove")).Named("RemovePlayerButton")
                .Does(social.handleRemovePlayer)))
        .Closable(social.handleBackFromBlockPlayer);

    /// <summary>
    /// The status text starts hidden and the button group shown; both are reachable through the
    /// component's fields. The profile is fetched inside the lambda, so it is the one current at
    /// the press, not the one current when the screen was built.
    /// </summary>
    static Node WaitingDialog(SocialScreen social) => Kit.Dialog("ChallengeContent", 640,
        Kit.Icon(Icons.Cues, 96),
        social.challengeStatusText = Kit.Paragraph().Named("ChallengeStatusText").Inactive(),
        social.challengeButtonGroup = Kit.Row(16,
            Kit.MainButton(Text.Key("SOCIAL_FRIEND_CHALLENGE_BUTTON", "CHALLENGE"))
                .Does(() => social.handleChallengePlayer(GameEnvironment.getCurrentProfile())))
                    .Named("ChallengeButtonGroup").Node)
        .Closable(social.handleBackFromChallengePlayer);
}
