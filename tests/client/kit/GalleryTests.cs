/*
 * Spawns each gallery page in a rig of its own, runs it, takes a shot at two sizes and then checks
 * that no asset was noted as missing. A second test reads every public property of Icons.
 */
using Vantorra.Scenes;
using Vantorra.Testing;

namespace Vantorra.Client.Tests;

public class GalleryTests
{
    /// <summary>
    /// Holds builders, not nodes, so that a page is made only once its test's rig exists. An entry
    /// added here is tested too.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Pages = new()
    {
        ["hub"] = Gallery.Hub,
        ["controls"] = Gallery.Controls,
        ["reward"] = Gallery.Reward,
        ["no-funds"] = Gallery.NoFunds,
    };

    public static TheoryData<string> PageNames => [.. Pages.Keys];

    [Theory]
    [MemberData(nameof(PageNames))]
    public void A_page_is_drawn_with_all_its_art(string page)
    {
        using var rig = new Rig();
        Stage.Spawn(Pages[page]());
        // Long enough for the dialog of the no-funds page to finish sliding in.
        rig.Run(1.5f);

        Rig.Shot("kit-" + page);
        Rig.Shot($"kit-{page}-large", 2560, 1440);

        Assert.Empty(Assets.Missing);
    }

    [Fact]
    public void Every_icon_has_its_picture()
    {
        Assert.All(typeof(Icons).GetProperties(), icon => Assert.NotNull(icon.GetValue(null)));
    }
}
