/*
 * Shows at most one of two badges on a card. AssignPromotion swaps the plain badge for the timed
 * one, and AssignNormalDiscount clears both before it fills the plain one. While a promotion is
 * assigned, CountDown rewrites the time left on each frame and takes the timed badge down once the
 * end date has passed.
 */
namespace Vantorra.Client.Shop;

/// <summary>A card's two badges: a plain one for a standing discount, and one that counts a promotion down.</summary>
public sealed class PromotionElement : Component
{
    public Node? _promotionIndicatorParent;
    public Label? _discountText;
    public Label? discountPercentageText;
    public Node? _promotionIndicatorParentTimer;
    public Label? _timeLeftText;
    public Label? _bonusText;
    public Label? _bonusPercentageText;

    ProductPromotion? _assignedPromotion;

    public void hidePromotion()
    {
        // This hides the timed badge only. AssignPromotion leaves the plain badge alone when given
        // null, so the next step hides that one.
        AssignPromotion(null);
        _promotionIndicatorParent?.SetActive(false);
    }

    public void AssignPromotion(ProductPromotion? promotion)
    {
        _assignedPromotion = promotion;
        _promotionIndicatorParentTimer?.SetActive(promotion != null);
        if (promotion != null)
        {
            _promotionIndicatorParent?.SetActive(false);
            _bonusText?.Text = VTLocalization.getLocalizedString(promotion.discount, promotion.discount);
            _bonusPercentageText?.Text = promotion.discountPercentage;
            CountDown();
        }
    }

    public void AssignNormalDiscount(string? text)
    {
        hidePromotion();
        if (!string.IsNullOrEmpty(text))
        {
            _promotionIndicatorParent?.SetActive(true);
            string[] words = text.Split(' ');
            // Two words fill both labels: "Save 20%" gives "Save" and "20%". Any other count goes
            // whole into the first label and empties the second.
            _discountText?.Text = words.Length == 2 ? words[0] : text;
            discountPercentageText?.Text = words.Length == 2 ? words[1] : "";
        }
    }

    /// <summary>
    /// The totals decide which units appear, so a zero inside a longer time stays: exactly one day
    /// gives 1, 0, 0 and 00, each with its unit, while 65 seconds give 1 and 05.
    /// </summary>
    internal static string FormatTimeLeft(TimeSpan left) =>
        (left.TotalDays >= 1 ? $"{left.Days}{TimeUnits.Days}:" : "")
        + (left.TotalHours >= 1 ? $"{left.Hours}{TimeUnits.Hours}:" : "")
        + (left.TotalMinutes >= 1 ? $"{left.Minutes}{TimeUnits.Minutes}:" : "")
        + $"{left.Seconds:00}{TimeUnits.Seconds}";

    protected override void OnFrame() => CountDown();

    void CountDown()
    {
        if (_assignedPromotion is null || _timeLeftText is null)
        {
            return;
        }

        TimeSpan left = _assignedPromotion.endDate - Clock.UtcNow;
        if (left < TimeSpan.Zero)
        {
            // Clearing the promotion also makes later frames return early.
            AssignPromotion(null);
        }
        else
        {
            _timeLeftText.Text = FormatTimeLeft(left);
            Countdown.WantNextSecond(left.TotalSeconds, isReal: true);
        }
    }
}
