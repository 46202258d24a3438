namespace Vantorra.Client.Minigames;

/// <summary>Shows a prize and hands it on when it is collected.</summary>
// TODO: the popup.
public sealed class RewardPopupUI : Component
{
#pragma warning disable CS0067
    public event Action<RewardInfo>? OnRewardCollected;
#pragma warning restore CS0067

    public static RewardPopupUI? CreateUI(RewardInfo? reward, string title) => null;
}
