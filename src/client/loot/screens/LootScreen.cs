using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Client.Loot;

/// <summary>
/// A screen of which there is one at most: made from its template on demand, kept across scene loads, and holding
/// the back key while it is shown.
/// </summary>
[SuppressMessage("Design", "CA1000", Justification = "Each screen has one instance of its own: OpenLootBoxUI.Instance.")]
public abstract class LootScreen<TSelf> : Component where TSelf : LootScreen<TSelf>
{
    public static TSelf? Instance { get; private set; }

    public static bool IsActive => Instance is { IsActiveAndEnabled: true };

    protected static TSelf? CreateInstance(string templatePath)
    {
        if (Instance is null && Assets.Template(templatePath) is { } template)
        {
            template.Instantiate().Name = typeof(TSelf).Name;
        }

        Instance?.Node.SetActive(true);
        return Instance;
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            return;
        }

        Instance = (TSelf)this;
        Stage.Persist(Node);
    }

    protected override void OnEnabled() => MainControllerScript.setHandleHardwareBackButton(false);

    protected override void OnDisabled() => MainControllerScript.setHandleHardwareBackButton(true);

    protected override void OnDestroyed() => Resign();

    protected void DestroySelf()
    {
        Node.SetActive(false);
        Node.Destroy();

        // The node lasts until the end of the frame, but a screen that is asked for before then must be a new one.
        Resign();
    }

    void Resign()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
