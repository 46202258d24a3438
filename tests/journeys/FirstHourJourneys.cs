using System.Text.RegularExpressions;

namespace Vantorra.Journeys;

/// <summary>A new player's first hour, watched for what it should never show or write.</summary>
[Trait("Category", "Slow")]
public sealed class FirstHourJourneys
{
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

        seen.PlayLuckyShot();
        seen.TourTheHub();

        // A change of language reaches the numbers already on screen.
        var russian = new Sights(player);
        player.ChooseRussian();
        russian.Look("hub in russian");
        player.Tap("Shop");
        player.Run(1);
        russian.Look("shop in russian");
        player.Quit();

        Assert.Empty(seen.Small);
        Assert.Empty(seen.Spilled.Concat(russian.Spilled));
        List<string> marked = [.. seen.MarkedOtherwise(','), .. russian.MarkedOtherwise('\u00A0')];
        Assert.True(marked.Count == 0, string.Join("\n", marked));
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

    /// <summary>A player's name, one word, in a row of a ladder.</summary>
    private static readonly Regex PlayerInARow = new(@"/ListRow\(Clone\)/Text [\p{L}\d._-]+$");

    [Fact]
    public void Every_screen_of_a_first_start_in_russian_speaks_russian_in_letters_large_enough_to_read()
    {
        Sights seen = WalkThroughAFirstStart();
        List<string> english = [.. seen.Labels
            .Where(label => LatinWord.IsMatch(label.Text) && !label.Text.Any(IsCyrillic) && !Name.IsMatch(label.Text)
                && !seen.Opponents.Contains(label.Text) && !PlayerInARow.IsMatch($"{label.Path} {label.Text}"))
            .Select(label => $"{label.Screen}: \"{label.Text}\" in {label.Path}").Distinct()];
        Assert.True(english.Count == 0, string.Join("\n", english));
        Assert.Empty(seen.Small);
        Assert.Empty(seen.Spilled);
        List<string> marked = seen.MarkedOtherwise('\u00A0');
        Assert.True(marked.Count == 0, string.Join("\n", marked));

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
        player.Tap("$2.99");
        player.Tap("StoreBuy");
        player.WaitUntilGone("StoreBuy");
        seen.Look("shop after a pack");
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
        player.Run(1);
        player.LeaveShop();
        player.Tap("Wheel");
        seen.Look("wheel");
        player.Tap("Spin");
        player.Wait("CollectButton");
        seen.Look("wheel prize");
        player.Tap("CollectButton");
        seen.Look("wheel waiting");
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);

        player.Tap("Play");
        player.WaitForScene(FirstSteps.Table);
        seen.Look("match");
        player.PlayMatch();
        player.Run(1);
        seen.Look("result");
        player.Tap("GameOverBackButton");
        player.WaitForScene(FirstSteps.Hub);

        seen.PlayLuckyShot();
        seen.TourTheHub();

        player.Tap("Settings");
        seen.Look("settings");
        return seen;
    }
}

/// <summary>The check of the marks between groups of digits, on texts made up for it.</summary>
[Trait("Category", "Slow")]
public sealed class NumberMarkTests
{
    private const string Wheel = "WheelOfFortuneSceneRoot/Stage/WheelOfFortune/Face/Field3/Text";
    private const string Popup = "RewardPopupUI/RewardPopup/Frame/Row/Prize/Text";

    [Theory]
    [InlineData("5,475", ',', Popup, false)]
    [InlineData("1,000 - 7,999 points", ',', Popup, false)]
    [InlineData("$14.99", ',', Popup, false)]
    [InlineData("Guest 1001", ',', Popup, false)]
    [InlineData("GUEST 1001", '\u00A0', Popup, false)]
    [InlineData("999", ',', Popup, false)]
    [InlineData("5\u00A0475", '\u00A0', Popup, false)]
    [InlineData("5,475", '\u00A0', Popup, true)]
    [InlineData("5.475", '\u00A0', Popup, true)]
    [InlineData("5 475", '\u00A0', Popup, true)]
    [InlineData("5\u202F475", '\u00A0', Popup, true)]
    [InlineData("1\u00A0000 - 7,999", '\u00A0', Popup, true)]
    [InlineData("1.500", ',', Wheel, true)]
    [InlineData("1.500", '\u00A0', Wheel, true)]
    [InlineData("1,500", ',', Wheel, false)]
    [InlineData("5475", ',', Popup, true)]
    [InlineData("Prize: 12000", ',', Popup, true)]
    public void A_grouped_number_in_another_mark_or_a_long_one_ungrouped_is_named(
        string text, char mark, string path, bool isNamed) =>
        Assert.Equal(isNamed, Sights.MarkedOtherwise([("screen", text, path)], mark).Count == 1);
}

/// <summary>What the screens of a journey showed, kept screen by screen.</summary>
public sealed partial class Sights(Player player)
{
    public List<string> Small { get; } = [];

