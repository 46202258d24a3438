namespace Vantorra.Client.Loot;

/// <summary>
/// A screen of which there is one at most of each kind: made from its template on demand, kept across scene loads,
/// and holding the back key while it is shown.
/// </summary>
public abstract class LootScreen : Component
{
    static readonly Dictionary<Type, LootScreen> made = [];

    /// <summary>The screen of the kind, while one is made.</summary>
    protected static TScreen? InstanceOf<TScreen>() where TScreen : LootScreen =>
        made.GetValueOrDefault(typeof(TScreen)) as TScreen;

    protected static TScreen? CreateInstance<TScreen>(string templatePath) where TScreen : LootScreen
    {
        if (InstanceOf<TScreen>() is null && Assets.Template(templatePath) is { } template)
        {
            template.Instantiate().Name = typeof(TScreen).Name;
        }

        TScreen? screen = InstanceOf<TScreen>();
        screen?.Node.SetActive(true);
        return screen;
    }

    protected override void OnCreated()
    {
        if (!made.TryAdd(GetType(), this))
        {
            return;
        }

        Stage.Persist(Node);
    }

    protected override void OnEnabled() => MainControllerScript.setHandleHardwareBackButton(false);

    protected override void OnDisabled() => MainControllerScript.setHandleHardwareBackButton(true);

    protected override void OnDestroyed() => Resign();

    protected void DestroySelf()
    {
        PressShield.AfterClick();
        Node.SetActive(false);
        Node.Destroy();

        // The node lasts until the end of the frame, but a screen that is asked for before then must be a new one.
        Resign();
    }

    void Resign()
    {
        if (made.GetValueOrDefault(GetType()) == this)
        {
            made.Remove(GetType());
        }
    }
}
