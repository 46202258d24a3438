/*
 * Builds the test store's dialog, which shows a product and its price and asks to buy or cancel.
 * The answer area holds the buttons and a receipt in the same place. The receipt starts inactive
 * and replaces the buttons when the view raises Paid. The back key calls the same Cancel as the
 * button.
 */
namespace Vantorra.Scenes.Platform;

/// <summary>The dialog that stands where the app store would ask for payment.</summary>
static class TestPurchaseWindow
{
    const int Order = 900;

    [TemplateBuilder(TestPurchaseView.TemplatePath)]
    static Node Build()
    {
        var view = new TestPurchaseView();
        LineLayout choices = Kit.Row(16,
            Kit.Button(Tone.Slate, Text.Key("TEST_STORE_CANCEL", "Cancel")).Named("StoreCancel").WithSound()
                .Does(view.Cancel),
            Kit.MainButton(Text.Key("TEST_STORE_BUY", "Buy")).Named("StoreBuy").WithSound().Does(view.Buy));
        LineLayout receipt = Kit.Row(12, Kit.Icon(Icons.Success, 56), Kit.Heading(Text.Key("TEST_STORE_DONE", "Done!")))
            .Popping().Inactive();
        // Both steps are needed: without the first the receipt would lie over the buttons, and
        // without the second the area would be left empty.
        view.Paid += () =>
        {
            choices.Node.SetActive(false);
            receipt.Node.SetActive(true);
        };

        return Kit.Canvas("TestStore", Order,
            Kit.Dialog("TestPurchase", 620,
                Kit.Title(Text.Key("TEST_STORE_TITLE", "Test purchase")),
                Kit.ListRow(540, 88,
                    Kit.Icon(Icons.Shop, 60),
                    view.title = Kit.Heading().Left().Flex(),
                    view.price = Kit.Value(size: 32)),
                Kit.Paragraph(Text.Key("TEST_STORE_BODY", "This is a test purchase: no money is charged.")).Quiet(),
                Kit.Group("Answer", 480, Theme.ButtonHeight, choices, receipt)))
            .With(view, new BackKeyTrap(view.Cancel));
    }
}
