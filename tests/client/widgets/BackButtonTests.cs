/*
 * Checks where the lounge's back button leads for a given scene and way of arrival. Each case
 * writes the current scene into a real LoungeController by reflection, sets the two static origin
 * flags, clicks the button and reads the request left pending in the controller. The controller is
 * registered globally before a test and removed afterwards, since the button is built without
 * being given one.
 */
using System.Reflection;
using Vantorra.Client.Hub;
using Vantorra.Scenes;
using Request = Vantorra.Client.App.LoungeController.ActionRequest;

namespace Vantorra.Client.Tests.Widgets;

public sealed class BackButtonTests : IDisposable
{
    readonly Rig rig = new();
    readonly LoungeController lounge = new();

    public BackButtonTests() => GameEnvironment.setLoungeController(lounge);

    public void Dispose()
    {
        GameEnvironment.setLoungeController(null!);
        rig.Dispose();
    }

    /// <summary>
    /// The cue shop looks at the cues flag and the currency shop at the chips flag; the cues flag
    /// makes no difference to the latter.
    /// </summary>
    [Theory]
    [InlineData("CueShop", false, false, Request.SHOW_STORE_FRONT)]
    [InlineData("CueShop", false, true, Request.SHOW_WORLD_HUB)]
    [InlineData("CurrencyShop", false, false, Request.SHOW_STORE_FRONT)]
    [InlineData("CurrencyShop", false, true, Request.SHOW_STORE_FRONT)]
    [InlineData("CurrencyShop", true, false, Request.SHOW_WORLD_HUB)]
    [InlineData("ConsumableShop", false, false, Request.SHOW_WORLD_HUB)]
    [InlineData(null, false, false, Request.SHOW_WORLD_HUB)]
    public void Back_leads_to_the_screen_that_the_player_came_from(
        string? scene, bool cameByChips, bool cameByCues, Request expected)
    {
        Field("m_cCurrentScene").SetValue(lounge, scene);
        GameEnvironment.setClickedChipOnWorldHub(cameByChips);
        GameEnvironment.setOpenedCuesFromWorldHub(cameByCues);
        Button back = rig.Show(Kit.LoungeBackButton());
        rig.Frames();

        rig.Click(back);

        Assert.Equal(expected, (Request)(int)Field("m_cPendingRequest").GetValue(lounge)!);
        // A click uses up both flags, so an old origin cannot steer a later visit.
        Assert.False(GameEnvironment.getClickedChipOnWorldHub());
        Assert.False(GameEnvironment.getOpenedCuesFromWorldHub());
    }

    /// <summary>The cues are a door of the hub and of the shop's front page, and each leads back to its own.</summary>
    [Fact]
    public void The_cues_lead_back_to_the_front_page_once_it_has_opened_them_after_the_hub()
    {
        GameEnvironment.setOpenedCuesFromWorldHub(true);

        ShopFrontpageScript.handleCueButton();

        Assert.False(GameEnvironment.getOpenedCuesFromWorldHub());
    }

    /// <summary>
    /// The names are plain strings, so renaming a field in LoungeController still compiles and
    /// fails here at run time.
    /// </summary>
    static FieldInfo Field(string name) =>
        typeof(LoungeController).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!;
}
