/*
 * Offers a method for each destination; many only put an ActionRequest into the slot, which a
 * later frame takes out and carries out, so the screen has not changed yet when they return. A few
 * call SwitchTo themselves and leave the slot alone, so a request waiting there is still carried
 * out afterwards. What the next screen needs is stored before the request is made, because the
 * frame may take a request as soon as it is in the slot. The other fields keep values that one
 * screen leaves and another fetches.
 */
namespace Vantorra.Client.App;

// One operation for each destination, and what screens hand to one another through the router.
public sealed partial class LoungeController
{
    bool m_bShowSelector;
    /// <summary>
    /// Both tab flags are false until the first choice; after it exactly one of them is true.
    /// Opening a profile does not reset them.
    /// </summary>
    bool m_bAchievements;
    bool m_bSponsors;
    UpdatePlayAgainStatus? m_cUpdatePlayAgainStatus;
    RequestPlayAgain? m_cRequestPlayAgain;
    Action? m_cShowErrorDialogOnHUB;

    /// <summary>
    /// Puts a space after each item, the last included: "a" and "b" give "a b ", and an empty array
    /// gives an empty string.
    /// </summary>
    public static string debugString(string[] items) => string.Concat(items.Select(item => item + " "));

    /// <summary>Shows the login selector with its buttons, or with false its please-wait view.</summary>
    public void showLoginSelector(bool a_bShowSelector)
    {
        m_bShowSelector = a_bShowSelector;
        GameEnvironment.m_bShowLoginSelector = a_bShowSelector;
        setPendingRequest(ActionRequest.SHOW_LOGIN_CONTROLLER);
    }

    public bool getShowSelector() => m_bShowSelector;

    /// <summary>
    /// The profile ID changes at once, the screen only when the request is carried out. If a later
    /// request replaces this one, the ID stays changed all the same.
    /// </summary>
    public void showProfile(long a_nUserProfileID)
    {
        GameEnvironment.setCurrentProfile(a_nUserProfileID);
        setPendingRequest(ActionRequest.SHOW_PROFILE);
    }

    /// <summary>
    /// No history of screens is kept, so going back leads to the hub from everywhere.
    /// </summary>
    public void showPreviousScreen() => showWorldHub();

    public void showReconnect() => setPendingRequest(ActionRequest.SHOW_RECONNECT);

    public void showWorldHub() => setPendingRequest(ActionRequest.SHOW_WORLD_HUB);

    public void showSpinningWheel() => setPendingRequest(ActionRequest.SHOW_SPINNING_WHEEL);

    public void showUpdate() => setPendingRequest(ActionRequest.SHOW_UPDATE);

    public void showInviteFriends() => setPendingRequest(ActionRequest.SHOW_INVITE_FRIENDS);

    public void showStore() => setPendingRequest(ActionRequest.SHOW_STORE_FRONT);

    /// <summary>
    /// The cue shop is a scene of its own, while the other stores are tabs of one shared scene and
    /// differ only in the payload.
    /// </summary>
    public void showCueStore() => setPendingRequest(ActionRequest.SHOW_CUE_STORE);

    public void showGame() => setPendingRequest(ActionRequest.SHOW_GAME);

    public void showSettings() => setPendingRequest(ActionRequest.SHOW_SETTINGS);

    public void showCoinStore() => setPendingRequest(ActionRequest.SHOW_COIN_STORE);

    public void showCashStore() => setPendingRequest(ActionRequest.SHOW_CASH_STORE);

    public void showLegendaryTournaments() => setPendingRequest(ActionRequest.SHOW_LEGENDARY_TOURNAMENTS);

    /// <summary>
    /// Opens the shop on its "ticket" tab; the bronze, silver and gold variants below each have a
    /// tag of their own.
    /// </summary>
    public void showConsumableStore() => setPendingRequest(ActionRequest.SHOW_TICKET_STORE);

    public void showChallengeSelector() => setPendingRequest(ActionRequest.SHOW_CHALLENGE_SELECTOR);

    public void showTutorial() => setPendingRequest(ActionRequest.SHOW_TUTORIAL);

    public void showBronzeTicketStore() => setPendingRequest(ActionRequest.SHOW_BRONZE_TICKET_STORE);

    public void showSilverTicketStore() => setPendingRequest(ActionRequest.SHOW_SILVER_TICKET_STORE);

    public void showGoldTicketStore() => setPendingRequest(ActionRequest.SHOW_GOLD_TICKET_STORE);

    // These four switch at once, without going through the request slot.
    public void showSocial() => SwitchTo(SceneNames.cSOCIAL);

    /// <summary>
    /// SwitchTo works on the scene switcher's plain fields and queue, so unlike the requests these
    /// calls belong on the frame's thread.
    /// </summary>
    public void showEvents() => SwitchTo(SceneNames.cEVENTS);

    public void showEventGameOver() => SwitchTo(SceneNames.cEVENT_GAME_OVER);

    public void showLogin() => SwitchTo(SceneNames.cLOADING);

    /// <summary>Makes the own profile open on its achievements next time; switches nothing.</summary>
    public void showAchievements() => ChooseProfileTab(achievements: true);

    /// <summary>Makes the own profile open on its sponsors next time; switches nothing.</summary>
    public void showSponsors() => ChooseProfileTab(achievements: false);

    public bool getShowAchievement() => m_bAchievements;

    public bool getShowSponsors() => m_bSponsors;

    /// <summary>Only keeps the record: the game-over screen is part of the table scene.</summary>
    public static void showGameOver(GameOverScreenSetupParameters a_cParameters) =>
        GameEnvironment.setGameOverScreenSetupParameters(a_cParameters);

    public UpdatePlayAgainStatus? getUpdatePlayAgainStatus() => m_cUpdatePlayAgainStatus;

    public void setUpdatePlayAgainStatus(UpdatePlayAgainStatus? value) => m_cUpdatePlayAgainStatus = value;

    public RequestPlayAgain? getRequestPlayAgain() => m_cRequestPlayAgain;

    public void setRequestPlayAgain(RequestPlayAgain? value) => m_cRequestPlayAgain = value;

    /// <summary>
    /// Reading neither runs nor clears the action: it is returned again until the setter replaces
    /// it, with null to withdraw it.
    /// </summary>
    public Action? getShowErrorDialogOnHUB() => m_cShowErrorDialogOnHUB;

    public void setShowErrorDialogOnHUB(Action? value) => m_cShowErrorDialogOnHUB = value;

    public static void handleBonusButton() => GameEnvironment.handleBonusButton();

    public static bool isCashStore() => false;

    public static void showTournamentTree() => Log.Info("showTournamentTree() Invoked!!");

    public static void Destroy() => Log.Info("Destroy invoked!");

    // Destinations that have no screen of their own: controls may be bound to them, and nothing happens.
    public static void showFacebook() { }

    public static void showLeaderboard() { }

    public static void showAdvertisement() { }

    public static void showTournamentFiller() { }

    public static void showTournamentOver() { }

    public static void showMatchMaking() { }

    public static void showInventory() { }

    public static void showFeatured() { }

    public static void showBlockOrRemoveUserDialog() { }

    public static void login() { }

    /// <summary>
    /// Points the current profile back to the player, since showProfile may have left another
    /// player's ID there. For achievements the flags become true and false, for sponsors false and
    /// true. The caller still has to request the profile screen.
    /// </summary>
    void ChooseProfileTab(bool achievements)
    {
        GameEnvironment.setCurrentProfile(GameEnvironment.getUserProfileID());
        m_bAchievements = achievements;
        m_bSponsors = !achievements;
    }
}
