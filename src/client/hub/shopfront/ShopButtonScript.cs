namespace Vantorra.Client.Hub;

/// <summary>Leads from the hub to the shop's offers.</summary>
public sealed class ShopButtonScript : Component
{
    public static void buttonPressed()
    {
        UISoundFX.playButtonSound();
        GameEnvironment.getLoungeController().showStore();
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("MAP_SHOP");
    }
}
