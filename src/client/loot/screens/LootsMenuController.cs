/*
 * Fills a dropdown with the known boxes and walks a chosen one through being added, unlocked and
 * opened, or through a batch of simulated openings, with the outcome written as text. SelectLoot
 * turns an option's text back into a box and stores it; AddLootBox hands that box to the manager,
 * OnReadyToUnlock picks up the owned copy and calls Unlock after a delay, and OnLootBoxUnlocked
 * opens the screen. The static events are heard only between OnEnabled and OnDisabled. The actions
 * on boxes do nothing unless the manager is initialized and no test is running.
 */
using System.Text;

namespace Vantorra.Client.Loot;

/// <summary>
/// The developers' menu for trying boxes: give one and open it, or simulate a hundred openings. It takes over from the
/// manager's listener while it is in use, and wipes the owned boxes when it is created.
/// </summary>
public sealed class LootsMenuController : Component
{
    /// <summary>
    /// The options double as data: OnCreated joins name, rarity and id with this and SelectLoot
    /// splits them again, so a box name must not contain it.
    /// </summary>
    const string seperator = "::";
    const int TestOpenings = 100;
    const int XPCheat = 3;
    const float UnlockDelay = 1;
    const float ReturnDelay = 4;

    public WorldHubController? m_cMainControllerScript;
    public Dropdown lootsDropdown = null!;
    public Label lootUnlockText = null!;
    public Label paramInfoText = null!;
    public Node popupFrame = null!;
    public Node UnlockButton = null!;
    public Node Test100OpenButton = null!;

    /// <summary>
    /// Real time of the last progress text, which OnLateFrame uses to space out the updates.
    /// </summary>
    float prevTime;
    List<string> lootsNameList = [];
    /// <summary>
    /// Set by SelectLoot, possibly to an invalid box, so its users test IsValid again.
    /// </summary>
    LootBox? cachedSelectedLootBox;
    /// <summary>
    /// The owned copy of the selected box, stored by OnReadyToUnlock for the delayed Unlock.
    /// </summary>
    LootBoxOwned? cachedOwnedLootBox;

    static LootManager Manager => LootManager.Instance;
    /// <summary>
    /// The order matters: the instance is asked about a test only once initialization is known.
    /// </summary>
    static bool IsIdle => LootManager.IsInitialized && !Manager.IsTestInProgress;

    public void SelectLoot(int index)
    {
        if (!IsIdle)
        {
            return;
        }

        Manager.Helper.Mute = true;
        LootManager.Trace($"SelectLoot {index}");
        UpdateParams();
        // An option reads name::rarity::id, so the split gives three parts and the first is
        // skipped. An index outside the list, such as the -1 of an empty choice, gives null, which
        // fails the pattern and ends here.
        if (lootsNameList.ElementAtOrDefault(index)?.Split(seperator) is not [_, string rarityName, string idName, ..]
            || !Enum.TryParse(rarityName, ignoreCase: true, out LootBox.eLootRarity rarity)
            || !Enum.TryParse(idName, ignoreCase: true, out LootBox.eLoot id))
        {
            return;
        }

        cachedSelectedLootBox = LootManager.LootCollection.GetLootBox(rarity, id, LootBox.eLootSubType.None);
        if (cachedSelectedLootBox is not { IsValid: true } box)
        {
            return;
        }

        LootManager.Trace($"SelectLoot Box {box.name}");
        Show(box.name, unlock: true, test: true);
        _ = Manager.GetLootBoxDropRates(box);
        LootBoxDropRates.Print();
    }

    public void AddLootBox()
    {
        if (!IsIdle || cachedSelectedLootBox is not { IsValid: true } box)
        {
            return;
        }

        lootUnlockText.Text = "";
        // The box starts as Locked under the test tag; the flow goes on in OnReadyToUnlock, not
        // here.
        Manager.AddLootBox(box, LootBoxOwned.eLootState.Locked, LootManager.TEST_LOOT_BOX_TAG);
    }

