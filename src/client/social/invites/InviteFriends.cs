/*
 * Loads the contacts whenever the screen is enabled, keeps a tick for each, and sends the ticked
 * ones to the friend manager. OnEnabled resets the screen and asks for contacts, and
 * FriendsArrived wraps them in toggles; HandleInviteButton sends the choice, and FriendsInvited
 * takes out those who were invited. Both successful answers end in ShowList, which redraws
 * everything from _invitableFriendToggles.
 */
namespace Vantorra.Client.Social;

/// <summary>The screen on which contacts are ticked and invited.</summary>
public sealed class InviteFriends : Component
{
    public Toggle _toggleAll = null!;
    public Button _inviteButton = null!;
    public RecycleScrollView _scrollRect = null!;
    public Node _succesfulOverlay = null!;
    public Node _listEmpty = null!;
    public Node _notLoggedInOverlay = null!;
    public Node _loadingOverlay = null!;

    readonly List<InvitableFriendToggle> _invitableFriendToggles = [];

    /// <summary>
    /// Looked up anew at each use and possibly null, hence the null checks at the callers.
    /// </summary>
    static InvitableFriendManager_i? Source => GameEnvironment.getInvitableFriendManager();

    public void HandleOkButton() => _succesfulOverlay.SetActive(false);

    public void HandleToggleAll(bool selected) => _invitableFriendToggles.ForEach(row => row.isSelected = selected);

    public void HandleInviteButton()
    {
        List<InvitableFriend> chosen =
            [.. _invitableFriendToggles.Where(row => row.isSelected).Select(row => row.invitableFriend)];
        if (chosen.Count > 0)
        {
            _loadingOverlay.SetActive(true);
            Source?.sendInvite(chosen, FriendsInvited);
        }
    }

    protected override void OnEnabled()
    {
        _scrollRect.ClearList();
        _invitableFriendToggles.Clear();
        // One of these two overlays shows, depending on whether there is a source.
        _notLoggedInOverlay.SetActive(Source == null);
        _loadingOverlay.SetActive(Source != null);
        // Set before the contacts are requested, since a source may call back at once, as
        // FakeInvitableFriendManager does, and rows are then added straight away.
        _scrollRect.SetSetupFunction(
            (model, row) => row.Require<InviteFriendElement>().Bind((InvitableFriendToggle)model));
        Source?.getInvitableFriends(FriendsArrived);
    }

    void FriendsArrived(List<InvitableFriend> friends)
    {
        // Order uses InvitableFriend.CompareTo, so the rows are sorted by display name.
        foreach (InvitableFriend friend in friends.Order())
        {
            var row = new InvitableFriendToggle(friend);
            row.isSelectedChanged += UpdateInviteButton;
            _invitableFriendToggles.Add(row);
        }

        ShowList();
        _scrollRect.EnableScrollFunctionality();
    }

    void FriendsInvited(List<InvitableFriend>? invitedFriends)
    {
        // Null means failure: the contacts and their ticks stay, so the player can try again.
        if (invitedFriends == null)
        {
            Log.Info("invitedFriends is null!");
            _loadingOverlay.SetActive(false);
            return;
        }

        Log.Info("Number of invited friends: " + invitedFriends.Count);
        // Contains goes by identity, so the manager has to return the same contact objects it was
        // given. Contacts missing from the answer keep their rows.
        _invitableFriendToggles.RemoveAll(row => invitedFriends.Contains(row.invitableFriend));
        ShowList();
        _succesfulOverlay.SetActive(true);
    }

    void ShowList()
    {
        bool any = _invitableFriendToggles.Count > 0;
        _scrollRect.ClearList();
        _invitableFriendToggles.ForEach(_scrollRect.AddToEnd);
        _scrollRect.VerticalPosition = 1;
        _scrollRect.Node.SetActive(any);
        _listEmpty.SetActive(!any);
        _toggleAll.IsOn = false;
        _toggleAll.Interactable = any;
        _loadingOverlay.SetActive(false);
        // Needed here because removing ticked contacts raises no isSelectedChanged, so the button
        // would otherwise stay enabled with nothing chosen.
        UpdateInviteButton();
    }

    void UpdateInviteButton() => _inviteButton.Interactable = _invitableFriendToggles.Exists(row => row.isSelected);

    /// <summary>A contact and its tick. Rows are recycled, so the tick cannot live in them.</summary>
    public sealed class InvitableFriendToggle(InvitableFriend friend)
    {
        public event Action? isSelectedChanged;

        public InvitableFriend invitableFriend => friend;

        public bool isSelected
        {
            get;
            set
            {
                // Stored before the event, because both the row and the invite button read the
                // value back when it is raised.
                field = value;
                isSelectedChanged?.Invoke();
            }
        }
    }
}
