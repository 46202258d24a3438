/*
 * Builds the developers' cheat dialog with four tabbed pages, mostly by making one control for
 * each value of an enum. Each row or button is a small script with its key and its controls,
 * attached to the node it drives. The grant rows and the close button share one
 * CheatMenuController, which Build attaches to the dialog. Trophies and Actions need nothing from
 * the instance, while Tuning uses the swipe manager and the post-processing component given to the
 * constructor.
 */
using Grant = Vantorra.Client.Widgets.CheatMenuElement.ChangeKeys;

namespace Vantorra.Scenes.Developer;

/// <summary>
/// The developers' cheat menu, in English only: grants, trophies, game events and tuning, a tab each.
/// </summary>
sealed class CheatMenu(WorldHubController hub, SwipeManager? swipes, Component postProcessing)
{
    const float Width = 960;
    const float PageHeight = 380;
    /// <summary>
    /// Comes to 472, so two columns fit in a page: with the gap of 12 in Trophies they take 956 of
    /// the 960.
    /// </summary>
    const float HalfWidth = Width / 2 - 8;

    /// <summary>
    /// The radius of 92 just exceeds the distance from the centre to a corner, about 90.5, so the
    /// corners come close to the full 0.8 and the middle stays clear.
    /// </summary>
    public static readonly Sprite Vignette = Sprite.Drawn("vignette", 128, 128, canvas =>
        canvas.Round(new(0, 0, 128, 128), 0,
            Brush.Radial(64, 64, 92, Rgba.Clear, Rgba.Clear, Theme.Night.WithAlpha(0.8f))));

    readonly CheatMenuController menu = new() { m_cMainControllerScript = hub };

    public Node Build()
    {
        (string Name, IHasNode Page)[] pages =
            [("Grants", Grants()), ("Trophies", Trophies()), ("Actions", Actions()), ("Tuning", Tuning())];
        // Each page is used twice, by its tab and by the group that holds it. Both must get the
        // same node, which is why the pages are built once into an array.
        return Kit.Dialog("CheatMenu", Width + 80,
                Kit.Title("CHEAT MENU"),
                Kit.Tabs([.. pages.Select(each => (Kit.Tab(each.Name).Named(each.Name + "Tab"), each.Page))]),
                Kit.Group("Pages", Width, PageHeight, [.. pages.Select(each => each.Page)]))
            .Closable(menu.closeButtonPressed).With(menu);
    }

    /// <summary>
    /// The header has a fixed width of 176, so the sliders of different rows line up, and the value
    /// takes the width that is left.
    /// </summary>
    static LineLayout SliderRow(Label header, Slider slider, Label value) =>
        Kit.ListRow(HalfWidth, 64, header.Left().Sized(176, 0), slider, value.Right().Flex());

    /// <summary>
    /// A new value in the enum gets its row here without further work, but the page's height of 380
    /// does not grow with it.
    /// </summary>
    static GridLayout Trophies() => Kit.Grid(2, new Vec2(HalfWidth, 64), 12,
        [.. Enum.GetValues<CheatMenuLocationTrophies.ChangeKeys>().Select(key =>
        {
            var row = new CheatMenuLocationTrophies { m_cChangeKey = key, m_cSlider = Kit.Slider(170).Named($"{key}") };
            return SliderRow(
                row.m_cHeaderText = Kit.Label(size: 15), row.m_cSlider, row.m_cValueText = Kit.Value(size: 22))
                    .With(row);
        })]);

    static GridLayout Actions() => Kit.Grid(4, new Vec2(234, 46), Theme.Gap,
        [.. Enum.GetValues<ActionTriggerElement.ChangeKeys>().Select(key =>
        {
            var trigger = new ActionTriggerElement { m_cChangeKey = key };
            // Drops the leading n, then shortens the long phrase while it still has its
            // underscores; the other way round it would not be found. A key
            // nWIN_WITHOUT_OPPONENT_POTTING_ANY_BALLS would read WIN CLEAN.
            string words =
                $"{key}".TrimStart('n').Replace("WITHOUT_OPPONENT_POTTING_ANY_BALLS", "CLEAN").Replace('_', ' ');
            return Kit.Button(Tone.Slate, 234, 46, Kit.Label(words, 14)).With(trigger).WithSound()
                .Does(trigger.buttonPressed);
        })]);

    LineLayout Grants() => Kit.Column(24,
        GrantRow(Grant.COINS, Icons.Chips, most: 1000), GrantRow(Grant.NOTES, Icons.Cash, most: 100),
            GrantRow(Grant.XP, Icons.Level, most: 1000));

    LineLayout GrantRow(Grant key, Sprite icon, int most)
    {
        // Only the key is filled in here. The word AMOUNT in its angle brackets stays in the text
        // as a placeholder, as in APPLY, AMOUNT, COINS.
        var row = new CheatMenuElement
        {
            m_cCheatMenuController = menu,
            m_cChangeKey = key,
            m_cTextExtension = $"APPLY <AMOUNT> {key}",
            m_cSlider = Kit.Slider(400).Named($"Slider{key}"),
        };
        (row.m_cSlider.Max, row.m_cSlider.WholeNumbers) = (most, true);
        // Subscribed after the range is set, so setting up the slider doesn't call the row while
        // it is half built.
        row.m_cSlider.Changed += _ => row.sliderChanged();
        return Kit.ListRow(Width, 96,
            Kit.Icon(icon, 56),
            Kit.RoundButton(Icons.Minus, Tone.Slate).Named($"Less{key}").Does(row.minusPressed),
            row.m_cSlider,
            Kit.RoundButton(Icons.Plus, Tone.Slate).Named($"More{key}").Does(row.plusPressed),
            Kit.Spring(),
            Kit.MainButton(row.m_cButtonText = Kit.ButtonText(size: 20), 280).Named($"Apply{key}").WithSound()
                .Does(row.applyPressed))
            .With(row);
    }

    /// <summary>
    /// Without a swipe manager the page has no swipe rows and keeps just the two buttons.
    /// </summary>
    LineLayout Tuning()
    {
        var friend = new FakeUserOnlineScript();
        var effect = new PostProcessingOnOff { m_cScript = postProcessing };
        return Kit.Column(12,
        [
            .. swipes is null ? [] : Enum.GetValues<SwipeCheatControl.ChangeKeys>().Select(SwipeRow),
            Kit.Button("Friend comes online", HalfWidth, 52).With(friend).WithSound()
                .Does(FakeUserOnlineScript.userOnlineButtonPressed),
            Kit.Button("Post-processing on / off", HalfWidth, 52).With(effect).WithSound()
                .Does(effect.toggleOnButtonPress),
        ]);
    }

    /// <summary>
    /// Relies on a swipe manager being there: Tuning, its caller, makes these rows only when swipes
    /// is not null.
    /// </summary>
    IHasNode SwipeRow(SwipeCheatControl.ChangeKeys key)
    {
        var row = new SwipeCheatControl { m_cChangeKey = key, m_cSwipeManager = swipes!, m_cSlider = Kit.Slider(150) };
        return SliderRow(
            row.m_cHeaderText = Kit.Label(size: 15), row.m_cSlider, row.m_cValueText = Kit.Value(size: 18)).With(row);
    }
}
