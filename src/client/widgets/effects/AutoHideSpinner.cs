namespace Vantorra.Client.Widgets;

/// <summary>Registers its node as the shop's busy spinner, and hides it until the shop needs it.</summary>
public class AutoHideSpinner : Component
{
    protected override void OnCreated()
    {
        GameEnvironment.setShopSpinner(Node);
        Node.SetActive(false);
    }
}
