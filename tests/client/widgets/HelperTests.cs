/*
 * Checks helpers that stand apart from each other: number and colour texts, node lookups, the
 * on-screen keyboard, developer keys, pivots and picture loading. The text helpers are called
 * directly with inline data, while the others need nodes, scenes or files that a Rig or the test
 * sets up. The test of the developer keys changes a static option and restores it.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class HelperTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The thousands are cut and not rounded, so 12999 gives 12K and 999999 stays 999K. Neither
    /// 9999 nor a negative number is shortened.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(12999, "12K")]
    [InlineData(999999, "999K")]
    [InlineData(1500000, "1M")]
    [InlineData(-20000, "-20000")]
    public void Large_numbers_are_shortened_downwards(int value, string text) =>
        Assert.Equal(text, HalvornUtils.formatNumberNicely(value));

    /// <summary>
    /// Zeros at the end go after rounding: 1.204 to two places is 1.20 and becomes 1.2. With no
    /// places, 2.5 gives 2 and not 3.
    /// </summary>
    [Theory]
    [InlineData(1.204f, 2, "1.2")]
    [InlineData(1f, 3, "1")]
    [InlineData(2.5f, 0, "2")]
    [InlineData(123456.78f, 2, "123456.78")]
    public void A_pretty_number_has_no_zeros_at_its_end(float number, int decimals, string text) =>
        Assert.Equal(text, number.ToPrettyFloat(decimals));

    /// <summary>
    /// Extra # signs are ignored and a fourth pair of digits is accepted but absent from the
    /// result. A wrong length, a wrong digit or null returns false and still sets white.
    /// </summary>
    [Theory]
    [InlineData("#ff0000##", true, "#FF0000")]
    [InlineData("00ff0080", true, "#00FF00")]
    [InlineData("12345", false, "#FFFFFF")]
    [InlineData("12345g", false, "#FFFFFF")]
    [InlineData(null, false, "#FFFFFF")]
    public void Colour_texts_are_read_or_give_white(string? text, bool parses, string hex) =>
        Assert.Equal((parses, hex), (text.TryParseHexToColor(out Rgba colour), colour.ToHex()));

    [Fact]
    public void Lookups_differ_in_where_they_search()
    {
        Assets.RegisterScene("first", () => new Node("root", new Node("hidden").Inactive()));
        Assets.RegisterScene("second", () => new Node("root", new Node("far")));
        Node root = Stage.Load("first").MainRoot!;
        Stage.Load("second");

        // The first scene stays the current one after the second is loaded. This lookup finds its
        // inactive node, which FindGameObject passes over.
        Assert.NotNull(HalvornUtils.findGameObjectInCurrentScene("hidden"));
        Assert.Null(HalvornUtils.FindGameObject("hidden"));
        Assert.Null(HalvornUtils.findGameObjectInCurrentScene("far"));
        Assert.NotNull(HalvornUtils.FindGameObjectSlow("secondRoot", "far"));
        // A search below a node does not count the node itself.
        Assert.Null(HalvornUtils.FindGameObject(root, root.Name));
        Assert.Null(HalvornUtils.findGameObjectAnywhere("Canvas"));
        Assert.Equal(rig.Canvas, HalvornUtils.FindGameObjectSlow("Canvas"));
    }

    [Fact]
    public void The_keyboard_keeps_only_the_text_that_the_player_confirmed()
    {
        var field = new InputField { TextLabel = new Label() };
        rig.Show(field.OnNode("field").Holding(field.TextLabel.OnNode("text")));
        var keyboard = new KeyboardManager { m_cKeyboard = field };
        rig.Show(keyboard.OnNode("keyboard"));

        keyboard.showKeyboard("Ann");
        Input.FeedText("a");
        rig.Frames();
        // The field starts with "Ann" and takes the typed letter at once, but m_cText stays empty
        // until Enter confirms.
        Assert.Equal(("Anna", ""), (field.Text, keyboard.m_cText));
        rig.Tap(Key.Enter);

        Assert.Equal("Anna", keyboard.m_cText);
    }

    [Fact]
    public void The_developer_keys_are_not_heard_while_a_text_field_has_the_keys()
    {
        var field = new InputField { TextLabel = new Label() };
        rig.Show(field.OnNode("field").Holding(field.TextLabel.OnNode("text")));
        bool wasDeveloper = LaunchOptions.Developer;
        LaunchOptions.Developer = true;
        try
        {
            bool beforeTyping = GameEnvironment.HearsDeveloperKeys;
            Input.Selected = field;
            bool whileTyping = GameEnvironment.HearsDeveloperKeys;
            Input.Selected = null;

            // The third value is read here, after the selection was cleared, so the keys must be
            // heard again at once.
            Assert.Equal((true, false, true), (beforeTyping, whileTyping, GameEnvironment.HearsDeveloperKeys));
        }
        finally
        {
            LaunchOptions.Developer = wasDeveloper;
        }
    }

    [Fact]
    public void Moving_the_pivot_leaves_the_node_in_place()
    {
        // The scale of 2 matters: a shift worked out from the unscaled size would move the node
        // and fail the check.
        Node node = rig.Show(new Node("node").Fill(100).Scaled(2));
        Vec2 before = Rig.CentreOf(node);

        node.SetPivotKeepPosition(new Vec2(0.1f, 1));

        Assert.True(Vec2.Distance(before, Rig.CentreOf(node)) < 0.01f);
    }

    [Fact]
    public void A_picture_is_loaded_without_frames_and_a_failure_gives_none()
    {
        string file = DataFolder.PathOf("picture.png");
        File.WriteAllBytes(file, Display.Screenshot(32, 18));

        // No frame runs after the call, so the picture has to be complete when LoadPNG returns.
        Assert.Equal(new Vec2(32, 18), MiscUtils.LoadPNG(file)!.Size);
        Assert.NotNull(MiscUtils.LoadPNG(new Uri(file).AbsoluteUri));
        Assert.Null(MiscUtils.LoadPNG(file + ".missing"));
        // A connection that fails gives null, just as a missing file does, and no exception.
        Assert.Null(MiscUtils.LoadPNG("http://127.0.0.1:1/picture.png"));
    }
}