    /// <summary>Texts that run past their box or were cut short, and texts and buttons outside the window.</summary>
    public List<string> Spilled { get; } = [];
    public Dictionary<string, List<string>> Texts { get; } = [];

    /// <summary>The names of the opponents met at the table.</summary>
    public HashSet<string> Opponents { get; } = [];

    /// <summary>The texts as drawn, by screen, with the nodes that they stand in.</summary>
    public List<(string Screen, string Text, string Path)> Labels { get; } = [];

    private const double Nudge = 0.04;

    /// <summary>Screens that the hub opens, each looked at and left for the hub.</summary>
    private static readonly string[] HubScreens =
        ["Tournaments", "Events", "Profile", "Friends", "Tasks", "Quest", "NineBall", "FreeBoxButton", "Play"];

    /// <summary>Looks once what has come in has settled.</summary>
    public void Look(string screen)
    {
        const double SettlingSeconds = 0.8;
        player.Run(SettlingSeconds);
        var seen = player.Do("see");
        Texts[screen] = [.. Texts.GetValueOrDefault(screen, []), .. seen["texts"]!.AsArray().Select(text => (string)text!)];
        Small.AddRange(seen["small"]!.AsArray().Select(text => $"{screen}: {text}"));
        Spilled.AddRange(seen["spilled"]!.AsArray().Select(text => $"{screen}: {text}"));
        if (player.State["opponent"] is { } opponent)
        {
            Opponents.Add((string)opponent!);
        }

        Labels.AddRange(seen["labels"]!.AsArray()
            .Select(label => (screen, (string)label!["text"]!, (string)label["path"]!)));
        player.Shot($"first-hour-{screen.Replace(' ', '-')}");
    }

    /// <summary>From the hub, a free lucky shot and the offer that follows it.</summary>
    public void PlayLuckyShot()
    {
        player.Tap("LuckyShot");
        player.Run(1);
        Look("lucky shot");
        player.Tap("PlayMinigame");
        player.WaitForTurn();
        Look("lucky shot table");
        player.Shoot(Nudge);
        player.Wait("CoinPacks");
        player.Run(1);
        Look("lucky shot offer");
        player.Do("key Escape");
        player.WaitForScene(FirstSteps.Hub);
    }

    /// <summary>Opens each of the hub's other screens once, and goes back.</summary>
    public void TourTheHub()
    {
        foreach (string screen in HubScreens)
        {
            player.Tap(screen);
            player.Run(2);
            Look(screen);
            if (player.Sees("CollectTicket"))
            {
                player.Tap("CollectTicket");
                player.Run(3);
                Look($"{screen} after the welcome");
            }

            player.Do("home");
            player.WaitForScene(FirstSteps.Hub);
        }
    }

    /// <summary>
    /// The numbers whose groups of three digits are marked otherwise than with the language's mark, and the long ones
    /// left ungrouped.
    /// </summary>
    public List<string> MarkedOtherwise(char mark) => MarkedOtherwise(Labels, mark);

    public static List<string> MarkedOtherwise(IEnumerable<(string Screen, string Text, string Path)> labels, char mark)
    {
        List<(string Screen, string Text, string Path)> seen = [.. labels];
        IEnumerable<string> grouped = seen
            .SelectMany(label => Grouped().Matches(label.Text).Select(number => (label, Marks: number.Groups["mark"]
                .Captures.Select(capture => capture.Value[0]).Distinct().ToList())))
            .Where(found => found.Marks is not [var only] || only != mark)
            .Select(found => $"{found.label.Screen}: \"{found.label.Text}\" in {found.label.Path}");
        IEnumerable<string> ungrouped = seen
            .Where(label => Ungrouped().IsMatch(label.Text) && !Unnumbered().IsMatch(label.Text))
            .Select(label => $"{label.Screen}: \"{label.Text}\" in {label.Path}, not grouped");
        return [.. grouped.Concat(ungrouped).Distinct()];
    }

    // Groups of three marked with a point, a comma or a space of any width, and not part of a longer figure.
    [GeneratedRegex(@"(?<!\d[.,\u00A0\u202F ]?)[1-9]\d{0,2}(?:(?<mark>[.,\u00A0\u202F ])\d{3})+(?![.,\u00A0\u202F ]?\d)")]
    private static partial Regex Grouped();

    // Four digits or more in a row that stand for themselves.
    [GeneratedRegex(@"(?<![\p{L}\d.,\u00A0\u202F]|\d[.,\u00A0\u202F ])[1-9]\d{3,}(?![\p{L}\d])")]
    private static partial Regex Ungrouped();

    // A guest's name and the device's ids hold figures that are no amounts.
    [GeneratedRegex(@"^Guest \d+$| \*{4}\S* ", RegexOptions.IgnoreCase)]
    private static partial Regex Unnumbered();
}
