/*
 * Builds the canvas on which developers add, unlock and test loot boxes and apply XP. Build
 * creates the controller first, because the buttons take its methods as their actions, and fills
 * its fields with the widgets while the dialog's arguments are evaluated. The controller joins the
 * canvas last, when those fields are set.
 */
namespace Vantorra.Scenes.Loot;

/// <summary>The developers' loot menu.</summary>
public static class LootsMenu
{
    const int Order = 400;
    const float ColumnWidth = 480;
    const float MostXP = 5000;

    /// <summary>
    /// Its parent must stay inactive until a developer asks for it: waking the menu wipes the owned boxes.
    /// </summary>
    public static LootsMenuController Build(WorldHubController? hub)
    {
        var menu = new LootsMenuController { m_cMainControllerScript = hub };
        // The slider's 260 leaves room in the 480 column for the amount's 70, the button's 110 and
        // two gaps of 16, which makes 472. The amount is rewritten each frame with its fraction
        // cut off, so 1999.7 reads 1999, while the button hands over the slider itself.
        Slider xp = Kit.Slider(ColumnWidth - 220).Also(slider => slider.Max = MostXP);
        Label amount = Kit.Value(size: 22).Sized(70, 0);
        menu.popupFrame = Kit.Dialog("LootsMenuFrame", 2 * ColumnWidth + 96,
            Kit.Title(Text.Key("LS_MENU_TITLE", "Loot test")),
            Kit.Row(24,
                Kit.Column(20,
                    menu.lootsDropdown = Kit.Dropdown(ColumnWidth).Named("LootsDropdown"),
                    menu.UnlockButton = Kit.MainButton(Text.Key("LS_MENU_UNLOCK", "Add and unlock"), ColumnWidth)
                        .Named("UnlockButton").WithSound().Does(menu.AddLootBox).Node,
                    menu.Test100OpenButton = Kit.Button(Text.Key("LS_MENU_TEST", "Test 100 openings"), ColumnWidth)
                        .Named("Test100OpenButton").WithSound().Does(menu.Test100Open).Node,
                    Kit.Spring(),
                    menu.paramInfoText = Kit.Paragraph(width: ColumnWidth).Quiet().Left(),
                    Kit.Row(16,
                        xp,
                        amount.With(new Motion(_ => amount.Text = $"{(int)xp.Value}")),
                        Kit.Button("+XP", 110, 48).Named("ApplyXP").WithSound().Does(() => menu.ApplyXP(xp))))
                    .Sized(ColumnWidth, 440),
                Kit.Well(ColumnWidth, 440,
                    Kit.ScrollList(ColumnWidth, 432, 0, menu.lootUnlockText = Kit.Paragraph().Left()))))
            .Closable(menu.closeButtonPressed);

        // Low rows, so that the whole catalogue fits on the screen.
        menu.lootsDropdown.BuildRow = name => Kit.Pressable(Skin.Raised, ColumnWidth, 27, Kit.Label(name, 16).Fill());
        return Kit.Canvas("LootsMenu", Order, menu.popupFrame).Fill().Add(menu);
    }
}
