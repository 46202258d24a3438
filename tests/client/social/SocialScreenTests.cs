/*
 * Drives the friends screen and its neighbours: challenges, profiles, invitations, the table
 * picker and notices of friends coming online. A Session supplies the Rig that advances frames and
 * input, and its server serves as the global message hub during a test, so a status sent through
 * Announce reaches whatever listens there. Open fills the shared friend list before loading the
 * scene; tests then act through clicks, drags or messages and read back rows, texts and recorded
 * requests. Friend statuses outlive a test, so tests that depend on one set it first.
 */
using Vantorra.Client.Tests.Shop;
using Vantorra.Scenes;
using Vantorra.Scenes.Social;
using SocialScreen = Vantorra.Client.Social.Social;

namespace Vantorra.Client.Tests.Social;

public sealed class SocialScreenTests : IDisposable
{
    /// <summary>
    /// Friends made by Open get consecutive ids from here, so row i of an untouched list shows
    /// friend 9000 + i.
    /// </summary>
    const long FirstFriend = 9000;

    /// <summary>
    /// Goes up by one for each case that needs a user without a known status. It is static because
    /// xUnit builds a new instance of the class for each case.
    /// </summary>
    static long neverHeardOf = 70000;

    /// <summary>
    /// Field initialisers run in textual order and before the constructor body, so this holds the
    /// hub as it was before the session was built and the constructor swapped it.
    /// </summary>
    readonly MessagePropegator2 earlierHub = GameEnvironment.m_cMessagePropegator2;
    readonly Session session = new();

    public SocialScreenTests() => GameEnvironment.m_cMessagePropegator2 = session.Server;

    static FriendList Friends => GameEnvironment.getFriendList();

    Rig Rig => session.Rig;

    public void Dispose()
    {
        // The hub goes back before the session is disposed, so that the global does not point at a
        // disposed session's server.
        GameEnvironment.m_cMessagePropegator2 = earlierHub;
        session.Dispose();
    }

    [Fact]
    public void Rows_and_counter_follow_the_list_and_the_statuses_also_after_an_absence()
    {
        SocialScreen screen = Open(friends: 3);
        Announce(FirstFriend, Friend.nSTATUS_ONLINE_BUSY);
        // A profile for an id outside the list adds a fourth friend. The name carries markup and
        // 90 wide letters to strain the row's layout in the shot.
        Friends.userProfile(Profile(FirstFriend + 3, "<b>" + new string('W', 90)));
        Rig.Run(0.1f);
        Rig.Shot("social-friends");
        // A busy friend counts as online here, and the row's challenge button stays usable.
        Assert.Equal("4 Friends | 1 Online", screen.friendsCounter.PlainText);
        Assert.Equal([true, false, false, false], Rows(screen).Select(row => row.challengeButton.Interactable));

        // The removal and the status arrive while the screen is inactive, so the rows can be right
        // afterwards only if the screen catches up when it is shown again.
        screen.Node.SetActive(false);
        Friends.removeFriend(FirstFriend + 1);
        Announce(FirstFriend, Friend.nSTATUS_OFFLINE);
        screen.Node.SetActive(true);
        Rig.Run(0.1f);
        Assert.Equal([false, false, false], Rows(screen).Select(row => row.isOnline()));

        Rig.Click(Rows(screen)[0].Descendant("RemoveButton")!);
        Rig.Shot("social-remove");
        Rig.Click(screen.Descendant("RemovePlayerButton")!);
        Assert.Equal([$"{FirstFriend}"], session.Sent("sendRequestRemoveFriend"));
        // Of the four friends, one left while the screen was hidden and one through the dialog,
        // which leaves 2.
        Assert.Equal(("2 Friends | 0 Online", 2), (screen.friendsCounter.PlainText, Rows(screen).Length));
    }

