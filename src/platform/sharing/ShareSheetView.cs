/*
 * Fills the share window from one item and passes the player's actions on through two delegates.
 * Show has to run first, because it stores the delegates and the link text that CopyLink and Close
 * use. Close destroys the whole window before it tells the caller.
 */
using Vantorra.Engine;

namespace Vantorra.Platform;

/// <summary>The window of the <see cref="LocalShareSheet"/>.</summary>
public sealed class ShareSheetView : Component
{
    public Label message = null!;
    public Label link = null!;
    public Image picture = null!;
    public Label file = null!;
    public Node pictureSection = null!;
    public Node savedNote = null!;
    public Node notSavedNote = null!;
    public Node copyButton = null!;

    Action? closed;
    Func<string, bool>? copy;

    public bool IsCopied { get; private set; }

    public void Show(SharedItem item, string? savedAs, Func<string, bool>? toClipboard, Action onClosed)
    {
        copy = toClipboard;
        copyButton.SetActive(copy is not null);
        closed = onClosed;
        message.Text = item.Text;
        link.Text = item.Link;
        file.Text = savedAs ?? "";
        picture.Sprite = item.Picture is null ? null : Sprite.Decode(item.Picture);
        pictureSection.SetActive(item.Picture is not null);
        savedNote.SetActive(savedAs is not null);
        // An item without a picture shows neither note unless a saved name was given; a picture
        // with a null savedAs shows this one.
        notSavedNote.SetActive(item.Picture is not null && savedAs is null);
    }

    /// <summary>
    /// False without a clipboard delegate or when it reports failure, so a failed second copy also
    /// clears an earlier success.
    /// </summary>
    public void CopyLink() => IsCopied = copy?.Invoke(link.Text) == true;

    public void Close()
    {
        PressShield.AfterClick();
        Node.Root.Destroy();
        closed?.Invoke();
        closed = null;
    }
}
