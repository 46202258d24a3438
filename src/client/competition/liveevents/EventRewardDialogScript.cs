/*
 * Shows the inbox result held by the live event manager and steps through sweep in, chip flight,
 * sweep out and the call to the hub. OnEnabled fills the dialog, while names and pictures arrive
 * later through userProfile and avatarImageLoaded. Both buttons go through BeginClaim, which sends
 * the claim and starts the exit without waiting for the reply. What the reply must still do is
 * left in takeBack or giveOnGrant, and winningsClaimed runs at most one of them, even after the
 * dialog has gone.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// The result of a finished ladder, which the hub shows once per launch. Claiming and closing both collect the
/// winnings; only claiming shows them in the wallet before the server has answered. After a close the server's
/// balance brings the chips, but the cue won is added only when the server grants the claim.
/// </summary>
public sealed class EventRewardDialogScript
    : SweepingDialog<EventRewardDialogScript.State>, UserProfileCallback_i, GetAvatarFromCacheCallback_i
{
    const float vCHIP_ANIMATION_TIME = 1;
    const float ChipGrowth = 2.5f;

    public Node m_cChipAnimation = null!;
    public Node m_cStartPoint = null!;
    public Node m_cEndPoint = null!;

    /// <summary>Stops being interactable with the claim, which is how a second one is prevented.</summary>
    public Button m_cClaimButton = null!;
    public Label m_cRankValue = null!;
    public Label m_cPointsValue = null!;
    public Label m_cWinnings = null!;
    public Label m_cFirstPlaceName = null!;
    public Label m_cSecondPlaceName = null!;
    public Label m_cThirdPlaceName = null!;
    public Label m_cFirstPlaceWinnings = null!;
    public Label m_cSecondPlaceWinnings = null!;
    public Label m_cThirdPlaceWinnings = null!;
    public Image m_cYourselfAvatar = null!;
    public Image m_cFirstPlaceAvatar = null!;
    public Image m_cSecondPlaceAvatar = null!;
    public Image m_cThirdPlaceAvatar = null!;
    public Image m_cCueItem = null!;
    public Image m_cLocationImage = null!;
    public CitySignsData m_cCitySignsData = null!;

    /// <summary>Whichever hub holds the dialog.</summary>
    public WorldHubController? m_cMainControllerScript;

    Vec3 m_cFromPosition;
    Vec3 m_cToPosition;
    Vec3 m_cFromScale;
    string m_cItemName = "";
    Place[] podium = [];
    Action? takeBack;
    Action? giveOnGrant;

    /// <summary>
    /// The default value of State is FADE_IN, its first member, so a dialog that was never opened
    /// has to be put in NONE explicitly.
    /// </summary>
    public EventRewardDialogScript() => m_cState = State.NONE;

    public enum State
    {
        FADE_IN,
        SHOWING,
        FADE_OUT,
        CLAIM_COIN_ANIMATION,
        NONE,
        DO_CALLBACKS,
    }

    /// <summary>
    /// Asks the manager anew at each use, and is null when there is no manager or no result.
    /// </summary>
    static LeaderboardInboxData? Result => GameEnvironment.getLiveEventManager()?.getEventInboxData();

    public void handleClaimButton()
    {
        if (BeginClaim() is { } result)
        {
            Credit(result);
            ReportPayout(result, $"{eMiscType.Cue}", m_cItemName);
        }
    }

    public void handleCancelButton()
    {
        if (BeginClaim() is { } result)
        {
            // Only the cue's id is kept for the reply. Nothing is credited here, so a refusal has
            // nothing to undo.
            long cue = result.getItemID();
            giveOnGrant = () => GameEnvironment.getInventory().addItemsFromServer([cue]);
            ReportPayout(result, "", QZ_Analytics.CurrentCue);
            GameEnvironment.getFirebaseAnalytics().trackButtonSelect("LIVE_EVENT_REWARD_BACK");
        }
    }

    public void winningsClaimed(bool success)
    {
        Log.Debug("we got a callback: " + success);
        // A claim leaves takeBack and a close leaves giveOnGrant, so a granted claim and a refused
        // close find null and change nothing.
        MessagePropegator2.ClaimLiveEventTournamentInboxWinnings -= winningsClaimed;
        (success ? giveOnGrant : takeBack)?.Invoke();
        (takeBack, giveOnGrant) = (null, null);
    }

    public void userProfile(UserProfile profile)
    {
        profile.RequestPicture(this);
        // For a user outside the podium PlaceOf gives null, and the assignment is skipped.
        PlaceOf(profile.getUserProfileID())?.Name.Text = profile.getDisplayName();
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        PlaceOf(userId)?.Avatar.Sprite = texture;
        // The player may also stand on the podium, so one reply can set both pictures.
        if (userId == GameEnvironment.getUserProfileID())
        {
            m_cYourselfAvatar.Sprite = texture;
        }
    }

    protected override void OnEnabled()
    {
        m_cClaimButton.Interactable = true;
        MainControllerScript.setHandleHardwareBackButton(false);
        BeginSweep(State.FADE_IN);
        // FlyChips enlarges the node and ends by restoring this size, so the next opening reads
        // the plain size again.
        m_cFromScale = m_cChipAnimation.LocalScale;
        // A missing result gives id 0 in each place, and Show requests profiles only for ids above
        // 0.
        podium =
        [
            new(Result?.getFirstPlaceUserID() ?? 0, m_cFirstPlaceName, m_cFirstPlaceAvatar),
            new(Result?.getSecondPlaceUserID() ?? 0, m_cSecondPlaceName, m_cSecondPlaceAvatar),
            new(Result?.getThirdPlaceUserID() ?? 0, m_cThirdPlaceName, m_cThirdPlaceAvatar),
        ];
        // The node can be opened again, so the text of an earlier ladder must go before new
        // profiles arrive.
        Array.ForEach(podium, place => place.Name.Text = "");
        m_cFirstPlaceWinnings.Text = m_cSecondPlaceWinnings.Text = m_cThirdPlaceWinnings.Text = "";
        if (Result is { } result)
        {
            Show(result);
        }
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_IN:
                SweepIn(State.SHOWING);
                break;
            case State.CLAIM_COIN_ANIMATION:
                FlyChips();
                break;
            case State.FADE_OUT:
                SweepOut(State.DO_CALLBACKS);
                break;
            case State.DO_CALLBACKS:
                // The state changes before the call, so the hub is told once and a state set
                // during the call is not overwritten. The next frame in NONE switches the node
                // off.
                enterState(State.NONE);
                m_cMainControllerScript?.eventRewardDialogScriptDone();
                break;
            case State.NONE:
                Node.SetActive(false);
                break;
        }
    }

    static void ReportPayout(LeaderboardInboxData result, string itemKind, string itemName)
    {
        // A place without a payout leaves no inventory record, even if it won a cue.
        if (result.getYourPayout() > 0)
        {
            QZ_Analytics records = QZ_Analytics.Instance;
            records.FireEvent_Inventory(eSourceFromType.Live_Events_Completion, eMiscType.Source,
                QZ_Analytics.GetCurrency(result.getCurrencyID()), $"{result.getYourPayout()}",
                more_details: result.getLeaderboardName(), param_3: $"{eMiscType.Win}", param_4: itemKind,
                param_5: itemName);
        }
    }

    Place? PlaceOf(long userId) => Array.Find(podium, place => place.UserId == userId);

    void Show(LeaderboardInboxData result)
    {
        foreach (Place place in podium.Where(place => place.UserId > 0))
        {
            GameEnvironment.getUserManager().getUpdatedUserProfile(place.UserId, this);
        }

        GameEnvironment.getUserManager().getUserProfile()?.RequestPicture(this);
        string symbol = result.getCurrencyID() == Currencies_i.nCURRENCY_COINS ? " <sprite=0>" : " <sprite=1>";
        m_cLocationImage.ShowSign(result.getLocationID(), m_cCitySignsData);
        m_cWinnings.Text = $"{result.getYourPayout()}<size=30>{symbol}</size>";
        // Ranks count from 0, so rank 0 shows as 1. BeginClaim makes the same shift for the
        // analytics.
        m_cRankValue.Text = $"{result.getRank() + 1}";
        m_cPointsValue.Text = $"{result.getScore()}";
        m_cFirstPlaceWinnings.Text = result.getFirstPlacePayout() + symbol;
        // Second and third place stay blank without a payout, while first place shows even a 0.
        m_cSecondPlaceWinnings.Text = result.getSecondPlacePayout() > 0 ? result.getSecondPlacePayout() + symbol : "";
        m_cThirdPlaceWinnings.Text = result.getThirdPlacePayout() > 0 ? result.getThirdPlacePayout() + symbol : "";
        m_cCueItem.ShowCue(result.getItemID(), CueAngle);
        // Kept for the analytics records, and empty if no cue matches the item id.
        m_cItemName = LadderPictures.Cue(result.getItemID())?.displayName ?? "";
    }

    /// <summary>
    /// Starts the dialog's exit and asks the server to pay. Null if there is nothing, or nothing more, to claim.
    /// </summary>
    LeaderboardInboxData? BeginClaim()
    {
        if (!m_cClaimButton.Interactable)
        {
            return null;
        }

        m_cClaimButton.Interactable = false;
        MainControllerScript.setHandleHardwareBackButton(true);
        // FlyChips moves between these two saved points, so both are taken before its state is
        // entered.
        m_cChipAnimation.Position = m_cFromPosition = m_cStartPoint.Position;
        m_cToPosition = m_cEndPoint.Position;
        m_cChipAnimation.SetActive(true);
        UISoundFX.playRewardCollectSound();
        UISoundFX.playDailyTaskOut();
        enterState(State.CLAIM_COIN_ANIMATION);
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("EVENTS_CLAIM");
        if (Result is { } result)
        {
            SendClaim(result.getLeaderboardName(), result.getRank() + 1, result.getScore());
        }

        // Null makes the button handlers stop, but by now the dialog is on its way out and still
        // closes.
        return Result;
    }

    void SendClaim(string ladderName, int place, int score)
    {
        GameEnvironment.getFirebaseAnalytics().trackLiveEventCompleted(score, place, m_cItemName, ladderName);
        QZ_Analytics.FireEvent_LiveEvents_Completion(ladderName, "", $"{place}", $"{score}");
        // Removing first keeps a single subscription if an earlier claim was never answered;
        // removing an absent handler does nothing. The handler has to be in place before the
        // request goes out.
        MessagePropegator2.ClaimLiveEventTournamentInboxWinnings -= winningsClaimed;
        MessagePropegator2.ClaimLiveEventTournamentInboxWinnings += winningsClaimed;
        Log.Debug("sending claim to server");
        GameEnvironment.getLoungeCommunicator().claimLiveEventTournamentInboxWinnings(ladderName);
    }

    void Credit(LeaderboardInboxData result)
    {
        Inventory inventory = GameEnvironment.getInventory();
        // Must be read before addItemsFromServer, after which the cue would count as owned in any
        // case. A cue owned before the claim is thus kept on a refusal.
        bool isNewCue = LadderPictures.Cue(result.getItemID()) is { } cue && !inventory.hasCue(cue);
        GameEnvironment.getWallet().changeBalance(result.getCurrencyID(), result.getYourPayout());
        inventory.addItemsFromServer([result.getItemID()]);
        // With a payout of 500 the wallet gains 500 now, and a refusal changes it by -500.
        takeBack = () =>
        {
            GameEnvironment.getWallet().changeBalance(result.getCurrencyID(), -result.getYourPayout());
            if (isNewCue)
            {
                inventory.removeCue(result.getItemID());
            }
        };
    }

    void FlyChips()
    {
        float progress = Progress(vCHIP_ANIMATION_TIME);
        m_cChipAnimation.Position = Vec3.Lerp(m_cFromPosition, m_cToPosition, progress);
        // The chips fly at 2.5 times their saved size and return to it on the last frame.
        m_cChipAnimation.LocalScale = progress < 1 ? m_cFromScale * ChipGrowth : m_cFromScale;
        if (progress >= 1)
        {
            m_cChipAnimation.SetActive(false);
            enterState(State.FADE_OUT);
        }
    }

    sealed record Place(long UserId, Label Name, Image Avatar);
}
