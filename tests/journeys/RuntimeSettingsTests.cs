using System.Text.Json.Nodes;

namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public class RuntimeSettingsTests
{
    /// <summary>
    /// The driver plays the game for the journeys, so the settings that choose how its libraries work are the game's:
    /// a way through them that only the game took would go untried.
    /// </summary>
    [Theory]
    [InlineData("System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported")]
    public void The_driver_runs_with_the_games_settings(string setting)
    {
        static JsonNode? Setting(string program, string name) => JsonNode.Parse(File.ReadAllText(
            Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json")))!["runtimeOptions"]!
            ["configProperties"]?[name];

        JsonNode? inGame = Setting("Vantorra.Desktop", setting);
        Assert.NotNull(inGame);
        Assert.Equal(inGame.ToJsonString(), Setting("Vantorra.Driver", setting)?.ToJsonString());
    }
}
