/*
 * Checks that a group of three tabs swaps the panels tied to them, including when clicks come
 * during a swap or the screen is switched off halfway. The constructor builds tabs, panels and
 * swapper under one node and runs a second, so each test starts with the first tab settled.
 * SlowMover gives the panels moves that last long enough to be interrupted, and AssertShown checks
 * the settled state.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class TabTests : IDisposable
{
    readonly Rig rig = new();
    readonly RadioButtonGroup group = new();
    readonly RadioButton[] tabs;
    readonly Node[] panels;

    public TabTests()
    {
        tabs = [.. Enumerable.Range(0, 3).Select(Tab)];
        panels = [.. Enumerable.Range(0, 3).Select(i => new Node($"panel{i}").With(new SlowMover()))];
        var swapper = new ContentSwapButtons
        {
            _radioButtonGroup = group,
            _mappings = [.. tabs.Zip(panels, (tab, panel) => new ContentSwapButtons.Mapping(tab, panel))],
        };
        rig.Show(group.OnNode("tabs").With(swapper).Holding([.. tabs, .. panels]));
        rig.Run(1);
    }

    public void Dispose() => rig.Dispose();

    static RadioButton Tab(int index)
    {
        var filled = new Node("filled");
        // Tabs stand 200 apart so that a click lands on one of them. The child's name matters,
        // since AssertShown looks it up.
        return new RadioButton { _filledGameObjects = [filled] }.OnNode($"tab{index}").At(200 * index, 0)
            .With(new Button(), new HitArea()).Holding(filled);
    }

    void AssertShown(int index)
    {
        // Comparing with a one-element list also rules out a second active panel or a second
        // filled tab. The exact 0 requires the move in to have finished.
        Assert.Equal([panels[index]], panels.Where(panel => panel.IsActive));
        Assert.Equal([tabs[index]], tabs.Where(tab => tab.Child("filled")!.IsActive));
        Assert.Equal(0, panels[index].AnchoredPosition.X);
    }

    [Fact]
    public void Tabs_swap_their_panels_and_ignore_clicks_meanwhile()
    {
        AssertShown(0);
        RadioButton? selectedWhenTold = null;
        tabs[1].selected += () => selectedWhenTold = group.selectedButton;

        rig.Click(tabs[1]);
        // Comes while the first swap is still running, so it must have no effect: tab 1 is the one
        // shown a second later.
        rig.Click(tabs[2]);
        rig.Run(1);
        AssertShown(1);
        // The event is raised before the group changes its selectedButton, so a listener still
        // finds the previous tab there.
        Assert.Equal(tabs[0], selectedWhenTold);

        rig.Click(tabs[2]);
        rig.Run(1);
        AssertShown(2);
    }

    /// <summary>
    /// Each move takes 0.3 seconds. Where one follows the other, 0.1 falls in the way out, 0.45 in
    /// the way in and 1 after both.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    [InlineData(1f)]
    public void A_screen_left_at_any_moment_of_a_switch_comes_back_on_its_first_tab(float seconds)
    {
        rig.Click(tabs[2]);
        rig.Run(seconds);

        // No frame runs between the two calls, so the reset cannot depend on a frame passing while
        // the screen is off.
        group.Node.SetActive(false);
        group.Node.SetActive(true);
        rig.Run(1);

        AssertShown(0);
    }

    sealed class SlowMover : Component, ElementMover_i
    {
        const float Away = 500;

        public Routine? MoveOut() => Move(Away);

        public Routine? MoveIn() => Move(0);

        public void MoveInInstantly() => this.SetAnchoredPosX(0);

        public void MoveOutInstantly() => this.SetAnchoredPosX(Away);

        public Routine? PrepareToMoveOut() => null;

        public Routine? PrepareToMoveIn() => null;

        /// <summary>
        /// Starts from wherever the node is now, so a move that replaces an interrupted one goes on
        /// without a jump. The time is 0.3 seconds whatever the distance.
        /// </summary>
        Routine Move(float x) => new AnchoredPosTween().WithTarget(Node).From(Node.AnchoredPosition)
            .To(new Vec2(x, 0)).InDuration(0.3f).Run(this);
    }
}
