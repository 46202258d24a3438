/*
 * Fills the reward popup from one prize before it appears. CreateUI hands a valid prize to Setup,
 * which caches it for the collect button, sets emblem, colours and texts, lets ShowPrize choose
 * the picture and, for a nine-ball prize, lets ShowRun fill in the figures. Open comes last,
 * because it picks its timeline clip by whether statsObj is active.
 */
namespace Vantorra.Client.Minigames;

// Dressing the popup for a prize.
public sealed partial class RewardPopupUI
{
    public LootAtlas atlasCueIcons = LootAtlas.Cues;
    public LootAtlas atlasItemIcons = LootAtlas.Items;
    public LootAtlas atlasLootBoxIcons = LootAtlas.Boxes;
    /// <summary>
    /// Needs an entry for each source in use: Find answers an unlisted one with a default
    /// HeaderColour, not with defaultBgColour.
    /// </summary>
    public List<HeaderColour> HeaderColours = [];
    public List<GlowColour> GlowColours = [];
    public Rgba defaultBgColour = Rgba.FromBytes(46, 100, 2);

    /// <summary>Holds one child for each source that has an emblem, named after the source.</summary>
    public Node iconObj = null!;

    public Image headingBg = null!;
    public Node statsObj = null!;
    public Node pointsObj = null!;
    public Node timeObj = null!;
    public Node ballsPocketed = null!;
    public Node highSocreObj = null!;

    /// <summary>Holds one child for each kind of prize, with a "Glow" and a picture for each size.</summary>
    public Node rwdIconObj = null!;

    public Image rwdBg = null!;
    public Label rwdAmount = null!;
    public Label rwdName = null!;

    /// <summary>Shows only the children with one of the names, and answers the one with the first.</summary>
    static Node? ShowOnly(Node parent, params string[] names)
    {
        // Children with other names are switched off, which also clears what an earlier prize left
        // showing.
        foreach (Node child in parent.Children)
        {
            child.SetActive(names.Contains(child.Name));
        }

        return parent.Child(names[0]);
    }

    static void ShowFigure(Node row, string key, string title, object value)
    {
        row.Descendant("Title")!.Require<Label>().Text = VTLocalization.getLocalizedString(key, title);
        row.Descendant("Value")!.Require<Label>().Text = $"{value}";
    }

    void Setup(RewardInfo reward, string? title)
    {
        cachedRewardInfo = reward;
        LootManager.Promise(reward);
        // The ribbon gives way to the emblem and shows only for a source that has none.
        ribbonText.Node.Parent!.SetActive(ShowOnly(iconObj, $"{reward.RewardSource}") is null);
        headingBg.Colour = rwdBg.Colour = reward.RewardSource == RewardInfo.eRewardSource.None
            ? defaultBgColour
            : HeaderColours.Find(entry => entry.Source == reward.RewardSource).Colour;

        // The usual title goes in first, because SetTitle keeps the present text when it is given
        // an empty one.
        titleText.Text = VTLocalization.getLocalizedString("SPINNING_WHEEL_YOU_WON", "YOU WON!");
        SetTitle(title);
        ribbonText.Text = VTLocalization.getLocalizedString("SPINNING_WHEEL_CONGRATULATIONS", "CONGRATULATIONS!");
        ShowPrize(reward);
        statsObj.SetActive(reward.RewardSource == RewardInfo.eRewardSource.NineBallMini);
        if (statsObj.IsActive)
        {
            ShowRun(PhysicsTestScript.m_cMiniGamePostScreenStats ?? new MiniGamePostScreenStats());
        }

        Open();
    }

    void ShowPrize(RewardInfo reward)
    {
        // The three ticket kinds share one holder and one name, and so do the four box kinds;
        // another kind goes by its own name, so Chips uses the key RWD_Chips.
        string kind = reward.IsTicket ? "Ticket" : reward.IsLootBox ? "LootBox" : $"{reward.RewardType}";
        rwdAmount.Text = $"{reward.Quantity}";
        rwdName.Text = VTLocalization.getLocalizedString($"RWD_{kind}", kind switch
        {
            "LuckyCoin" => "LUCKY COIN",
            "LootBox" => "LOOT BOX",
            _ => kind.ToUpperInvariant(),
        });
        // Without a holder for the kind, the amount and name still show, but no picture is set.
        if (ShowOnly(rwdIconObj, kind) is not { } holder)
        {
            return;
        }

        // The size must be the first name, since ShowOnly answers that child; "Glow" is listed
        // only to stay visible.
        Image? icon = ShowOnly(holder, $"{reward.RewardScale}", "Glow")?.Get<Image>();
        holder.Child("Glow")?.Get<Image>()?.Colour =
            GlowColours.Find(entry => entry.RewardType == reward.RewardType).Colour;
        // A small gold ticket takes the sprite "TicketGoldSmall", a rare box "drLootBoxRare". A
        // valid box prize has its LootBoxToAdd.
        icon?.Sprite = reward.IsLootBox ? atlasLootBoxIcons.GetSprite($"drLootBox{reward.LootBoxToAdd!.rarity}")
            : reward.RewardType == RewardInfo.eRewardType.Cue ? atlasCueIcons.Cue(reward.ItemID)
            : atlasItemIcons.GetSprite($"{reward.RewardType}{reward.RewardScale}");
    }

    void ShowRun(MiniGamePostScreenStats run)
    {
        // Reuses the heading's colour, so Setup has to set that first.
        statsObj.Child("Glow")?.Get<Image>()?.Colour = headingBg.Colour;
        var time = TimeSpan.FromSeconds(run.getTimeTaken());
        ShowFigure(pointsObj, "RWD_Points", "Points", run.getScore());
        // A run of 125 seconds reads "02:05".
        ShowFigure(timeObj, "RWD_Time", "Time", $"{time.Minutes:00}:{time.Seconds:00}");
        ShowFigure(ballsPocketed, "RWD_BallsPocketed", "Balls Pocketed", run.getBallsPocketed());
        ShowFigure(highSocreObj, "RWD_HighScore", "Hi-Score", run.getHiscore());
    }
}
