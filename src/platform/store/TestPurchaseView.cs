/*
 * Takes a single answer to a purchase offer. Buy raises Paid at once and Finished after a short
 * wait, while Cancel raises only Cancelled.
 */
using System.Collections;

namespace Vantorra.Platform;

/// <summary>The test store's dialog. After the payment it stays for a moment, to show that it went through.</summary>
public sealed class TestPurchaseView : Component
{
    public const string TemplatePath = "Platform/TestPurchase";

    const float ReceiptSeconds = 0.8f;

    public Label title = null!;
    public Label price = null!;

    bool isAnswered;

    public event Action? Paid;
    public event Action? Finished;
    public event Action? Cancelled;

    public void Show(StoreMetadata product)
    {
        title.Text = product.localizedTitle;
        price.Text = product.localizedPriceString;
    }

    public void Buy()
    {
        // Exchange returns the old value, so only the first press gets through: a second Buy, or a
        // Cancel during the wait, does nothing.
        if (!Interlocked.Exchange(ref isAnswered, true))
        {
            // Raised before the wait, so that the store has the payment in its ledger even if the
            // game closes meanwhile.
            Paid?.Invoke();
            StartRoutine(Finish());
        }
    }

    public void Cancel()
    {
        if (!Interlocked.Exchange(ref isAnswered, true))
        {
            PressShield.AfterClick();
            Node.Destroy();
            Cancelled?.Invoke();
        }
    }

    IEnumerator Finish()
    {
        yield return Wait.RealSeconds(ReceiptSeconds);
        Node.Destroy();
        Finished?.Invoke();
    }
}
