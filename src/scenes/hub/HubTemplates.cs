/*
 * Builds small node trees for the hub: a tutorial hint, the credits, a settings row and the store
 * tags. Each method makes a fresh script object, assigns the controls to its fields while
 * composing them, and attaches it to the finished panel. The credits are also built directly by
 * SettingsScene.
 */
namespace Vantorra.Scenes.Hub;

/// <summary>Small panels of the hub that are made when they are needed.</summary>
static class HubTemplates
{
    [TemplateBuilder("hub/TutorialElement")]
    static Node Hint()
    {
        var hint = new HUBTutorialElement();
        // The picture starts without a sprite and the texts start empty.
        return Kit.Panel(300, 260,
                hint.m_cMainImage = Kit.Icon(null, 128).At(0, 44),
                hint.m_cMainText = Kit.Paragraph(width: 260, size: 20).At(0, -72),
                Kit.Badge(hint.m_cNumberText = Kit.Heading(), Tone.Blue).OnCorner())
            .With(hint.m_cCanvasGroup = new AlphaGroup(), hint).Node;
    }

    [TemplateBuilder("hub/Credits")]
    public static Node Credits()
    {
        var credits = new Credits();
        // Keeps the column apart from the room behind it, so that moving the column leaves the
        // room still.
        credits.m_cScrollingContent = Kit.Column(32,
            Kit.Icon(Icons.EightBall, 128),
            Kit.Title("VANTORRA", 64),
            Kit.Paragraph(Text.Key("HUB_CREDITS", "Made by the Vantorra team. Thank you for playing!"), 640, 26)).Node;
        return Kit.Layer("Credits", Kit.Room(), credits.m_cScrollingContent)
            .With(credits.m_cCanvasGroup = new AlphaGroup(), credits);
    }

    [TemplateBuilder("hub/SettingElement")]
    static Node SettingRow()
    {
        var row = new SettingElement();
        return Kit.ListRow(592, 64,
            row.settingName = Kit.Label().Left().Flex(),
            row.settingButton = Kit.Button(row.settingButtonText = Kit.ButtonText(size: 18), 200, 48)
                .Does(row.handleSettingButton)).With(row).Node;
    }

    [TemplateBuilder("hub/StoreTags")]
    public static Node StoreTags()
    {
        var tags = new StoreTags();
        // The tags start inactive, so none shows until something activates it.
        return Kit.Group("StoreTags", 88, 28,
            tags.hotItem = Kit.Tag(Tone.Red, Text.Key("HUB_TAG_HOT", "Hot")).Inactive().Node,
            tags.bestSeller = Kit.Tag(Tone.Gold, Text.Key("HUB_TAG_BEST", "Best")).Inactive().Node,
            tags.newItem = Kit.Tag(Tone.Green, Text.Key("HUB_TAG_NEW", "New")).Inactive().Node).With(tags);
    }
}
