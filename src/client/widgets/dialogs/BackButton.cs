/*
 * Chooses where back leads from the name of the current scene. The method reads that name once,
 * plays the matching sound, reports clicks on the two event screens, and then navigates; two flags
 * in GameEnvironment tell whether a shop was entered straight from the hub. OnCreated attaches it
 * to the button's click, and being static it can also be called without a button.
 */
namespace Vantorra.Client.Widgets;

/// <summary>A button that leaves the current lounge screen for its parent screen, with that screen's sound.</summary>
public class BackButton : Button
{
    public static void back()
    {
        LoungeController lounge = GameEnvironment.getLoungeController();
        string? scene = lounge.getCurrentScene();
        PlaySounds(scene);
        if (scene is SceneNames.cEVENTS or SceneNames.cEVENT_GAME_OVER)
        {
            GameEnvironment.getFirebaseAnalytics().trackLiveEventsClicks(FirebaseImplementation.LiveEventsAction.Back);
        }

        // Order matters: the guarded cases must precede the general shop case, or a shop opened
        // from the hub would lead to the store. Screens not named here, and a null scene, lead to
        // the hub.
        switch (scene)
        {
            case SceneNames.cCURRENCY_SHOP when GameEnvironment.getClickedChipOnWorldHub():
                GameEnvironment.setClickedChipOnWorldHub(false);
                lounge.showWorldHub();
                break;
            case SceneNames.cCUE_SHOP when GameEnvironment.getOpenedCuesFromWorldHub():
                GameEnvironment.setOpenedCuesFromWorldHub(false);
                lounge.showWorldHub();
                break;
            case SceneNames.cCUE_SHOP or SceneNames.cCURRENCY_SHOP:
                lounge.showStore();
                break;
            case SceneNames.cINVITE_FRIENDS:
                lounge.showSocial();
                break;
            case SceneNames.cEVENT_GAME_OVER:
                lounge.showEvents();
                break;
            default:
                lounge.showWorldHub();
                break;
        }

        // Whichever way the player leaves, a later visit to the chips did not come from the hub's counter.
        GameEnvironment.setClickedChipOnWorldHub(false);
        // A flag left set would send a later return from the cue shop to the hub instead of the
        // store.
        GameEnvironment.setOpenedCuesFromWorldHub(false);
    }

    protected override void OnCreated() => Clicked += back;

    static void PlaySounds(string? scene)
    {
        // The wheel's sound is an extra: its scene has no arm of its own in the switch below.
        if (scene == SceneNames.cSPINNING_WHEEL)
        {
            UISoundFX.playSpinWheelBackButtonSound();
        }

        _ = scene switch
        {
            SceneNames.cCONSUMABLE_SHOP or SceneNames.cCUE_SHOP => UISoundFX.playShopBackButtonSound(),
            SceneNames.cSOCIAL or SceneNames.cEVENTS => UISoundFX.playSocialBackButtonSound(),
            SceneNames.cLEGENDARY_TOURNAMENTS => UISoundFX.playCompetitionsBackButtonSound(),
            _ when scene == SceneNames.cEVENT_GAME_OVER || scene == SceneNames.getWorldHUBName() =>
                UISoundFX.playLocationDialogBackButtonSound(),
            _ => UISoundFX.playButtonSound(),
        };
    }
}
