using Vantorra.Scenes.Sound;

namespace Vantorra.Scenes.App;

/// <summary>The boot scene, and the templates that it hands to the registry.</summary>
static class LoadingScene
{
    const int SwitcherOrder = 990;

    /// <summary>
    /// In parts: a switch back to it, as after a refused login, builds it beside the screen that is being left, and
    /// in one part it held up that frame. The start builds it whole, while the server starts.
    /// </summary>
    [SceneBuilder(SceneNames.cLOADING)]
    static IEnumerable<Node?> Build()
    {
        var boot = new InitLoad
        {
            m_cSceneSwitcher = new Template(Switcher),
            m_cServerMaintenancePrefab = new Template(SessionOverlays.MaintenanceBanner),
            m_cPlayerOnlineNotificationPrefab = Assets.Template("PlayerOnlineNotification"),
            m_cUISoundAsset = InterfaceSounds.Asset,
        };
        LineLayout progress = Kit.Column(8,
            Kit.Row(12, Kit.Spinner(24), boot.m_cProgressText = Kit.Heading(size: 22).Outlined()),
            boot.m_cProgressBar = Kit.Bar(600, 24, Tone.Gold).Named("Progress")).Pinned(Anchor.Bottom, 0, 40);
        yield return null;
        Image hall = TitleArt.Hall();
        yield return null;
        Node logo = TitleArt.Logo();
        yield return null;
        Node screen = Kit.Canvas("Loading", 0,
            hall,
            logo,
            progress,
            Kit.Caption($"v{DeviceProfile.AppVersion}").Pinned(Anchor.BottomRight, -24, 16),
            Diagnostics(boot))
            .With(boot, new LoadingTextScript { slider = boot.m_cProgressBar, text = boot.m_cProgressText },
                HiddenUnderTerms(progress.Node));
        yield return screen;
    }

    /// <summary>
    /// The first start's terms cover the progress, and nothing loads while they wait for the player: a spinner that
    /// turned unseen beneath them would keep the window drawing frame after frame.
    /// </summary>
    static Motion HiddenUnderTerms(Node progress) => new(_ => progress.SetActive(!InitLoad.isShowingTerms()));

    [TemplateBuilder("maintenance/maintenance")]
    static Node Maintenance()
    {
        var dialog = new MaintenanceDialog();
        return Kit.Dialog("maintenance", 680,
            Kit.Icon(Icons.Wrench, 88),
            dialog.maintenanceTitle = Kit.Title(Text.Key("MAINTENANCE_TITLE", "Maintenance")).Sized(600, 0),
            dialog.maintenanceBody = Kit.Paragraph(
                Text.Key("MAINTENANCE_BODY", "The server is being looked after. Please try again soon."), 580),
            dialog.maintenanceButton = Kit.MainButton(Text.Key("RETRY", "Retry"), 280).Named("Retry").WithSound())
            .With(dialog);
    }

    [TemplateBuilder("FpsCounter")]
    static Label FpsCounter() => Kit.Label().Outlined().Sized(200, 30).Pinned(Anchor.BottomLeft, 0, 5);

    [TemplateBuilder("PermissionScreen")]
    static Node Permission() =>
        Kit.Canvas("PermissionScreen", 0, TitleArt.Hall(), TitleArt.Logo()).With(new PermissionScript());

    /// <summary>The start-up steps and the graphics device mean something to developers only.</summary>
    static LineLayout Diagnostics(InitLoad boot) => Kit.Column(2,
        boot.m_cText = Kit.Label(size: 14).Quiet(),
        boot.graphicsDeviceVersion = Kit.Label(size: 14).Quiet(),
        boot.graphicsShaderLevel = Kit.Label(size: 14).Quiet())
        .Aligned(Anchor.Left).Pinned(Anchor.BottomLeft, 16, 16)
        .Also(lines => lines.Node.SetActive(LaunchOptions.Developer));

    public static Node Switcher()
    {
        var switcher = new SceneSwitcher { m_cCanvasGroup = new AlphaGroup { BlocksInput = false } };
        // From the request on, the screen that is being left takes no more input.
        return Kit.Canvas("SceneSwitcher", SwitcherOrder,
            new HitArea().OnNode("Blocker").Fill(),
            switcher.m_cScreenCaptureImage = new Image().OnNode("Capture").Fill().Inactive())
            .With(switcher.m_cCanvasGroup, switcher, switcher.BackKey);
    }
}