    public void Unlock()
    {
        // Also reached through the delay in OnReadyToUnlock, during which a test may have started
        // or the box become invalid, so both are checked at the time of the call.
        if (!IsIdle || cachedOwnedLootBox is not { IsValid: true } box)
        {
            return;
        }

        LootManager.Trace($"Unlock {box.Info.Name}");
        popupFrame.SetActive(false);
        // Keeps the text and, through the defaults of Show, hides both buttons so that the box
        // cannot be unlocked twice from here.
        Show(lootUnlockText.Text);
        // When the manager declines, the popup hidden above is brought back at once.
        if (!Manager.UnlockLootBox(box.Info))
        {
            DelayedActivate();
        }
    }

    public void Test100Open()
    {
        if (IsIdle)
        {
            // The count is shown by OnLateFrame while the test runs, and the results arrive in
            // OnLootBoxTestEnded.
            Manager.TestLootBoxProbablity(cachedSelectedLootBox, TestOpenings);
        }
    }

    public void ApplyXP(Slider slider)
    {
        if (!IsIdle)
        {
            return;
        }

        // The cast drops the fraction, so 12.7 becomes 12, and the server and the local action
        // system get the same whole amount.
        int amount = (int)slider.Value;
        GameEnvironment.getLoungeCommunicator().sendRequestCheat(XPCheat, amount);
        ActionSystem.getActionSystem().action(Minigames.Actions.Action.nXP_EARNED, amount);
        UpdateParams();
    }

    public void closeButtonPressed()
    {
        if (LootManager.IsInitialized)
        {
            Manager.Helper.Mute = false;
        }

        m_cMainControllerScript?.requestRemoveLootsMenu();
    }

    protected override void OnCreated()
    {
        // Must come first, because the box collection and the manager are used by the lines that
        // follow.
        LootManager.Init();
        lootsNameList = LootManager.LootCollection.lootCollection.ConvertAll(box =>
            string.Join(seperator, box.name, box.rarity, box.id));
        Manager.Clear();
        lootsDropdown.Options.Clear();
        lootsDropdown.Options.AddRange(lootsNameList);
        lootsDropdown.Changed += SelectLoot;

        // Nothing is chosen yet, so that choosing the first box counts as a change too.
        lootsDropdown.SetSilently(-1);
        Show("Select a Loot Box to Unlock");
    }

    // A closed menu must not answer the boxes that the listener opens.
    protected override void OnEnabled()
    {
        Manager.Helper.Mute = true;
        LootManager.OnLootBoxAdded += OnLootBoxAdded;
        LootBoxOwned.OnReadyToUnlock += OnReadyToUnlock;
        LootManager.OnLootBoxUnlocked += OnLootBoxUnlocked;
        LootManager.OnLootBoxTestStarted += OnLootBoxTestStarted;
        LootManager.OnLootBoxTestEnded += OnLootBoxTestEnded;
        OpenLootBoxUI.OnStateChanged += OnLootBoxStateChanged;
        UpdateParams();
        popupFrame.SetActive(true);
    }

    protected override void OnDisabled()
    {
        // These events are static and outlive the menu, so each subscription made in OnEnabled
        // needs its counterpart here; one left behind would keep the menu referenced and called.
        LootManager.OnLootBoxAdded -= OnLootBoxAdded;
        LootBoxOwned.OnReadyToUnlock -= OnReadyToUnlock;
        LootManager.OnLootBoxUnlocked -= OnLootBoxUnlocked;
        LootManager.OnLootBoxTestStarted -= OnLootBoxTestStarted;
        LootManager.OnLootBoxTestEnded -= OnLootBoxTestEnded;
        OpenLootBoxUI.OnStateChanged -= OnLootBoxStateChanged;
    }

    protected override void OnLateFrame()
    {
        // The text is rebuilt at most once per tick instead of on every frame of a test.
        if (LootManager.IsInitialized && Manager.IsTestInProgress && Clock.RealTime - prevTime > LootTime.Tick)
        {
            ShowProgress();
        }
    }

