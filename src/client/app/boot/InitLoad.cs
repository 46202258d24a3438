/*
 * Runs the boot as a chain of callbacks followed by a small state machine. OnStarted sends the
 * probe, whose answer returns through maintenance or noMaintenance; checkFirebase, checkPermission
 * and checkVersion then lead on to PRE_LOGIN. OnFrame starts the login from there, and the
 * lounge's reply sets POST_LOGIN, which makes OnFrame call StartGame. The settings have to be set
 * up before StartGame reads them, which is why checkVersion does so ahead of the login.
 */
using System.Collections;

namespace Vantorra.Client.App;

/// <summary>
/// The boot scene's controller: maintenance probe, analytics, permissions, version check, login and, on the first
/// launch, the terms. Then it hands its progress bar to <see cref="GameEnvironment.initialize"/>.
/// </summary>
public sealed partial class InitLoad : Component, MaintenanceCallback_i, LoginCallback_i
{
    const int FrameRate = 60;
    const float ProbeSeconds = 10;

    /// <summary>
    /// Null until OnStarted has run, despite its declaration, so isShowingTerms checks it first.
    /// </summary>
    static InitLoad m_cThis = null!;

    public Slider m_cProgressBar = null!;
    public Label m_cText = null!;
    public Label m_cProgressText = null!;
    public Label graphicsDeviceVersion = null!;
    public Label graphicsShaderLevel = null!;
    public Template m_cSceneSwitcher = null!;
    public Template? m_cServerMaintenancePrefab;
    public Template? m_cPlayerOnlineNotificationPrefab;
    public UISoundAsset m_cUISoundAsset = null!;

    /// <summary>
    /// Written by the callbacks and acted on in OnFrame. NONE and LOGIN have no case there: they
    /// mean that the boot is waiting for something else.
    /// </summary>
    State m_cState;
    Node? m_cMaintenance;

    public enum State
    {
        NONE,
        PRE_LOGIN,
        LOGIN,
        POST_LOGIN,
    }

    /// <summary>
    /// Created once and kept, so that OnFrame unsubscribes the very delegate it subscribed.
    /// </summary>
    MessagePropegator2.LoungeLoginOKDelegate LoginHandler => field ??= LoungeLoginOK.Handler(loungeLoginOK);

    public static InitLoad getInstance() => m_cThis;

    public static IEnumerator getRequest(string uri, MaintenanceCallback_i callback)
    {
        var request = WebCall.Get(uri);
        request.Timeout = ProbeSeconds;
        yield return request.Send();
        // An unreachable server does not stop the boot here. Every other outcome passes its text
        // on, and maintenance decides what it means.
        if (request.IsNetworkError)
        {
            Log.Warning("unreachable...");
            callback.noMaintenance();
        }
        else
        {
            callback.maintenance(request.Text);
        }
    }

    public void checkForMaintenance() =>
        CoroutineRunner.Start(getRequest(ServerEnvironment.WebAddress("maintenance"), this));

    public void noMaintenance() => StartRoutine(checkFirebase());

    public void maintenance(string a_cMessage)
    {
        // The reply is comma-separated: "enabled,Back soon,Line one<BR>Line two" gives a title and
        // a body of two lines. Anything whose first field is not exactly "enabled", an empty reply
        // included, lets the boot go on, as does a missing dialog template.
        string[] fields = a_cMessage.Split(',');
        if (fields[0] != "enabled" || Assets.Template("maintenance/maintenance") is not { } template)
        {
            noMaintenance();
            return;
        }

        m_cMaintenance = template.Instantiate(this);
        var dialog = m_cMaintenance.Require<MaintenanceDialog>();
        dialog.maintenanceButton.Clicked += handleMaintenanceReconnect;

        // A reply without texts leaves the dialog its own.
        if (fields is [_, var title, var body, ..])
        {
            dialog.maintenanceTitle.Text = Localization.TranslateContent(title);
            dialog.maintenanceBody.Text = body.Replace("<BR>", "\n");
        }
    }

    /// <summary>
    /// Removes the dialog before probing again, because a server still under maintenance brings up
    /// a new one.
    /// </summary>
    public void handleMaintenanceReconnect()
    {
        m_cMaintenance?.SetActive(false);
        m_cMaintenance?.Destroy();
        m_cMaintenance = null;
        checkForMaintenance();
    }