    [Fact]
    public void A_login_while_the_screen_shows_lets_the_earlier_challenges_go_once_the_screen_is_put_away()
    {
        (ChallengeManager current, bool initialized) = (GameEnvironment.m_cChallengeManager, GameEnvironment.m_bInitialized);
        var before = GameEnvironment.m_cChallengeManager = new ChallengeManager();
        var after = new ChallengeManager();
        GameEnvironment.m_bInitialized = true;
        try
        {
            SocialScreen screen = Open(friends: 1);
            // The new manager becomes the global one before the old one is told it was replaced,
            // while the open screen still dates from the old one.
            GameEnvironment.m_cChallengeManager = after;
            before.replaced();
            screen.Node.SetActive(false);
            // Sent while the screen is hidden, so this challenge checks that the old manager has
            // stopped listening by then and that the new one keeps it for the screen's return.
            session.Server.incomingChallenge(FirstFriend, "Bo", "", 2, 1, 30, 0);
            screen.Node.SetActive(true);
            Rig.Run(0.1f);
            session.Server.incomingChallenge(FirstFriend + 1, "Cy", "", 2, 1, 30, 0);
            // The old manager counts none, and the new one holds both challenges, with one visible
            // row for each.
            Assert.Equal((0, 2, 2), (before.getAllChallenges().Count, after.getAllChallenges().Count,
                screen.challengesListContent.Children.Count(row => row.IsActive)));
        }
        finally
        {
            // Both managers are unregistered whatever the outcome, so neither goes on receiving
            // challenge messages after the test.
            before.unregisterForChallengeMessages();
            after.unregisterForChallengeMessages();
            (GameEnvironment.m_cChallengeManager, GameEnvironment.m_bInitialized) = (current, initialized);
        }
    }

    [Fact]
    public void A_long_list_shows_and_asks_about_only_the_rows_in_view()
    {
        SocialScreen screen = Open(friends: 500);
        // Profiles are requested as rows come into view, so 500 friends cause a handful of
        // requests instead of 500.
        Assert.InRange(session.Sent("sendRequestUserProfile").Length, 4, 12);

        Vec2 middle = Display.Size / 2 - new Vec2(0, 100);
        // Pulling the content up by 200 is enough to push row 0 out of view.
        Rig.Drag(middle, middle + new Vec2(0, 200));
        Rig.Run(1);
        Assert.False(Rows(screen)[0].playerName.Node.IsActiveInTree);

        // Position 0 is the bottom of the list and 1 the top.
        screen.friendsListContent.Parent!.Require<ScrollView>().VerticalPosition = 0;
        Rig.Run(0.1f);

        Assert.True(Rows(screen)[^1].playerName.Node.IsActiveInTree);
        Assert.InRange(Rows(screen).Count(row => row.Node.IsActiveInTree), 4, 12);
    }

    [Fact]
    public void Rows_of_a_long_list_show_their_friend_as_it_stands_where_a_column_of_them_all_puts_them()
    {
        SocialScreen screen = Open(friends: 500);
        var list = screen.friendsListContent.Parent!.Require<ScrollView>();
        Rig.Run(1);
        // While their rows are far from the view, and not yet built.
        for (long id = FirstFriend; id < FirstFriend + 500; id += 7)
        {
            // Friends at offsets 0, 7, 14 and so on go online, the same pattern that
            // AssertRowsInPlace expects.
            Announce(id, Friend.nSTATUS_ONLINE);
        }

        list.VerticalPosition = 0.5f;
        Rig.Run(0.1f);
        AssertRowsInPlace(screen, gone: -1);

        // Rows from index 3 on now show the next friend, so row 3 changes from 9003 to 9004.
        Friends.removeFriend(FirstFriend + 3);
        Rig.Frames(1);
        AssertRowsInPlace(screen, gone: 3);

        // Back from another screen, the list shows its top.
        screen.Node.SetActive(false);
        screen.Node.SetActive(true);
        // One frame has to be enough, as a row that was late by a frame would be drawn wrong.
        Rig.Frames(1);
        Assert.Equal(1, list.VerticalPosition);
        AssertRowsInPlace(screen, gone: 3);
    }

