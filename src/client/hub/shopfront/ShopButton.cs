namespace Vantorra.Client.Hub;

/// <summary>A button that opens the shop's front page.</summary>
public sealed class ShopButton : Button
{
    public static void shop()
    {
        SceneSwitcher.m_cSceneSwitcher.loadScene(SceneNames.cFRONTPAGE_SHOP, true);
        UISoundFX.playButtonSound();
    }

    protected override void OnCreated() => Clicked += shop;
}
