namespace Vantorra.Client.Minigames;

/// <summary>
/// Shows one prize, and grants it when the player collects: a box goes to the loot manager, anything else is reported
/// to the server. It cannot be left without collecting; if the game ends meanwhile, the next run pays the prize.
/// </summary>
public sealed partial class RewardPopupUI : LootScreen
{
    public static RewardPopupUI? Instance => InstanceOf<RewardPopupUI>();

    public static bool IsActive => Instance is { IsActiveAndEnabled: true };

    /// <summary>The timeline clip that brings the popup in.</summary>
    public const string NormalClip = "Normal";

    /// <summary>The same, with the figures of a nine-ball run.</summary>
    public const string StatsClip = "Stats";

    public Node canvas = null!;
    public Label titleText = null!;
    public Label ribbonText = null!;
    public Button collectButton = null!;
    public Node m_cCannotGoBackRoot = null!;

    RewardInfo? cachedRewardInfo;

    /// <summary>The prize has been handed on. Handlers are dropped when the popup closes.</summary>
    public event Action<RewardInfo>? OnRewardCollected;

    /// <param name="title">Empty for the usual one.</param>
    public static RewardPopupUI? CreateUI(RewardInfo? reward, string? title)
    {
        if (!LootManager.IsInitialized)
        {
            return null;
        }

        if (reward is { IsValid: true })
        {
            CreateInstance<RewardPopupUI>("RewardPopup/Prefabs/RewardPopupUI")?.Setup(reward, title);
        }

        return Instance;
    }

    public void Open()
    {
        UISoundFX.playRewardCollectSound();
        Node.SetActive(true);
        canvas.SetActive(true);
        collectButton.Interactable = true;
        Node.Get<Timeline>()?.Play(statsObj.IsActive ? StatsClip : NormalClip);
    }

    public void SetTitle(string? title) => titleText.Text = string.IsNullOrEmpty(title) ? titleText.Text : title;

    public void SetRibbonTitle(string? title) => ribbonText.Text = string.IsNullOrEmpty(title) ? ribbonText.Text : title;

    public void OnCollectPressed()
    {
        if (cachedRewardInfo is not { IsValid: true } reward || !LootManager.IsNetworkAvailable)
        {
            return;
        }

        collectButton.Interactable = false;
        HandleAnalytics(reward);
        LootManager.Collect(reward);
        OnRewardCollected?.Invoke(reward);

        // A handler may have put the next prize on show.
        if (cachedRewardInfo == reward)
        {
            OnClose();
        }
    }

    public static void OnSharePressed() => GameEnvironment.getShareManager().handleShareButton();

    public void OnBackKey() => m_cCannotGoBackRoot.SetActive(true);

    public void OnClose()
    {
        UISoundFX.playButtonSound();
        cachedRewardInfo?.Clear();
        (cachedRewardInfo, OnRewardCollected) = (null, null);
        DestroySelf();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_cCannotGoBackRoot.SetActive(false);
    }

    static void HandleAnalytics(RewardInfo reward)
    {
        QZ_Analytics analytics = QZ_Analytics.Instance;
        eSourceFromType from = analytics.CacheSourceFrom = reward.RewardSource switch
        {
            RewardInfo.eRewardSource.NineBallMini => eSourceFromType.Nine_Ball_Mini,
            RewardInfo.eRewardSource.LuckyShot => eSourceFromType.Lucky_Shot,
            RewardInfo.eRewardSource.SpinWheel => eSourceFromType.Free_Spin,
            _ => eSourceFromType.None,
        };

        // The loot manager's own record of the box reports the source.
        if (reward.IsLootBox)
        {
            return;
        }

        if (reward.RewardType != RewardInfo.eRewardType.Cue)
        {
            var kind = Enum.Parse<eMiscType>($"{reward.RewardType}".Replace("Ticket", ""));
            analytics.FireEvent_Inventory(from, eMiscType.Source, kind, $"{reward.Quantity}",
                $"{QZ_Analytics.GetBalance(kind) + reward.Quantity}",
                param_4: $"{(reward.IsTicket ? eMiscType.Ticket : eMiscType.Currency)}", param_5: $"{kind}");
        }
        else if (LootManager.FindCue(LootItem.ServerIdOf(reward.ItemID)) is { } cue)
        {
            analytics.FireEvent_Inventory(from, eMiscType.Source, eMiscType.Cue, "1",
                $"{GameEnvironment.getInventory().getOwnedCues()}", cue.identifier,
                param_4: $"{eMiscType.Cue}", param_5: cue.displayName);
        }

        analytics.CacheSourceFrom = eSourceFromType.None;
    }
}
