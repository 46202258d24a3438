using System.Collections;

namespace Vantorra.Client.Loot;

/// <summary>Grants the box of a newly unlocked venue, after showing it over the venue where the hub is a map.</summary>
public sealed class MapLocationLootBox : Component
{
    const float ShowSeconds = 1.5f;

    public Image lootBoxImage = null!;
    public Timeline animator = null!;
    public LootAtlas atlas = LootAtlas.Boxes;
    public PerspectiveCamera? mapLocationCamera;

    /// <summary>The venues' objects, in the order of <see cref="LocationTracker.Location"/>.</summary>
    public Node[] mapLocationObjs = [];

    public UiCanvas? canvas;

    readonly List<LootBox> shown = [];

    /// <summary>Puts the icon away. A box that was still being shown is not granted.</summary>
    public void Clear()
    {
        StopAllRoutines();
        shown.Clear();
        HideIcon();
    }

    protected override void OnEnabled()
    {
        canvas ??= this.GetAbove<UiCanvas>();
        LootManager.OnUnlockLootBoxAtLocation += OnUnlockLootBoxAtLocaton;
        HideIcon();
    }

    protected override void OnDisabled()
    {
        LootManager.OnUnlockLootBoxAtLocation -= OnUnlockLootBoxAtLocaton;

        // A venue unlocks only once, so leaving the hub during the animation must not cost its box.
        if (LootManager.Instance.IsAlive())
        {
            shown.ForEach(Grant);
        }

        Clear();
    }

    static void Grant(LootBox box) => LootManager.GrantOrKeep(box, LootManager.LOCATION_LOOT_BOX_TAG);

    void OnUnlockLootBoxAtLocaton(LocationTracker.Location location, LootBox lootBox)
    {
        if (!lootBox.IsValid || mapLocationObjs.ElementAtOrDefault((int)location) is not { } venue)
        {
            return;
        }

        if (!GameEnvironment.getMapExperiment() && mapLocationCamera is not null && canvas is not null)
        {
            lootBoxImage.Node.SetActive(true);
            lootBoxImage.Sprite = atlas.GetSprite($"IconLB{lootBox.rarity}");
            HalvornUtils.placeUIComponentOn3DObject(mapLocationCamera, venue, canvas, lootBoxImage);
        }

        QZ_Analytics.Instance.CacheSourceFrom = eSourceFromType.City_Unlocked;
        shown.Add(lootBox);
        StartRoutine(ShowThenGrant(lootBox));
    }

    IEnumerator ShowThenGrant(LootBox box)
    {
        animator.Play(FreeLootBoxUI.PlayClip);
        yield return Wait.RealSeconds(ShowSeconds);
        HideIcon();
        shown.Remove(box);
        Grant(box);
    }

    void HideIcon()
    {
        animator.Stop();
        lootBoxImage.Node.SetActive(false);
    }
}
