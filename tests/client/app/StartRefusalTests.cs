/*
 * Opens the dialog that explains why the game cannot start, and checks its texts, its layout and
 * the ways to close it. The tests register the Kit assembly's assets, show a refusal, let a few
 * frames pass so that the layout settles, and then look up the "Refusal" node on the Stage. Shown
 * does this in a given language and hands the frame to a callback before it reads the texts.
 */
using Vantorra.Scenes;
using Vantorra.Scenes.App;

namespace Vantorra.Client.Tests.App;

public class StartRefusalTests
{
    /// <summary>
    /// The order matters: Shown returns its texts in this order, so index 1 is the reason and index
    /// 2 the folder.
    /// </summary>
    static readonly string[] Parts = ["Title", "Reason", "Folder", "Close"];

    [Theory]
    [MemberData(nameof(EachLanguage.Codes), MemberType = typeof(EachLanguage))]
    public void Each_reason_is_told_in_the_players_language_within_the_dialog(string language)
    {
        using var rig = new Rig();
        Assets.Register(typeof(Kit).Assembly);
        List<string> faults = [];
        foreach (StartRefusal.Reason why in Enum.GetValues<StartRefusal.Reason>())
        {
            // The English texts are fetched just to compare the reason with; their layout is not
            // checked here.
            string[] english = Shown(rig, why, "en", _ => { });
            string[] shown = Shown(rig, why, language, frame =>
            {
                Vec3[] edges = frame.WorldCorners();
                foreach (Label words in Parts.Select(part => Words(frame, part)))
                {
                    Vec3[] corners = words.Node.WorldCorners();
                    // Corner 0 gives the left edge and corner 2 the right. The 0.05 allows for
                    // rounding in the drawn size.
                    if (corners[0].X < edges[0].X || corners[2].X > edges[2].X
                        || EachLanguage.DrawnSize(words, frame) < Theme.SmallestText - 0.05f)
                    {
                        faults.Add($"{why}: {words.Text}");
                    }
                }
            });

            Assert.Equal("/home/ann/.config/Vantorra", shown[2]);
            // Holds both ways: the reason equals the English one for "en" and must differ in the
            // other languages, so an untranslated reason fails.
            Assert.Equal(language == "en", english[1] == shown[1]);
            Assert.All(shown, words => Assert.NotEmpty(words));
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void A_long_folder_goes_on_over_more_lines_within_the_dialog()
    {
        using var rig = new Rig();
        Assets.Register(typeof(Kit).Assembly);
        // Ten characters, four names of 32 and three slashes make 141, too long for one line of
        // the dialog.
        string folder = "/home/ann/" + string.Join('/', Enumerable.Repeat("a-folder-with-a-rather-long-name", 4));
        StartRefusal.Show(StartRefusal.Reason.Unwritable, folder);
        rig.Frames(3);
        Node frame = Stage.Find("Refusal")!.Frame();
        Label words = Words(frame, "Folder");

        Assert.Equal(folder, words.Text);
        Assert.True(words.Bounds.Height > 2 * words.DrawnFontSize, "The folder was cut to one line.");
        Vec3[] edges = frame.WorldCorners();
        Vec3[] corners = words.Node.WorldCorners();
        // The lower edge counts as well, because added lines make the text grow in height.
        Assert.True(corners[0].X >= edges[0].X && corners[2].X <= edges[2].X && corners[0].Y >= edges[0].Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_refusal_is_closed_by_its_button_and_by_the_back_key(bool byButton)
    {
        using var rig = new Rig();
        Assets.Register(typeof(Kit).Assembly);
        StartRefusal.Show(StartRefusal.Reason.InUse, "/tmp/a");
        rig.Frames(3);
        // Shows that the press below, and not the opening of the dialog, asks to quit.
        Assert.False(Runtime.IsQuitRequested);

        if (byButton)
        {
            rig.Click(Stage.Find("Close")!);
        }
        else
        {
            rig.Tap(Key.Escape);
        }

        rig.Frames(2);
        Assert.True(Runtime.IsQuitRequested);
    }

    static string[] Shown(Rig rig, StartRefusal.Reason why, string language, Action<Node> check)
    {
        string[] texts = [];
        EachLanguage.In(language, () =>
        {
            StartRefusal.Show(why, "/home/ann/.config/Vantorra");
            rig.Frames(3);
            Node frame = Stage.Find("Refusal")!.Frame();
            // Has to run inside the callback, while the language is set and the dialog is on the
            // stage.
            check(frame);
            texts = [.. Parts.Select(part => Words(frame, part).Text)];
        });
        return texts;
    }

    static Label Words(Node frame, string part) => frame.Descendant(part)!.GetBelow<Label>(includeInactive: true)!;
}
