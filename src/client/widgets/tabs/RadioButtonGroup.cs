namespace Vantorra.Client.Widgets;

/// <summary>Keeps exactly one of the radio buttons below it selected.</summary>
public class RadioButtonGroup : Component
{
    /// <summary>The button that is selected when the group starts; with none, the first.</summary>
    public RadioButton? _firstSelectedButton;

    bool _frozeSelection;
    bool _didInit;

    /// <summary>Not raised for the choice that the group starts with.</summary>
    public event Action? changedSelection;

    /// <summary>Still the old button while the new one raises its <see cref="RadioButton.selected"/>.</summary>
    public RadioButton? selectedButton { get; private set; }

    /// <summary>Before the group has started, this only records the choice.</summary>
    public void SelectButton(RadioButton radioButton, bool evenIfAlreadySelected = false)
    {
        if (!_didInit)
        {
            _firstSelectedButton = radioButton;
            return;
        }

        if (_frozeSelection || (radioButton == selectedButton && !evenIfAlreadySelected))
        {
            return;
        }

        selectedButton?.Deselect();
        radioButton.Select();
        selectedButton = radioButton;
        changedSelection?.Invoke();
    }

    /// <summary>Ignores requests from now on, provided that a button is selected.</summary>
    public void FreezeSelection() => _frozeSelection |= selectedButton is not null;

    public void UnfreezeSelection() => _frozeSelection = false;

    protected override void OnStarted()
    {
        List<RadioButton> buttons = this.GetAllBelow<RadioButton>();
        RadioButton? first = _firstSelectedButton ?? buttons.FirstOrDefault();
        foreach (RadioButton button in buttons)
        {
            button.clickedButton += () => OnClickedRadioButton(button);
            if (button == first)
            {
                selectedButton = button;
                button.Select();
            }
            else
            {
                button.Deselect();
            }
        }

        _didInit = true;
    }

    void OnClickedRadioButton(RadioButton radioButton) => SelectButton(radioButton);
}
