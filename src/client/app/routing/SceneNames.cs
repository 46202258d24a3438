namespace Vantorra.Client.App;

/// <summary>The names under which the screens' scenes are registered.</summary>
public static class SceneNames
{
    public const string cGAME_SCENE_NAME = "GameScene";
    public const string cCUE_SHOP = "CueShop";
    public const string cFRONTPAGE_SHOP = "ShopFrontpage";
    public const string cCURRENCY_SHOP = "CurrencyShop";
    public const string cCONSUMABLE_SHOP = "ConsumableShop";
    public const string cSOCIAL = "social";
    public const string cSETTINGS = "settings";
    public const string cINVITE_FRIENDS = "invitefriends";
    public const string cLOADING = "Loading";
    public const string cRECONNECT = "reconnect";
    public const string cUPDATE = "update";
    public const string cLOGIN_SELECTOR = "loginSelector";
    public const string cSPINNING_WHEEL = "WheelOfFortuneScene";
    public const string cPROFILE = "Profile";

    /// <summary>The one scene that holds all shop pages.</summary>
    public const string cTEST = "test";

    public const string cLEGENDARY_TOURNAMENTS = "LegendaryTournaments";
    public const string cCHALLENGE_SCENE = "ChallengeScene";
    public const string cTUTORIAL = "Tutorial";
    public const string cEVENTS = "Events";
    public const string cEVENT_GAME_OVER = "EventsGameOver";
    public const string cWOLRD_HUB_A = "WorldHub3D";
    public const string cWOLRD_HUB_B = "LocationSelector";

    /// <summary>The hub this player gets. An experiment can change it after login, so ask at every use.</summary>
    public static string getWorldHUBName() => GameEnvironment.getMapExperiment() ? cWOLRD_HUB_B : cWOLRD_HUB_A;
}
