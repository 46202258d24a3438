namespace Vantorra.Client.Shop;

/// <summary>
/// Where the back key leads from a shop page: to the shop's front page, or to the hub when the hub opened the page.
/// The page's back arrow is a <see cref="Widgets.BackButton"/>, which leads to the shop's offers or to the hub.
/// </summary>
public static class ShopBackKey
{
    public static void Poll()
    {
        bool isBoxInFront = LootBoxDropRateUI.IsActive || OpenLootBoxUI.IsActive || LootManager.IsReadyToUnlock;
        bool hasBackKey = DeviceProfile.Kind == DeviceKind.Android || DeviceProfile.IsEditor;
        if (hasBackKey && !isBoxInFront && Input.TakeKey(Key.Escape))
        {
            GoBack();
        }
    }

    public static void GoBack()
    {
        LoungeController router = GameEnvironment.getLoungeController();
        switch (router.getCurrentScene())
        {
            case SceneNames.cCURRENCY_SHOP when GameEnvironment.getClickedChipOnWorldHub():
                GameEnvironment.setClickedChipOnWorldHub(false);
                router.showWorldHub();
                break;
            case SceneNames.cCUE_SHOP when GameEnvironment.getOpenedCuesFromWorldHub():
                GameEnvironment.setOpenedCuesFromWorldHub(false);
                router.showWorldHub();
                break;
            case SceneNames.cCONSUMABLE_SHOP or SceneNames.cCUE_SHOP or SceneNames.cCURRENCY_SHOP:
                SceneSwitcher.m_cSceneSwitcher.loadScene(SceneNames.cFRONTPAGE_SHOP, true);
                break;
            case SceneNames.cINVITE_FRIENDS:
                SceneSwitcher.m_cSceneSwitcher.loadScene(SceneNames.cSOCIAL, true);
                break;
            default:
                Log.Debug("Switching to world hub");
                router.showWorldHub();
                break;
        }
    }
}