    [Fact]
    public void Rows_of_a_long_list_stay_in_place_and_show_their_friend_in_each_frame_as_it_scrolls_both_ways()
    {
        SocialScreen screen = Open(friends: 500);
        Rig.Run(1);
        for (long id = FirstFriend; id < FirstFriend + 500; id += 7)
        {
            Announce(id, Friend.nSTATUS_ONLINE);
        }

        Rig.MoveTo(Display.Size / 2 - new Vec2(0, 100));
        // The wheel turns 24 notches slowly one way (60 frames of 0.4), 60 quickly the same way,
        // then 28 back, so rows enter the view at both edges and at different speeds.
        foreach ((float notches, int frames) in (ReadOnlySpan<(float, int)>)[(-0.4f, 60), (-3, 20), (0.7f, 40)])
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Input.FeedWheel(notches);
                Rig.Frames(1);
                // Checked after each frame, since a row that is misplaced for a single frame would
                // be back in place by the end of the scroll.
                AssertRowsInPlace(screen, gone: -1);
            }
        }

        // Once the wheel is done, a jump to either end shows the last or the first row whole.
        var list = screen.friendsListContent.Parent!.Require<ScrollView>();
        // Lets the scroll come to rest first, so that leftover motion does not shift the jumps
        // below.
        Rig.Run(1);
        foreach ((float end, int row) in (ReadOnlySpan<(float, int)>)[(0, 499), (1, 0)])
        {
            list.VerticalPosition = end;
            Rig.Frames(1);
            AssertRowsInPlace(screen, gone: -1);
            Node whole = Rows(screen)[row].Node;
            // Picks the row's outer edge: for end 0 the centre minus half the height, which is the
            // bottom of row 499, and for end 1 the centre plus half, which is the top of row 0. If
            // that edge lies within the view, the row is not cut off.
            float edge = Rig.CentreOf(whole).Y + (end - 0.5f) * whole.Height, reach = list.Node.Height / 2;
            Assert.InRange(edge - Rig.CentreOf(list).Y, -reach, reach);
        }
    }

    /// <summary>
    /// Expects a list made by Open with every seventh friend online. Pass the offset of the one
    /// removed friend as gone, or -1 if none was removed. Rows out of view still count as children
    /// but are inactive, so a child's index is its place in the column.
    /// </summary>
    static void AssertRowsInPlace(SocialScreen screen, int gone)
    {
        var list = screen.friendsListContent.Parent!.Require<ScrollView>();
        IReadOnlyList<Node> rows = screen.friendsListContent.Children;
        int[] shown = [.. Enumerable.Range(0, rows.Count).Where(i => rows[i].IsActiveInTree)];
        Assert.InRange(shown.Length, 4, 12);
        // Holds only if the shown rows are consecutive: rows 10 to 15 give 15 - 10 + 1 = 6, and a
        // hole would make the count smaller.
        Assert.Equal(shown[^1] - shown[0] + 1, shown.Length);
        foreach (int i in shown)
        {
            Node row = rows[i];
            float top = Theme.Gap + i * (row.Height + 8);
            // The position is that of the pivot, with Y pointing up. For a pivot of 0.5 and a
            // height of 100, the row sits 50 below its top edge, hence the negative sum.
            Assert.Equal(-(top + (1 - row.Pivot.Y) * row.Height), row.AnchoredPosition.Y);
            // With gone at 3, row 2 is still 9002 but row 3 is 9004.
            long id = FirstFriend + i + (gone >= 0 && i >= gone ? 1 : 0);
            var friend = row.Require<FriendElementScript>();
            bool online = (id - FirstFriend) % 7 == 0;
            // Comparing name, button and status together catches a reused row that took over just
            // part of its new friend.
            Assert.Equal(
                ($"FRIEND {id}", online, online ? "Online" : "Offline"),
                (friend.playerName.Text, friend.challengeButton.Interactable, friend.status.Text));
        }

        // The column is as long as all its rows, and the rows shown cover the view, from above its top to below its
        // bottom, where the list goes on beyond it.
        Assert.Equal(2 * Theme.Gap + rows.Count * (rows[0].Height + 8) - 8, screen.friendsListContent.Height);
        float view = Rig.CentreOf(list).Y, reach = list.Node.Height / 2, half = rows[0].Height / 2;
        // The first and last rows are exempt, because beyond them the list has nothing to cover
        // the view with.
        Assert.True(shown[0] == 0 || Rig.CentreOf(rows[shown[0]]).Y + half >= view + reach);
        Assert.True(shown[^1] == rows.Count - 1 || Rig.CentreOf(rows[shown[^1]]).Y - half <= view - reach);
    }

    [Fact]
    public void A_friends_row_shows_the_friend_as_they_stand_in_the_first_frame_that_draws_it()
    {
        using Sprite picture = Sprite.FromPixels("friend", 4, 4, (_, _) => Rgba.White);
        // Statuses are the process's, and other tests announce these friends online.
        Announce(FirstFriend, Friend.nSTATUS_OFFLINE);
        Announce(FirstFriend + 1, Friend.nSTATUS_OFFLINE);
        // The picture is in the cache before the row exists, so the row has no load to wait for
        // and must show it at once.
        GameEnvironment.getAvatarCache().addAvatarImage(picture, FirstFriend, "", 2);
        GameEnvironment.getAvatarCache().addAvatarImage(picture, FirstFriend + 1, "", 2);
        Friends.addFriend(FirstFriend, new Friend(FirstFriend, "Ada", "", 2));
        // Loads the scene directly, because Show would run 0.3 seconds and skip past the first
        // frame to be examined.
        Stage.Load(SceneNames.cSOCIAL);
        AssertDrawnWithPicture("ADA");

        // One who befriends the player while the list is open.
        Friends.userProfile(Profile(FirstFriend + 1, "Bo"));
        AssertDrawnWithPicture("BO");

        // Offline, so the challenge looks unusable too from the first.
        void AssertDrawnWithPicture(string name)
        {
            FriendElementScript? row = null;
            // Steps one frame at a time and stops at the first in which the name appears, so the
            // asserts below see that very frame. After 60 frames without a match the row is null
            // and the picture assert fails.
            for (int frame = 0; frame < 60 && row is null; frame++)
            {
                Rig.Frames(1);
                row = Stage.First<SocialScreen>()?.GetAllBelow<FriendElementScript>()
                    .FirstOrDefault(each => each.playerName?.Text == name);
            }

            Assert.Same(picture, row?.avatar.Sprite);
            Assert.True(row!.challengeButton.Require<ButtonSkin>().Face.Greyscale);
        }
    }

    [Fact]
    public void A_row_back_from_far_off_tells_the_time_since_the_friend_was_last_seen_as_it_stands()
    {
        SocialScreen screen = Open(friends: 500);
        var list = screen.friendsListContent.Parent!.Require<ScrollView>();
        FriendElementScript first = Rows(screen)[0];
        // 59.25 seconds ago is cut down to 59, and the text is due to change 0.75 seconds later.
        first.userProfile(Profile(FirstFriend, "", lastLogin: GameEnvironment.CurrentTimeMillis() - 59_250));
        Rig.Frames(1);
        Assert.Equal("LAST SEEN 59 SECONDS AGO.", first.status.Text);

        // The next second is asked for, as the list is still and the loop may rest.
        Assert.InRange(Runtime.SecondsToNextTimer() ?? double.PositiveInfinity, 0, 0.75);
        Rig.Run(0.75f);
        Assert.Equal("LAST SEEN 1 MINUTE AGO.", first.status.Text);

        list.VerticalPosition = 0;
        Rig.Frames(1);
        Assert.False(first.Node.IsActiveInTree);
        // The clock jumps while the row is out of view, so the text is two hours stale when the
        // row returns and must be worked out anew within one frame.
        Rig.Time.Advance(TimeSpan.FromHours(2));
        list.VerticalPosition = 1;
        Rig.Frames(1);

        Assert.True(first.Node.IsActiveInTree);
        Assert.Equal("LAST SEEN 2 HOURS AGO.", first.status.Text);
    }

    [Fact]
    public void A_shared_link_can_be_copied()
    {
        List<string> clipboard = [];
        new LocalShareSheet(text =>
        {
            clipboard.Add(text);
            // Returning true reports the copy as successful.
            return true;
        }).Show(new SharedItem("Come and play", "http://127.0.0.1/?invitedby=7"), _ => { });
        Rig.Run(0.5f);

        Rig.Click(Stage.Find("CopyLinkButton")!);
        Rig.Shot("social-copied");

        // The clipboard gets the link without the message that goes with it.
        Assert.Equal(["http://127.0.0.1/?invitedby=7"], clipboard);
    }

    /// <summary>
    /// 90061 seconds are a day, an hour, a minute and a second, and the remainder is dropped, not
    /// rounded: 86399 is still 23 hours. A negative span, as from clocks that disagree, counts as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(90061, "1 DAY")]
    [InlineData(86399, "23 HOURS")]
    [InlineData(61, "1 MINUTE")]
    [InlineData(59, "59 SECONDS")]
    [InlineData(-5, "0 SECONDS")]
    public void Last_seen_is_told_in_the_largest_whole_unit(long seconds, string span) =>
        Assert.Equal($"LAST SEEN {span} AGO.", FriendElementScript.LastSeenText(seconds));

    [Fact]
    public void A_profile_shows_its_own_users_record_and_offers_a_challenge_while_they_are_free()
    {
        SocialScreen screen = Open(friends: 0);
        Rig.Shot("social-empty");
        screen.incomingChallenge(new ChallengePayload(FirstFriend, "Bo", "", 2, 1, 30, 0), 1);
        Rig.Click(screen.challengesToggle);
        Rig.Shot("social-challenges");
        Rig.Click(screen.challengesListContent.Descendant("ViewProfileButton")!);
        ProfileControllerScript profile = screen.profileDialog;
        GameEnvironment.getUserManager().Store(Profile(FirstFriend, "Bo", won: 2, lost: 1));
        // Another user's profile reaches the open dialog and must leave its contents alone.
        profile.userProfile(Profile(FirstFriend + 1, "Someone else"));
        Rig.Run(1.2f);
        Rig.Shot("social-profile");
        // Two wins in three games make 67%; with no nine-ball games the ratio is 0% instead of a
        // division by zero.
        Assert.Equal(
            ("Bo", "67%", "0%"),
            (profile.otherPlayerName.Text, profile.eightBall.WinRatio.Text, profile.nineBall.WinRatio.Text));

        Announce(FirstFriend, Friend.nSTATUS_ONLINE);
        Assert.True(profile.challengeButton.Interactable);
        Announce(FirstFriend, Friend.nSTATUS_ONLINE_BUSY);
        // Unlike the row's button, the profile's is unusable while the friend is busy.
        Assert.False(profile.challengeButton.Interactable);
    }

    [Fact]
    public void A_back_press_while_the_profile_still_opens_closes_it_once_it_is_in_and_leaves_the_screen()
    {
        Session.StartRouter();
        SocialScreen screen = Open(friends: 0);
        screen.incomingChallenge(new ChallengePayload(FirstFriend, "Bo", "", 2, 1, 30, 0), 1);
        Rig.Click(screen.challengesToggle);
        Rig.Click(screen.challengesListContent.Descendant("ViewProfileButton")!);

        // One press as the overlay fades in, one as the frame slides in.
        Rig.Tap(Key.Escape);
        Rig.Run(0.5f);
        Rig.Tap(Key.Escape);
        // Nothing has been sent yet, so neither press has closed the profile while it is still
        // opening.
        Assert.Empty(session.Sent("sendRequestUntackUserStatus"));

        // Long enough for the opening to finish and for the remembered press to close the profile.
        Rig.Run(2.2f);
        Assert.False(screen.profileCanvasScript.Node.IsActive, "The press was lost.");
        Assert.True(screen.challengesToggle.Node.IsActiveInTree, "The press also left the screen.");
        Assert.Equal([$"{FirstFriend}", $"{FirstFriend}"], session.Sent("sendRequestUntackUserStatus"));
    }

    /// <summary>
    /// Going from 1 to 2 is no new arrival, and user 9 is no friend. Going offline withdraws a
    /// pending notice, so in the third case friend 1 returns behind friend 2. Friend 3 is already
    /// online in the list, so its change to 2 announces nothing.
    /// </summary>
    [Theory]
    [InlineData("1:1 1:2 2:1 9:1", "1 2")]
    [InlineData("1:1 1:0", "")]
    [InlineData("1:1 2:2 1:0 1:1", "2 1")]
    [InlineData("3:2", "")]
    public void Friends_are_announced_once_when_they_come_online(string changes, string announced)
    {
        var notices = new PlayerOnlineNotificationManager();
        // The fifth array holds the starting statuses, and the display names equal the ids so that
        // the expected strings read as ids.
        notices.friendsList([1, 2, 3], ["", "", ""], [2, 2, 2], ["1", "2", "3"], [0, 0, 1], [0, 0, 0]);

        foreach (string[] change in changes.Split(' ').Select(change => change.Split(':')))
        {
            notices.userStatusChanged(long.Parse(change[0]), byte.Parse(change[1]));
        }

        Assert.Equal(announced, string.Join(' ', notices.Pending.Select(friend => friend.m_cDisplayName)));
    }

    // Steps: a status heard of the user, "+" made a friend, "-" no longer a friend; "?" first, a user never heard of.
    [Theory]
    [InlineData("1 0 1", "")]
    [InlineData("1 + 1", "")]
    [InlineData("1 + 1 0 1", "Ada")]
    [InlineData("+ 1", "Ada")]
    [InlineData("1 + 1 - 0 1", "")]
    [InlineData("+ 1 -", "")]
    [InlineData("1 + - + 1", "")]
    [InlineData("+ - 1 + 0 1", "Ada")]
    [InlineData("? + 1", "")]
    [InlineData("? + 2 0 1", "Ada")]
    [InlineData("? + 0 1", "Ada")]
    public void A_friend_made_after_the_list_came_is_announced_from_the_next_time_it_comes_online(
        string steps, string announced)
    {
        // What counts is a change from a known offline status. In "1 + 1" the user was online
        // before the friendship, so nothing is new until a 0 comes between. In "? + 1" the first
        // status heard merely sets the starting point. Removal drops a pending notice, and
        // befriending again while online does not create one.
        var notices = new PlayerOnlineNotificationManager();
        long id = FirstFriend;
        if (steps.StartsWith('?'))
        {
            id = Interlocked.Increment(ref neverHeardOf);
            // Cuts off the question mark and the space after it.
            steps = steps[2..];
        }
        else
        {
            Friends.removeFriend(id);
            // Other cases use the same id, so its friendship and status are reset before the steps
            // begin.
            GameEnvironment.getUserManager().userStatus(id, Friend.nSTATUS_OFFLINE);
        }

        notices.friendsList([], [], [], [], [], []);
        foreach (string step in steps.Split(' '))
        {
            switch (step)
            {
                case "+":
                    // The shared state changes before the notifier is told: friendAdded passes
                    // just an id, so the name to announce has to be found in the friend list.
                    Friends.addFriend(id, new Friend(id, "Ada", "", 2));
                    notices.friendAdded(id);
                    break;
                case "-":
                    Friends.removeFriend(id);
                    notices.friendRemoved(id);
                    break;
                default:
                    GameEnvironment.getUserManager().userStatus(id, byte.Parse(step));
                    notices.userStatusChanged(id, byte.Parse(step));
                    break;
            }
        }

        Assert.Equal(announced, string.Join(' ', notices.Pending.Select(friend => friend.m_cDisplayName)));
    }

    [Fact]
    public void Invited_contacts_leave_the_list()
    {
        GameEnvironment.m_cInvitableFriendManager = new FakeInvitableFriendManager();
        var screen = Show<InviteFriends>(SceneNames.cINVITE_FRIENDS);
        Assert.False(screen._inviteButton.Interactable);

        Rig.Click(screen.GetBelow<InviteFriendElement>()!._toggle);
        Rig.Shot("invite");
        Rig.Click(screen._inviteButton);
        Rig.Click(screen.Descendant("OkButton")!);
        Rig.Run(0.5f);
        // The invited contact was at the top, so the next one has moved up into its place.
        Assert.Equal("Fake Friend 001", screen.GetBelow<InviteFriendElement>()!._nameText.Text);

        Rig.Click(screen._toggleAll);
        Rig.Click(screen._inviteButton);
        Assert.True(screen._listEmpty.IsActive);
    }

    [Fact]
    public void The_table_picker_opens_tables_by_xp_and_keeps_one_chosen()
    {
        Rig.Show(Kit.Room());
        var picker = Rig.Show(MiniTablePicker.Build()).Require<MiniTable>();
        picker.init(600);
        Rig.Show(LeaderboardRows.Row(600)).At(0, 200).initEntry("Ada", 1, 250, -1, "", 2);

        Rig.Click(picker.m_cContentParent.Children[2]);
        Rig.Shot("mini-table");

        // The third tile carries table id 20, so the selection is reported by id and not by
        // position.
        Assert.Equal(20, picker.getIDOfSelectedTable());
        Assert.Equal(3, picker.GetAllBelow<TablePrefabScript>().Count(tile => tile.m_cPadlockImage.Enabled));
    }

    [Fact]
    public void A_provider_hands_out_services_only_after_the_sign_in_that_it_announces()
    {
        var login = new Login();
        var contacts = new FakeInvitableFriendManager();
        // The first provider's login never signs in, so the contacts must come from the second.
        var mixed = new MixedSocialPlatformProvider(
            new SocialPlatformProvider(new Login(), null, null), new SocialPlatformProvider(login, null, contacts));
        int changes = 0;
        mixed.loginStatusChanged += () => changes++;
        Assert.Null(mixed.getInvitableFriendManager());

        // Set without calling Login, so no callback fires and the provider has to notice the
        // change itself while the rig runs.
        login.SignedIn = true;
        Rig.Run(2);

        Assert.Equal((1, contacts), (changes, mixed.getInvitableFriendManager()));
    }

    /// <summary>
    /// The won and lost counts are the eight-ball record; the nine-ball one stays at zero.
    /// </summary>
    static UserProfile Profile(long id, string name, int won = 0, int lost = 0, long lastLogin = 0) =>
        new(id, name, 0, 0, 0, "", 2, 0, 0, 0, won, lost, 0, 0, 0, 0, 0, 0, 0, lastLogin, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>
    /// Includes inactive rows, so the array covers the whole list and not just the rows in view.
    /// </summary>
    static FriendElementScript[] Rows(SocialScreen screen) =>
        [.. screen.GetAllBelow<FriendElementScript>(includeInactive: true)];

    void Announce(long userId, byte status) => session.Server.userStatus(userId, status);

    SocialScreen Open(int friends)
    {
        for (long id = FirstFriend; id < FirstFriend + friends; id++)
        {
            Friends.addFriend(id, new Friend(id, $"Friend {id}", "", 2));
            // Statuses left by earlier tests would otherwise show these friends as online.
            Announce(id, Friend.nSTATUS_OFFLINE);
        }

        return Show<SocialScreen>(SceneNames.cSOCIAL);
    }

    T Show<T>(string scene) where T : Component
    {
        Stage.Load(scene);
        Rig.Run(0.3f);
        return Stage.First<T>()!;
    }

    sealed class Login : ILoginService
    {
        public bool SignedIn { get; set; }

        /// <summary>
        /// The assignment is also the argument, so the login is signed in before the callback hears
        /// true.
        /// </summary>
        void ILoginService.Login(Action<bool>? finishedCallback) => finishedCallback?.Invoke(SignedIn = true);
        public bool IsLoggedIn() => SignedIn;
        public string GetUsername() => "";
        public string GetID() => "";
    }
}
