/*
 * Turns the command line into a GameOptions and hands it to the program that the caller passes to
 * Run. Parsing comes first, with the custom parsers and validators adding their errors to the
 * result; Invoke then either reports the first error or runs the program. The exit code is 2 for a
 * bad command line, 1 for a StartException and 0 once the program returns.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantorra.Desktop;

/// <summary>What the command line says.</summary>
public sealed record GameOptions
{
    public required string DataFolder { get; init; }

    /// <summary>With none, the game runs its own server.</summary>
    public Uri? Server { get; init; }

    /// <summary>Handed to the game's own server. Only the driver sets it.</summary>
    public int? WheelSeed { get; init; }

    /// <summary>
    /// Run falls back to the same size when --size is absent, so change both together.
    /// </summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public bool Fullscreen { get; init; }
    public bool HubMap { get; init; }
    public bool Developer { get; init; }
    public bool UserPicker { get; init; }

    /// <summary>
    /// Parses the game's options and any others, and runs the program. A failure to start is one line.
    /// </summary>
    public static int Run(
        string[] args, string description, Action<GameOptions, ParseResult> program, params Option[] others)
    {
        var data = new Option<string>("--data") { Description = "The folder of this player's data.", HelpName = "DIR" };
        var server = new Option<Uri?>("--server")
        {
            Description = "Play on this server instead of the one inside the game.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var hub = new Option<string>("--hub") { Description = "Show the venues as cards or on a 3-D map." };
        hub.AcceptOnlyFromAmong("cards", "map");
        var developer = new Option<bool>("--developer") { Description = "Turn on the developer menus, keys and logins." };
        var userPicker = new Option<bool>("--user-picker")
        {
            Description = "Start at the developers' choice of test accounts.",
        };
        // Refused while parsing, so the program does not start with the picker but without
        // developer mode.
        userPicker.Validators.Add(option =>
        {
            if (option.GetValue(userPicker) && !option.GetValue(developer))
            {
                option.AddError("--user-picker needs --developer.");
            }
        });

        var command = new RootCommand(description) { data, server, size, fullscreen, hub, developer, userPicker };
        // The caller keeps its own Option objects and reads their values from the ParseResult that
        // the program receives.
        Array.ForEach(others, command.Add);
        // Only stores the action; it runs when Invoke calls result.Invoke. An absent --hub gives
        // null, which is not "map", so the cards are shown.
        command.SetAction(parsed => program(
            new GameOptions
            {
                DataFolder = parsed.GetValue(data) ?? DefaultDataFolder(),
                Server = parsed.GetValue(server),
                Size = parsed.GetValue(size) ?? (1280, 720),
                Fullscreen = parsed.GetValue(fullscreen),
                HubMap = parsed.GetValue(hub) == "map",
                Developer = parsed.GetValue(developer),
                UserPicker = parsed.GetValue(userPicker),
            },
            parsed));
        return Invoke(command.Parse(args));
    }

    private static int Invoke(ParseResult result)
    {
        // Only the first error is printed. Line breaks become spaces and tabs are dropped, which
        // keeps the message to one line.
        if (result.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message.ReplaceLineEndings(" ").Replace("\t", "")} See --help.");
            return 2;
        }

        try
        {
            // With the library's own handler on, it would catch a StartException itself and the
            // catch below would not see it. Other exceptions pass through to the caller.
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartException failure)
        {
            // A failure already told to the player is not printed again, but the exit code is
            // still 1.
            if (!failure.IsTold)
            {
                Console.Error.WriteLine(failure.Message);
            }

            return 1;
        }
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantorra");

    private static Uri? ParseServer(ArgumentResult argument)
    {
        // An absolute address is not enough: a host name and port without a scheme can parse with
        // the name taken as the scheme, and a file path can parse as a file address. Both are
        // refused here.
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out Uri? url) && url.Scheme is "http" or "https")
        {
            return url;
        }

        argument.AddError("--server needs an address such as http://127.0.0.1:5080.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // Exactly two parts must come out of the split: "1280x720" and "1280X720" give 1280 and
        // 720, while "1280" or "1280x720x2" match nothing. The bounds are inclusive, so 320x180
        // passes and 319x180 does not.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out int width) && width is >= 320 and <= 16384
            && int.TryParse(down, out int height) && height is >= 180 and <= 16384)
        {
            return (width, height);
        }

        argument.AddError("--size needs a size such as 1280x720, from 320x180 upwards.");
        return null;
    }
}
