/*
 * Checks for a shop link on each late frame and follows it in a routine. The routine finds the cue
 * by display name, selects the tab of its category, and scrolls that list a frame later.
 */
using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>Follows a <see cref="ShopPayload"/>: opens the cue's category and scrolls to the cue.</summary>
public sealed class PayloadListener : Component
{
    public RadioButtonGroup _categoryButtonGroup = null!;
    public CategoryReferences[] _categoryReferences = [];
    public ContentSwapButtons _contentSwapButtons = null!;

    protected override void OnLateFrame()
    {
        if (GlobalPayload.TryGetPayload(out ShopPayload? link))
        {
            // Cleared before the routine starts, so that the next frame does not handle the same
            // link again.
            GlobalPayload.payload = null;
            StartRoutine(HandlePayload(link));
        }
    }

    IEnumerator HandlePayload(ShopPayload link)
    {
        Log.Debug("Handle payload!");
        CueProduct? cue = GameEnvironment.getProductProvider().getCues().Find(each => each.displayName == link.cueName);
        // An unknown name and a category without a page entry end the same way, before any tab is
        // changed.
        if (cue is null || Array.Find(_categoryReferences, each => each.cueCategory == cue.category) is not { } page)
        {
            Log.Error("Unknown cue in payload: " + link.cueName);
            yield break;
        }

        _contentSwapButtons.MoveOutCurrentInstantly();
        _categoryButtonGroup.SelectButton(page.radioButton, evenIfAlreadySelected: true);
        yield return null;

        // The index is the cue's place in the page's filtered list, not in the catalogue.
        page.scrollRect.SnapNearIndexInstantly(page.scrollRect.GetAbove<CueShop>()?.IndexOf(cue) ?? 0);
    }

    /// <summary>A category's tab and list.</summary>
    public sealed record CategoryReferences(
        RadioButton radioButton, CueCategory cueCategory, SnappingScrollRect scrollRect);
}