    public IEnumerator checkFirebase()
    {
        var analytics = GameEnvironment.getFirebaseAnalytics();
        // Waits for the start to finish, not to succeed. If it finished without initializing, the
        // boot still goes on and only the identification is left out.
        while (!analytics.HasFinishedStarting)
        {
            yield return null;
        }

        checkPermission();
        if (analytics.firebaseInitialized)
        {
            analytics.IdentifyDevice();
        }
    }

    /// <summary>
    /// The boot resumes in checkVersion, which the permission code calls back.
    /// </summary>
    public void checkPermission() => PermissionScript.AskForPermissions(checkVersion);

    public void checkVersion(bool a_bGranted)
    {
        GameEnvironment.initSettings(m_cSceneSwitcher);
        OnGameUpdateReceived(QZGameUpdateManager.CheckForGameUpdate());
    }

    public void OnGameUpdateReceived(GameUpdateConfigData? a_cUpdate)
    {
        // A null update matches neither pattern and counts as up to date. When an update is due
        // the state stays as it was, so OnFrame does not start a login behind the update screen.
        if (a_cUpdate is { IsForceUpdate: true } or { IsVersionChanged: true })
        {
            GameEnvironment.getLoungeController().showUpdate();
        }
        else
        {
            m_cState = State.PRE_LOGIN;
        }
    }

    public void loungeLoginOK(LoungeLoginOK a_cReply)
    {
        // The reply is stored before the state changes, so it is in place when OnFrame goes on to
        // StartGame.
        GameEnvironment.setLoungeLoginOK(a_cReply);
        m_cState = State.POST_LOGIN;

        // After a refusal this scene is hidden behind the login selector, and would never take its next step.
        if (!IsActiveAndEnabled)
        {
            GameEnvironment.getLoungeController().showLogin();
        }
    }

    /// <summary>Nothing to do: success arrives as the lounge's reply.</summary>
    public void loginOK()
    {
    }

    /// <summary>
    /// The state stays LOGIN and the lounge handler stays subscribed, so a later successful reply
    /// can still carry the boot on.
    /// </summary>
    public void loginFailed()
    {
        Log.Error("login failed (initLoad)");
        GameEnvironment.getLoungeController().showReconnect();
    }

    public void noLoginType() => Log.Error("no login type");

    public void StartGame()
    {
        if (GameEnvironment.getSettings().getHasSeenEula())
        {
            HandOver();
        }
        else
        {
            ShowFirstLaunchTerms();
        }
    }

    protected override void OnStarted()
    {
        // The order matters: the bundled texts and the sounds are ready before a dialog can
        // appear, and initFirebase is called before checkFirebase waits for it.
        m_cThis = this;
        Runtime.TargetFrameRate = FrameRate;
        GameEnvironment.getDownloadManager().UseBundledLocalization();
        UISoundFX.init(m_cUISoundAsset);
        GameEnvironment.getFirebaseAnalytics().initFirebase();
        graphicsDeviceVersion.Text = $"Graphics Device Version: {Display.Gpu?.Backend.ToString() ?? "Software"}";
        graphicsShaderLevel.Text = $"Graphics Shader Level: {(Display.Gpu is null ? 0 : 30)}";
        checkForMaintenance();
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.PRE_LOGIN:
                // State and subscription are set before the login starts. A reply that came during
                // the call would otherwise be missed, or its POST_LOGIN overwritten.
                m_cState = State.LOGIN;
                MessagePropegator2.LoungeLoginOK += LoginHandler;
                LoginSystem.login(this);
                break;
            case State.POST_LOGIN:
                // Leaving the state first makes StartGame run once, and dropping the handler keeps
                // later lounge replies from starting it again.
                m_cState = State.NONE;
                MessagePropegator2.LoungeLoginOK -= LoginHandler;
                StartGame();
                break;
        }

        // The node is tested first, so the key is taken only while there is a message to show.
        if (m_cCannotGoBackRoot.IsAlive() && Input.TakeKey(Key.Escape))
        {
            m_cCannotGoBackRoot.SetActive(true);
        }
    }

    void HandOver() => GameEnvironment.initialize(
        m_cProgressBar, m_cText, m_cSceneSwitcher, true, m_cServerMaintenancePrefab, m_cPlayerOnlineNotificationPrefab);
}
