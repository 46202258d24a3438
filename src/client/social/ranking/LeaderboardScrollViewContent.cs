namespace Vantorra.Client.Social;

/// <summary>The container of a recycling list of ranking rows, which starts with one empty item.</summary>
public sealed class LeaderboardScrollViewContent : Component
{
    public RecycleScrollView scrollView = null!;

    protected override void OnStarted() => scrollView.AddToEnd(new object());
}
