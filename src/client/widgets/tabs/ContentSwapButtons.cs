using System.Collections;

namespace Vantorra.Client.Widgets;

/// <summary>
/// Ties each tab of a radio group to a panel. Choosing a tab moves the shown panel out and the tab's panel in, each
/// by its own element movers; the group is frozen meanwhile.
/// </summary>
public class ContentSwapButtons : Component
{
    static readonly Dictionary<string, string> ReportedTabs = new()
    {
        ["HardCurrencyShop"] = "STORE_CASH_TAB",
        ["SoftCurrencyShop"] = "STORE_CHIPS_TAB",
        ["Lists"] = "STORE_CUES_TAB",
        ["ItemsList"] = "STORE_TICKETS_TAB",
        ["OffersShop"] = "STORE_OFFERS_TAB",
    };

    /// <summary>The tabs in order; the first is the default.</summary>
    public List<Mapping> _mappings = [];

    public RadioButtonGroup _radioButtonGroup = null!;

    Node? _currentContent;
    Routine? _currentShowCoroutine;
    Node? _currentTargetContent;

    /// <summary>Ends any switch in progress and hides the shown panel at once.</summary>
    public void MoveOutCurrentInstantly()
    {
        if (_currentShowCoroutine is not null && _currentTargetContent is { } incoming)
        {
            StopSequence();
            MoveContentOutInstantly(incoming);
            _currentTargetContent = null;
        }

        if (_currentContent is not null)
        {
            SetCurrentScrollRectEnabled(false);
            MoveContentOutInstantly(_currentContent);
            _currentContent = null;
        }
    }

    /// <summary>Gives the tabs and the list back to the player, leaving the panels as they are.</summary>
    public void OnPromotionExpired()
    {
        if (_currentShowCoroutine is not null)
        {
            StopSequence();
            SetCurrentScrollRectEnabled(true);
        }
    }

    protected override void OnCreated()
    {
        _mappings.ForEach(SetupMapping);
        ShowContent(_mappings[0].content);
    }

    protected override void OnEnabled()
    {
        // With a link into the shop pending, the screen that follows the link picks the tab.
        if (!GlobalPayload.IsOfType<ShopPayload>())
        {
            MoveOutCurrentInstantly();
            _radioButtonGroup.SelectButton(_mappings[0].button, evenIfAlreadySelected: true);
        }
    }

    protected override void OnDisabled() => _radioButtonGroup.UnfreezeSelection();

    void SetupMapping(Mapping mapping)
    {
        mapping.button.selected += () =>
        {
            ShowContent(mapping.content);
            if (ReportedTabs.TryGetValue(mapping.content.Name, out string? tab))
            {
                GameEnvironment.getFirebaseAnalytics()?.trackButtonSelect(tab);
            }
        };
        mapping.content.SetActive(false);
    }

    void ShowContent(Node content) => _currentShowCoroutine = StartRoutine(ShowContentAux(content));

    IEnumerator ShowContentAux(Node content)
    {
        content.SetActive(true);
        _currentTargetContent = content;
        _radioButtonGroup.FreezeSelection();
        yield return MoveOutCurrent();

        // Again, since it may be the very panel that has just left.
        _currentContent = content;
        content.SetActive(true);
        yield return null;
        yield return MoveContentInCoroutine(content);

        SetCurrentScrollRectEnabled(true);
        _radioButtonGroup.UnfreezeSelection();
        _currentShowCoroutine = null;
        _currentTargetContent = null;
    }

    IEnumerator MoveOutCurrent()
    {
        if (_currentContent is { } outgoing)
        {
            SetCurrentScrollRectEnabled(false);
            yield return MoveContentOutCoroutine(outgoing);
            outgoing.SetActive(false);
            _currentContent = null;
        }
    }

    void StopSequence()
    {
        StopRoutine(_currentShowCoroutine);
        _currentShowCoroutine = null;
        _radioButtonGroup.UnfreezeSelection();
    }

    void SetCurrentScrollRectEnabled(bool value)
    {
        SnappingScrollRect? list = _currentContent?.GetBelow<SnappingScrollRect>();
        if (value)
        {
            list?.EnableScroll();
        }
        else
        {
            list?.DisableScroll();
        }
    }

    static IEnumerator MoveContentInCoroutine(Node content) =>
        Move(content, mover => mover.PrepareToMoveIn(), mover => mover.MoveIn());

    static IEnumerator MoveContentOutCoroutine(Node content) =>
        Move(content, mover => mover.PrepareToMoveOut(), mover => mover.MoveOut());

    static IEnumerator Move(
        Node content, Converter<ElementMover_i, Routine?> prepare, Converter<ElementMover_i, Routine?> move)
    {
        List<ElementMover_i> movers = content.GetAllBelow<ElementMover_i>();
        yield return CoroutineRunner.WaitForCoroutines(movers.ConvertAll(prepare));
        yield return CoroutineRunner.WaitForCoroutines(movers.ConvertAll(move));
    }

    static void MoveContentOutInstantly(Node content)
    {
        content.GetAllBelow<ElementMover_i>().ForEach(mover => mover.MoveOutInstantly());
        content.SetActive(false);
    }

    /// <summary>A tab and its panel.</summary>
    public readonly record struct Mapping(RadioButton button, Node content);
}
