/*
 * Drives the screen as a state machine in which SetState makes the changes: it stops the work of
 * the old state, shows the panel of the new one and lets Enter start its work. Enter usually
 * schedules the following state, which OnLateFrame enters once its time has come and the network
 * is available. The box and its items are stored by Setup before Opening and dropped by
 * ClearCache. Exit resets the screen to None, hides it and destroys it shortly after.
 */
namespace Vantorra.Client.Loot;

/// <summary>
/// The full-screen opening of one box: a wait for the server, the box bursting open, and cards whose rewards fly to
/// their counters. It only shows what the loot manager has decided.
/// </summary>
public sealed partial class OpenLootBoxUI : LootScreen
{
    public static OpenLootBoxUI? Instance => InstanceOf<OpenLootBoxUI>();

    public static bool IsActive => Instance is { IsActiveAndEnabled: true };

    const string TemplatePath = "LootSystem/Prefabs/OpenLootBoxUI";
    const float OpenBoxLinger = 1.5f;
    const float ShortestRevealCap = 5;
    const float RevealCapPerItem = 6;
    const float ClosingSeconds = 0.5f;

    public LootAtlas atlas = LootAtlas.Items;

    /// <summary>The panels of the states from Connecting to Closing.</summary>
    public Node[] StateObj = [];

    public Template cardTemplate = null!;

    /// <summary>The cards of the rarities that do not use the plain one.</summary>
    public Dictionary<LootItem.eLootItemRarity, Template> finerCardTemplates = [];

    public Node itemsGroup = null!;
    public Label HeadingText = null!;
    public Node hudButtons = null!;
    public Node chipsButton = null!;
    public Node cashButton = null!;
    public Node tournamentsButton = null!;
    public Node shopButton = null!;

    /// <summary>
    /// Set together by Setup and cleared together by ClearCache, so either both are there or
    /// neither.
    /// </summary>
    LootInfo? lootInfo;
    LootItems? lootItems;
    LootBox3D? lootBox;
    /// <summary>
    /// Set by a tap during the reveal; cleared after each card and on every change of state.
    /// </summary>
    bool bSkipAnim;
    bool isCollecting;

    /// <summary>The new state and the one before. Leaving is told as (None, Exit) and then (Exit, Closing).</summary>
    public static event Action<UIState, UIState>? OnStateChanged;

    /// <summary>
    /// The values from Connecting on are used as indexes into StateObj, so their order must match
    /// the panels. None and Max are the bounds that IsShown excludes.
    /// </summary>
    public enum UIState
    {
        None = -1,
        Connecting,
        Opening,
        RevealingContent,
        Closing,
        Exit,
        Max,
    }

    public UIState State { get; private set; } = UIState.None;
    /// <summary>
    /// None means that nothing is scheduled.
    /// </summary>
    public UIState NextState { get; private set; } = UIState.None;
    public float NextStateTime { get; private set; }
    public bool IsBusy => IsShown(State);

    /// <summary>A tap would still shorten a reward's way to the top bar: the rewards are not all collected.</summary>
    public bool CanSpeedUp => State == UIState.RevealingContent && isCollecting;

    /// <summary>That of the box on show.</summary>
    public LootBox.eLootRarity Rarity => lootInfo?.Rarity ?? LootBox.eLootRarity.None;

    /// <summary>
    /// Shows the screen before its contents are known, for instance while connecting.
    /// </summary>
    public static OpenLootBoxUI? CreateUI(UIState initialState)
    {
        OpenLootBoxUI? screen = CreateInstance<OpenLootBoxUI>(TemplatePath);
        if (screen is not null && IsShown(initialState))
        {
            // Drops the cards of an earlier box and returns to None, as SetState would ignore a
            // state that is already current.
            screen.ResetToBegining();
            screen.SetState(initialState);
        }

        return screen;
    }

    public static OpenLootBoxUI? CreateUI(LootInfo? info, LootItems? items, UIState initialState)
    {
        if (!LootManager.IsInitialized)
        {
            return null;
        }

        LootManager.Trace($"CreateUI {info?.Name}");
        if (info is not { IsValid: true } || items is not { IsValid: true }
            || CreateInstance<OpenLootBoxUI>(TemplatePath) is not { } screen)
        {
            // Invalid contents leave a screen that is already made untouched; the result is null
            // when there is none.
            return Instance;
        }

        // Before the state changes, because Opening reads the name and the reveal reads the cards.
        screen.Setup(info, items);
        if (IsShown(initialState))
        {
            screen.SetState(initialState);
        }

        return screen;
    }

    public void Open()
    {
        // Later states are left alone, so a second call cannot restart an opening under way.
        if (State is UIState.None or UIState.Connecting)
        {
            SetState(UIState.Opening);
        }
    }

    public void Reveal() => SetState(UIState.RevealingContent);

    public void Close(bool bForced)
    {
        LootManager.Trace("Close ");
        // Without a network only a forced close goes through.
        if (bForced || LootManager.IsNetworkAvailable)
        {
            SetState(UIState.Closing);
        }
    }

