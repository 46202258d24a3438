namespace Vantorra.Client.Shop;

/// <summary>The dialog that a refused purchase shows. It registers itself and waits, hidden.</summary>
public sealed class FailedDialogScript : Component
{
    public void handleCloseButton() => Node.SetActive(false);

    protected override void OnCreated()
    {
        Node.SetActive(false);
        GameEnvironment.setShopErrorDialog(Node);
    }
}