    static void OnLootBoxAdded(LootBoxOwned box) => LootManager.Trace($"OnLootBoxAdded {box.Info.Name}");

    /// <summary>
    /// A cue that is already owned is listed as what replaces it: with 500 chips for an owned cue,
    /// the line has "Chips x 500" in green and then the cue struck through in brackets. Without a
    /// valid replacement the plain line is used.
    /// </summary>
    static string Describe(LootItem item)
    {
        string line = $"{item.name} x {item.qty}";
        return item is { IsCue: true, bIsNew: false }
            && LootManager.GetAdjustedItem(LootManager.GetItemID(item)) is { IsValid: true } paid
            ? $"<color=green>{paid.name} x {paid.qty}</color> [<s>{line}</s>]"
            : line;
    }

    void UpdateParams()
    {
        if (!IsIdle)
        {
            return;
        }

        Manager.UpdateUserParams();
        paramInfoText.Text = string.Concat(Manager.UserParamData.Select(param => $"{param.Key} {param.Value}\n"));
    }

    /// <summary>
    /// Both buttons are off unless asked for, so a plain status text also disables the actions.
    /// </summary>
    void Show(string status, bool unlock = false, bool test = false)
    {
        lootUnlockText.Text = status;
        UnlockButton.SetActive(unlock);
        Test100OpenButton.SetActive(test);
    }

    void ShowProgress()
    {
        prevTime = Clock.RealTime;
        Show($"Testing {Manager.TestLootBox?.name} {Manager.TestCount}");
    }

    void OnReadyToUnlock(LootBoxOwned box)
    {
        LootManager.Trace($"OnReadyToUnlock {box.Info.Name}");
        lootUnlockText.Text = "";
        // Boxes other than the selected one are ignored, matched by name.
        if (!box.CanUnlockNow || cachedSelectedLootBox?.name != box.Info.Name)
        {
            return;
        }

        // Stored before the delayed call, since Unlock takes its box from this field.
        cachedOwnedLootBox = box;
        Show($"{box.Info.Name}\n", unlock: true);
        popupFrame.SetActive(false);
        CallAfter(UnlockDelay, Unlock);
    }

    void OnLootBoxUnlocked(int index, LootInfo info, LootItems items)
    {
        LootManager.Trace($"OnLootBoxUnlocked {info.Name}");
        if (!info.IsValid || !items.IsValid)
        {
            return;
        }

        popupFrame.SetActive(false);
        // The state None only deals the cards; Open then starts the animation from there.
        OpenLootBoxUI.CreateUI(info, items, OpenLootBoxUI.UIState.None)?.Open();
        Show($"{info.Name}\n{string.Concat(items.items.Select(item => $"\n{Describe(item)}"))}", test: true);
    }

    void OnLootBoxTestStarted(LootBox box) => ShowProgress();

    void OnLootBoxTestEnded(LootBox box, List<Dictionary<string, int>> results)
    {
        UpdateParams();
        // Names go by falling count, with a blank line between groups: counts of 60 and 40 in one
        // group and 100 in the next give the title, a blank line, two lines, a blank line and one
        // line.
        var status = new StringBuilder($"{box.name}\n");
        foreach (Dictionary<string, int> group in results)
        {
            foreach (var (name, count) in group.OrderByDescending(entry => entry.Value))
            {
                status.Append($"\n{name} x {count}");
            }

            status.Append('\n');
        }

        Show($"{status}");
    }

    void OnLootBoxStateChanged(OpenLootBoxUI.UIState state, OpenLootBoxUI.UIState previous)
    {
        if (state == OpenLootBoxUI.UIState.Exit)
        {
            CallAfter(ReturnDelay, DelayedActivate);
        }
        else if (state != OpenLootBoxUI.UIState.Connecting)
        {
            // Opening, RevealingContent and Closing hide the popup, while Connecting leaves it as
            // it is.
            popupFrame.SetActive(state is OpenLootBoxUI.UIState.None or OpenLootBoxUI.UIState.Max);
        }
    }

    void DelayedActivate() => popupFrame.SetActive(true);
}
