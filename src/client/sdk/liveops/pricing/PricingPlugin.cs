using static Vantorra.Client.Sdk.LiveOps.LiveOpsService;

namespace Vantorra.Client.Sdk.LiveOps.Prices;

/// <summary>Chooses, once, between the two pricing clients, and answers in the second one's item form.</summary>
public sealed class PricingPlugin
{
    private const string ChoiceLog = "PricingPlugin->>ShouldUseOldPlugin->>";
    private const string ChoiceVariable = "QZ_SHOULD_USE_NEW_PRICING_PLUGIN";

    private static PricingPlugin? instance;

    private bool? shouldUseOldPlugin;
    private ItemCollection? itemCollection_oldPlugin;

    public static PricingPlugin Instance => instance ??= new PricingPlugin();

    public bool ShouldUseOldPlugin => shouldUseOldPlugin ??= Decide();

    public bool IsInitialized =>
        ShouldUseOldPlugin ? itemCollection_oldPlugin is { Count: > 0 } : Pricing.Instance.IsInitialized;

    public void RefreshPricingItems(Action? callback, int timeoutInSec = TimeoutInSec)
    {
        if (!ShouldUseOldPlugin)
        {
            Pricing.Instance.RefreshPricingItems(callback, timeoutInSec);
            return;
        }

        PricingTool.Instance.Initialize(items =>
        {
            itemCollection_oldPlugin = items;
            callback?.Invoke();
        });
    }

    public PricingItem? GetItem(string name)
    {
        if (!IsInitialized)
        {
            QZPluginsLogs.Log(Pricing.NotInitialized);
            return null;
        }

        if (!ShouldUseOldPlugin)
        {
            return Pricing.Instance.GetItem(name);
        }

        if (ItemCollection.GetItem(name) is { } item)
        {
            return new PricingItem(item);
        }

        QZPluginsLogs.Log("QZPricingPlugins.GetItem->>Item Not Found In Old Pricing Plugin, name: " + name);
        return null;
    }

    private static bool Decide()
    {
        bool useOld = string.IsNullOrEmpty(Project.pricingToolUrl_v2);
        if (!useOld && !string.IsNullOrEmpty(Project.pricingToolUrl))
        {
            string? choice = GameBalancingPlugin.GetVariableValue(ChoiceVariable);
            QZPluginsLogs.Log($"{ChoiceLog}{ChoiceVariable} = {choice ?? "Null"}");
            useOld = !Is(choice, "true");
        }

        QZPluginsLogs.Log($"{ChoiceLog}Result: {useOld}");
        return useOld;
    }
}
