using System.Reflection;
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

    [Theory]
    [InlineData("CueShop", false, Request.SHOW_STORE_FRONT)]
    [InlineData("CurrencyShop", false, Request.SHOW_STORE_FRONT)]
    [InlineData("CurrencyShop", true, Request.SHOW_WORLD_HUB)]
    [InlineData("ConsumableShop", false, Request.SHOW_WORLD_HUB)]
    [InlineData(null, false, Request.SHOW_WORLD_HUB)]
    public void Back_leads_to_the_screen_that_the_player_came_from(string? scene, bool cameByChips, Request expected)
    {
        Field("m_cCurrentScene").SetValue(lounge, scene);
        GameEnvironment.setClickedChipOnWorldHub(cameByChips);
        Button back = rig.Show(Kit.LoungeBackButton());
        rig.Frames();

        rig.Click(back);

        Assert.Equal(expected, (Request)(int)Field("m_cPendingRequest").GetValue(lounge)!);
        Assert.False(GameEnvironment.getClickedChipOnWorldHub());
    }

    static FieldInfo Field(string name) =>
        typeof(LoungeController).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!;
}
