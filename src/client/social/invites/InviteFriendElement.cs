/*
 * Links a recycled row to the contact it shows at the moment, in both directions: OnValueChanged
 * writes the player's tick to the model, and the model's event brings changes back through
 * ShowTick.
 */
namespace Vantorra.Client.Social;

/// <summary>A row of the invite screen, which shows one contact after another as the list scrolls.</summary>
public sealed class InviteFriendElement : Component
{
    public Toggle _toggle = null!;
    public Label _nameText = null!;
    public Image _avatar = null!;
    public Sprite? _defaultTexture;

    InviteFriends.InvitableFriendToggle? _currentFriendToggle;

    public void Bind(InviteFriends.InvitableFriendToggle model)
    {
        // Without this, the contact shown before would go on refreshing a row that has moved on.
        _currentFriendToggle?.isSelectedChanged -= ShowTick;
        _currentFriendToggle = model;
        model.isSelectedChanged += ShowTick;
        _nameText.Text = model.invitableFriend.displayName;
        _avatar.Sprite = model.invitableFriend.avatar ?? _defaultTexture;
        ShowTick();
    }

    public void OnValueChanged(bool selected) => _currentFriendToggle?.isSelected = selected;

    protected override void OnCreated() => _toggle.Changed += OnValueChanged;

    protected override void OnDestroyed() => _currentFriendToggle?.isSelectedChanged -= ShowTick;

    /// <summary>
    /// Set silently, so that showing the model's state is not taken for a new click.
    /// </summary>
    void ShowTick() => _toggle.SetSilently(_currentFriendToggle!.isSelected);
}
