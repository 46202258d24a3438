/*
 * Runs the reveal as nested routines: CardsAnimation turns the cards, then ItemsAnimation takes
 * them one at a time, swapping an owned cue through ReplaceDuplicate before Collect sends the
 * reward to the top bar. Movements and pauses that a tap can shorten end in Over, which watches
 * bSkipAnim; OnFrame sets that flag and it is cleared after each card. The last step schedules the
 * closing of the screen.
 */
using System.Collections;

namespace Vantorra.Client.Loot;

// The reveal: the cards turn, then each reward flies to the top bar. A tap cuts the current reward's animation short.
public sealed partial class OpenLootBoxUI
{
    const float TurnInterval = 0.3f;
    const float Beat = 0.5f;
    const float LongBeat = 1;
    const float FinalLook = 2;
    const float CueFlightSeconds = 0.8f;
    const float Swell = 1.2f;
    const float DuplicateMarkSwell = 1.3f;
    const float DuplicateMarkEndAlpha = 0.2f;
    const float CueEndScale = 0.3f;

    IEnumerator CardsAnimation()
    {
        // A tap while the cards turn shortens the first reward's way.
        isCollecting = cards.Count > 0;
        foreach (Card card in cards)
        {
            card.Animator.Play(TurnClip);
            yield return Wait.RealSeconds(TurnInterval);
            UISoundFX.playLootItemDisplaySound();
        }

        if (cards.Count > 0)
        {
            yield return ItemsAnimation();
        }

        // From here CanSpeedUp is false, since nothing is left to collect.
        isCollecting = false;
        UISoundFX.StopAllCounterSound();
        yield return Wait.RealSeconds(FinalLook);
        // Replaces the longer time limit set by RevealCards, so the screen closes 2.5 seconds
        // after the last reward.
        Schedule(UIState.Closing, ClosingSeconds);
    }

    IEnumerator ItemsAnimation()
    {
        // A plain wait, not Pause: a tap does not shorten it but is remembered for the first
        // reward.
        yield return Wait.RealSeconds(LongBeat);
        foreach (Card card in cards)
        {
            // Must precede the check of Item and Effect below, because the replacement changes
            // both.
            if (card.Shown is { IsCue: true, bIsNew: false })
            {
                yield return ReplaceDuplicate(card);
            }

            card.Info.Child("New")!.SetActive(false);
            if (card is { Item: { } item, Effect: { } effect })
            {
                yield return Collect(card, item, effect);
            }

            // Cleared for each card, so one tap speeds up one reward and not those after it.
            bSkipAnim = false;
        }
    }

    IEnumerator ReplaceDuplicate(Card card)
    {
        Node mark = card.Info.Child("Duplicate")!;
        mark.Require<Image>().Colour = new Rgba(1, 0, 0);
        mark.LocalScale *= DuplicateMarkSwell;
        UISoundFX.playLootItemChangedSound();
        yield return Pause(Beat);
        yield return ItemFadeAndMoveAnimation(mark, card.Info.Position, DuplicateMarkEndAlpha, Beat);
        mark.SetActive(false);
        yield return Pause(Beat);

        // The old effect has to play before its owner goes. With a replacement, SetupRewardItem
        // overwrites Item, so the old one is kept here and destroyed whole after the pause;
        // without one, only the effect goes, and the null Effect makes ItemsAnimation skip
        // collecting.
        Node? spent = card.Effect;
        Sparkle(card, keepsPicture: false);
        if (ReplacementOf(card.Shown) is { IsValid: true } replacement)
        {
            spent = card.Item;
            SetupRewardItem(card, replacement);
            TopBarButtonOf(replacement)?.SetActive(true);
        }
        else
        {
            card.Effect = null;
        }

        yield return Pause(LongBeat);
        spent?.Destroy();
    }

    IEnumerator Collect(Card card, Node item, Node effect)
    {
        LootItem reward = card.Shown;
        Node? hud = TopBarButtonOf(reward);
        hud?.SetActive(true);
        // The target is the item's own position, so it only swells, to 1.2 times its size in half
        // a second.
        yield return ItemScaleAndMoveAnimation(item, item.Position, item.LocalScale * Swell, Beat);

        // Out of the card, so that it passes over its neighbours.
        item.SetParent(card.Root.Parent!.Parent, keepWorld: true);
        Sparkle(card, keepsPicture: reward.IsCue);
        card.Animator.Play(CollectClip);
        yield return null;

        Vec3 target = GetItemEndPosition(hud, effect);
        if (reward.IsCue)
        {
            // Started without waiting for it, so that the cue flies together with its effect.
            StartRoutine(ItemScaleAndMoveAnimation(item, target, item.LocalScale * CueEndScale, CueFlightSeconds));
        }

        UISoundFX.playLootItemCollectSound();
        yield return ItemAnimation(effect, target, Beat);
        item.SetActive(false);
        // Releases the amount that GivePart held back for this card.
        card.Counter?.PlayAmountPart(card.Index);
        yield return Pause(Beat);

        // A button with a counter stays, so its amount remains in view; one without goes once the
        // reward has arrived.
        if (card.Counter is null)
        {
            hud?.SetActive(false);
        }

        yield return Pause(Beat);
    }

    static void Sparkle(Card card, bool keepsPicture)
    {
        // Can only switch a picture off: one that was disabled for want of a sprite stays so.
        card.Picture?.Enabled &= keepsPicture;
        card.Effect?.Parent!.SetActive(true);
    }

    /// <summary>
    /// Without a visible button the target is the effect's own position, so it plays in place.
    /// </summary>
    static Vec3 GetItemEndPosition(Node? hud, Node effect) =>
        hud is { IsActiveInTree: true } ? hud.Position : effect.Position;

    IEnumerator ItemAnimation(Node item, Vec3 target, float duration) => Move(item, target, duration, alongside: null);

    IEnumerator ItemScaleAndMoveAnimation(Node item, Vec3 target, Vec3 scale, float duration)
    {
        Vec3 startScale = item.LocalScale;
        return Move(item, target, duration, progress => item.LocalScale = Vec3.Lerp(startScale, scale, progress));
    }

    IEnumerator ItemFadeAndMoveAnimation(Node item, Vec3 target, float alpha, float duration)
    {
        AlphaGroup group = item.GetOrAdd<AlphaGroup>();
        return Move(item, target, duration, progress => group.Alpha = Maths.Lerp(1, alpha, progress));
    }

    IEnumerator Move(Node item, Vec3 target, float duration, Action<float>? alongside)
    {
        // Read when Move is called, not at the first step of the routine, since Move itself is no
        // iterator. An inactive item gets no duration and jumps to its end.
        Vec3 start = item.Position;
        return Over(item.IsActiveInTree ? duration : 0, progress =>
        {
            item.Position = Vec3.Lerp(start, target, progress);
            alongside?.Invoke(progress);
        });
    }

    IEnumerator Pause(float seconds) => Over(seconds, show: null);

    /// <summary>
    /// The final call with 1 also follows a tap or a zero duration, so the end position is reached
    /// in every case. Half a second at 0.2 seconds a frame shows 0, 0.4, 0.8 and then 1. With zero
    /// seconds the loop is not entered, so nothing is divided by zero.
    /// </summary>
    IEnumerator Over(float seconds, Action<float>? show)
    {
        for (float elapsed = 0; elapsed < seconds && !bSkipAnim; elapsed += Clock.RealDelta)
        {
            show?.Invoke(elapsed / seconds);
            yield return null;
        }

        show?.Invoke(1);
    }
}