    public void ResetToBegining()
    {
        // Not left to SetState, which returns early when the state is None already and keeps the
        // cards in any case.
        ClearCache();
        SetState(UIState.None);
    }

    internal void Exit() => SetState(UIState.Exit);

    internal void SetState(UIState newState)
    {
        if (!LootManager.IsInitialized || newState == State)
        {
            return;
        }

        UIState previous = State;
        State = newState;
        LootManager.Trace($"SetState  {newState} prev {previous}");
        // The old schedule, routines and calls are cleared before Enter, which sets up new ones
        // that would otherwise be lost.
        Schedule(UIState.None, 0);
        StopAllRoutines();
        isCollecting = false;
        CancelCalls();
        RemoveBox();
        ShowPanel();
        Enter(newState);
        // Comes after Enter, which for Exit has already changed the state to None; listeners
        // should go by the arguments, not by State.
        OnStateChanged?.Invoke(newState, previous);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ShowPanel();
        HideTopBar();
    }

    /// <summary>
    /// Accumulates, so that a tap holds until the current reward has been dealt with.
    /// </summary>
    protected override void OnFrame() => bSkipAnim |= State == UIState.RevealingContent && Input.PointerWentDown;

    protected override void OnLateFrame()
    {
        // A change that falls due while offline is not lost but waits for the network.
        if (IsShown(NextState) && Clock.RealTime > NextStateTime && LootManager.IsNetworkAvailable)
        {
            SetState(NextState);
        }
    }

    static bool IsShown(UIState state) => state is > UIState.None and < UIState.Max;

    void Enter(UIState state)
    {
        switch (state)
        {
            case UIState.Connecting:
                JustBeforeDisplaySetup();
                break;
            case UIState.Opening:
                JustBeforeDisplaySetup();
                OpenBox();
                break;
            case UIState.RevealingContent:
                RevealCards();
                break;
            case UIState.Closing:
                UISoundFX.playLootMenuCloseSound();
                Schedule(UIState.Exit, ClosingSeconds);
                break;
            case UIState.Exit:
                ResetToBegining();
                Node.SetActive(false);
                // Comes after the reset, whose change of state cancels pending calls. For the same
                // reason, a screen that is shown again within this half second is not destroyed.
                CallAfter(ClosingSeconds, DestroySelf);
                break;
            default:
                // Max ends up as None too, so State does not rest on a bound.
                State = UIState.None;
                HeadingText.Text = "";
                HideTopBar();
                break;
        }
    }

    void JustBeforeDisplaySetup()
    {
        Node.SetActive(true);
        MainControllerScript.setHandleHardwareBackButton(false);
    }

    void OpenBox()
    {
        // Stands if the template is missing: the reveal then follows after 1 plus 1.5 seconds.
        float length = 1;
        HeadingText.Text = LootBox.Localize(lootInfo?.Name ?? "");
        Node panel = StateObj[(int)UIState.Opening];
        lootBox = Assets.Template("LootSystem/Prefabs/LootBox3D")?.Instantiate<LootBox3D>(panel);
        lootBox?.Named("LootBox3D").Setup(lootInfo, out length);
        UISoundFX.playLootBoxOpenSound();
        Schedule(UIState.RevealingContent, length + OpenBoxLinger);
    }

    void RevealCards()
    {
        hudButtons.SetActive(lootItems is { IsValid: true });
        // An upper limit in case the cards do not finish: four items give 24 seconds, none gives
        // the minimum of 5. CardsAnimation normally replaces it with an earlier time.
        Schedule(UIState.Closing, MathF.Max(ShortestRevealCap, RevealCapPerItem * (lootItems?.Count ?? 0)));
        StartRoutine(CardsAnimation());
    }

    /// <summary>
    /// There is one slot, so a new schedule overwrites the one before.
    /// </summary>
    void Schedule(UIState state, float inSeconds) =>
        (NextState, NextStateTime) = (state, IsShown(state) ? Clock.RealTime + inSeconds : 0);

    void ShowPanel()
    {
        foreach (var (state, panel) in StateObj.Index())
        {
            // None is -1 and matches no index, so all panels are hidden.
            panel.SetActive(state == (int)State);
        }

        HeadingText.Node.SetActive(State == UIState.Opening);
    }

    void HideTopBar()
    {
        foreach (Node button in (Node[])[hudButtons, chipsButton, cashButton, tournamentsButton, shopButton])
        {
            button.SetActive(false);
        }
    }

    /// <summary>
    /// Called on every change of state, so the 3D box does not outlast Opening.
    /// </summary>
    void RemoveBox()
    {
        lootBox?.Exit();
        (lootBox, bSkipAnim) = (null, false);
    }

    void ClearCache()
    {
        foreach (Card card in cards)
        {
            // Collect moves the item out of its card, so destroying the root alone could leave it
            // behind.
            card.Item?.Destroy();
            // Hidden first, since a destroyed node lasts until the end of the frame and would show
            // beside the new cards.
            card.Root.Inactive().Destroy();
        }

        cards.Clear();
        RemoveBox();
        (lootInfo, lootItems) = (null, null);
        UISoundFX.StopAllCounterSound();
    }
}
