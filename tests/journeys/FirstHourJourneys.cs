using System.Text.RegularExpressions;

namespace Vantorra.Journeys;

/// <summary>A new player's first hour, watched for what it should never show or write.</summary>
[Trait("Category", "Slow")]
public sealed class FirstHourJourneys
{
    private const double Nudge = 0.04;

    [Fact]
    public void A_whole_first_session_writes_no_error_and_no_text_is_too_small_to_read()
    {
        using var player = new Player("--seed", "2");
        var seen = new Sights(player);
        seen.Look("welcome");
        player.AcceptTerms();
        seen.Look("tutorial");
        player.PlayTutorial();
        player.Wait("ClaimCue");
        player.Run(1.5);
        seen.Look("tutorial prize");
        player.Tap("ClaimCue");
        player.WaitForScene(FirstSteps.Table);
        player.PlayMatch();
        player.Run(1);
        seen.Look("result");
        player.Tap("GameOverBackButton");
        player.WaitForScene(FirstSteps.Hub);
        seen.Look("hub");

        player.Tap("Play");
        player.WaitForScene(FirstSteps.Table);
        seen.Look("second match");
        player.PlayMatch();
        player.Tap("GameOverBackButton");
        player.WaitForScene(FirstSteps.Hub);

        player.Tap("Shop");
        player.Run(1);
        seen.Look("shop");
        player.Tap("BuyWithChips");
        player.Tap("BuyBox");
        player.Wait("Tap to speed up");
        while (player.Sees("Tap to speed up"))
        {
            seen.Look("box opening");
        }

        player.Run(6);
        player.LeaveShop();

        player.Tap("Wheel");
        player.Run(1);
        seen.Look("wheel");
        player.Tap("Spin");
        player.Wait("CollectButton");
        seen.Look("wheel prize");
        player.Tap("CollectButton");
        player.Wait("NEXT FREE SPIN AVAILABLE IN");
        seen.Look("wheel waiting");
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);

        player.Tap("LuckyShot");
        player.Run(1);
        seen.Look("lucky shot");
        player.Tap("PLAY FOR FREE");
        player.WaitForTurn();
        seen.Look("lucky shot table");
        player.Shoot(Nudge);
        player.Wait("CoinPacks");
        player.Run(1);
        seen.Look("lucky shot offer");
        player.Do("key Escape");
        player.WaitForScene(FirstSteps.Hub);
        player.Quit();

        Assert.Empty(seen.Small);
        Assert.DoesNotMatch(new Regex(@"^\S+ Error ", RegexOptions.Multiline), player.LogText);
    }
}

/// <summary>A first start on a Russian system, watched for words left in English.</summary>
[Trait("Category", "Slow")]
public sealed class RussianFirstHourJourneys
{
    /// <summary>Names that stand as they are in every language.</summary>
    private static readonly Regex Name = new(
        @"^(VANTORRA|Vantorra|Guest \d+|Black Note Corner|The Golden Cue|Hot Cactus|Empire Sports Club|Pool Bar"
        + @"|Blazing Guns|Pool Scholars|Pool Shark|Rack'em Up|Stranded Bay|\$\d+\.\d\d|OK)$",
        RegexOptions.IgnoreCase);

    private static readonly Regex LatinWord = new("[A-Za-z]{3,}");

    [Fact]
    public void Every_screen_of_a_first_start_in_russian_speaks_russian_in_letters_large_enough_to_read()
    {
        Sights seen = WalkThroughAFirstStart();
        List<string> english = [.. seen.Texts.SelectMany(screen => screen.Value
            .Where(text => LatinWord.IsMatch(text) && !text.Any(IsCyrillic) && !Name.IsMatch(text.Trim()))
            .Select(text => $"{screen.Key}: {text}"))];
        Assert.Empty(english);
        Assert.Empty(seen.Small);

        static bool IsCyrillic(char letter) => letter is >= '\u0400' and <= '\u04FF';
    }

    private static Sights WalkThroughAFirstStart()
    {
        using Player player = Player.OnSystemIn("ru_RU.UTF-8", "--seed", "2");
        var seen = new Sights(player);
        player.Wait("ReadTerms");
        seen.Look("welcome");
        player.Tap("ReadTerms");
        seen.Look("terms");
        player.Tap("Privacy");
        seen.Look("privacy");
        player.Tap("AcceptTerms");
        player.WaitForScene(FirstSteps.Table);
        seen.Look("tutorial");
        player.Do("key Escape");
        seen.Look("tutorial leave");
        player.Tap("LeaveButton");
        player.WaitForScene(FirstSteps.Hub);
        seen.Look("hub");

        player.Tap("Shop");
        seen.Look("shop");
        player.Tap("BuyWithChips");
        player.Tap("BuyBox");
        player.Wait("OpenLootBoxUI");
        while (player.Sees("OpenLootBoxUI"))
        {
            seen.Look("box opening");
        }

        player.Run(4);
        player.LeaveShop();
        player.Tap("Cues");
        seen.Look("cues");
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Tap("Wheel");
        seen.Look("wheel");
        player.Tap("Spin");
        player.Wait("CollectButton");
        seen.Look("wheel prize");
        player.Tap("CollectButton");
        seen.Look("wheel waiting");
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Tap("Settings");
        seen.Look("settings");
        return seen;
    }
}

/// <summary>What the screens of a journey showed, kept screen by screen.</summary>
public sealed class Sights(Player player)
{
    public List<string> Small { get; } = [];
    public Dictionary<string, List<string>> Texts { get; } = [];

    /// <summary>Looks once what has come in has settled.</summary>
    public void Look(string screen)
    {
        const double SettlingSeconds = 0.8;
        player.Run(SettlingSeconds);
        var seen = player.Do("see");
        Texts[screen] = [.. Texts.GetValueOrDefault(screen, []), .. seen["texts"]!.AsArray().Select(text => (string)text!)];
        Small.AddRange(seen["small"]!.AsArray().Select(text => $"{screen}: {text}"));
        player.Shot($"first-hour-{screen.Replace(' ', '-')}");
    }
}
