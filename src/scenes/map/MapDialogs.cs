/*
 * Builds four small pieces of the map's interface from Kit parts: an options dialog, an unlock
 * banner, a confirmation strip and a bottom bar with words. Each method makes its script object
 * first, stores the parts in the script's fields while the tree is put together, and attaches the
 * script to the result. The options dialog is made directly for the hub it is given, while the
 * other three are registered under a template path.
 */
namespace Vantorra.Scenes.Map;

/// <summary>The map's smaller dialogs and panels.</summary>
public static class MapDialogs
{
    public static GameOptionsCanvasScript GameOptions(MainControllerScript hub)
    {
        // The script has to exist before the dialog, because the button's handler and the sliding
        // both need this same instance.
        var options = new GameOptionsCanvasScript { m_cMainControllerScript = hub };
        return Kit.Dialog("GameOptions", 560,
                Kit.Title(Text.Key("MAP_GAME_OPTIONS", "GAME OPTIONS")),
                Kit.Amount(Kit.Icon(Icons.EightBall, 72), Kit.Heading(Text.Key("HUB_EIGHT_BALL", "8-ball"), 32)),
                Kit.MainButton(Text.Key("HUB_PLAY", "Play")).Named("ConfirmOptions").WithSound()
                    .Does(options.userPressedOKButton))
            .SlidingBy(options);
    }

    [TemplateBuilder("map/CityUnlockBanner")]
    static Node UnlockBanner()
    {
        var banner = new CityUnlockCanvasScript();
        // Assignments inside the arguments run before the layer is made, so the script's fields
        // and the tree hold the same nodes. The two borders sit half a display width to either
        // side of the middle.
        return Kit.Layer("CityUnlockBanner",
                banner.m_cLeftBorder = new Node("LeftBorder").At(-Display.Width / 2, 0),
                banner.m_cRightBorder = new Node("RightBorder").At(Display.Width / 2, 0),
                banner.m_cDialogBackground = Kit.Panel(640, 400,
                    Kit.Ribbon(banner.m_cHeader = Kit.Title(), 520).At(0, 190),
                    banner.m_cTopText = Kit.Heading().Sized(580, 0).At(0, 116),
                    banner.m_cCityImage = Kit.Picture(null, 420, 180).At(0, -8),
                    banner.m_cBottomText = Kit.Value().Sized(580, 0).At(0, -144)).Node)
            .With(banner.m_cCanvasGroup = new AlphaGroup(), banner).Inactive();
    }

    [TemplateBuilder("map/ChallengeConfirmation")]
    public static ChallengeConfirmationDialogScript ChallengeConfirmation()
    {
        // The label is made ahead of the tree, since the row below places the very label that the
        // period script writes to.
        var panel = new ChallengeConfirmationDialogScript
        {
            m_cTrailingTextPeriod = new() { m_cTextComponent = Kit.Heading() },
        };
        return Kit.Panel(640, 104, Kit.Row(20,
                panel.m_cBackButton = Kit.BackButton(panel.backButtonClicked).WithSound(),
                panel.m_cTrailingTextPeriod.m_cTextComponent.Left().Sized(440, 0),
                Kit.Spinner(44)))
            .Named("ChallengeConfirmation").With(panel.m_cCanvasGroup = new AlphaGroup(), panel.m_cTrailingTextPeriod)
            .Node.Inactive().Add(panel);
    }

    [TemplateBuilder("map/WordedBottomBar")]
    static LineLayout WordedBottomBar()
    {
        var bar = new BottomBarButtonLocalization();
        // The order here is the order of the buttons in the row. Each label is stored in the
        // script's field as well as in the array, so a new button needs both.
        Label[] labels =
        [
            bar.m_cSocialButtonText = Words(), bar.m_c9BallButtonText = Words(), bar.m_cTournamentsButtonText = Words(),
            bar.m_cShopButtonText = Words(), bar.m_cEventButtonText = Words(),
        ];
        return Kit.Row(Theme.Gap, [.. labels.Select(label => Kit.Button(Tone.Slate, 232, 60, label))]).With(bar);

        // Every call makes a new label, so no two fields share one.
        static Label Words() =>
            Kit.Heading(size: 22).WithSprites(Icons.NineBall, Icons.Shop, Icons.Friends, Icons.Trophy, Icons.Events);
    }
}
