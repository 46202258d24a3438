/*
 * Builds the share sheet's window with its message, picture, file note, link and buttons. The view
 * gets these parts in its fields while the tree is put together, including one note for a saved
 * picture and one for a failed save. The Done button and the dialog's own closing both call the
 * view's Close.
 */
namespace Vantorra.Scenes.Platform;

/// <summary>The window of the local share sheet.</summary>
static class ShareSheetWindow
{
    const int Order = 900;
    const float Inner = 608;

    [TemplateBuilder(LocalShareSheet.WindowTemplate)]
    static Node Build()
    {
        // Rich text is turned off for the file label, so that characters that look like markup
        // stay visible.
        var view = new ShareSheetView();
        return Kit.Canvas("ShareSheet", Order, Kit.Dialog("ShareSheetDialog", 680,
            view.message = Kit.Title(size: 30).Named("Message"),
            view.pictureSection = Kit.Framed(view.picture = Kit.Picture(null, 384, 216), Tone.Silver, Theme.Corner),
            view.savedNote = Kit.Column(4,
                Kit.Caption(Text.Key("SHARE_SAVED_AS", "The picture is saved as")),
                view.file = Kit.Paragraph(width: Inner, size: 16).Also(file => file.IsRich = false)).Node,
            view.notSavedNote = Kit.Paragraph(Text.Key("SHARE_NOT_SAVED", "The picture could not be saved."))
                .Coloured(Theme.Orange).Node,
            Kit.Column(8,
                Kit.Caption(Text.Key("SHARE_PASS_ON", "Pass this link on to your friends")),
                Kit.Well(Inner, 56, view.link = Kit.PlayerName(size: 20).Coloured(Theme.Blue).Fill(new Insets(16, 0)))),
            Kit.Row(16,
                view.copyButton = CopyButton(view).Node,
                Kit.MainButton(Text.Key("SHARE_DONE", "Done")).Named("ShareDoneButton").Does(view.Close).WithSound()))
            .ClosableWithSound(view.Close)).With(view);
    }

    static Button CopyButton(ShareSheetView view)
    {
        Image icon = Kit.Icon(Icons.Link, 28);
        // The motion sets the icon from IsCopied whenever it runs, so the view only has to change
        // that flag and needs no reference to the icon.
        return Kit.Button(Tone.Blue, 320, 60, icon, Kit.ButtonText(Text.Key("SHARE_COPY_LINK", "Copy link")))
            .Named("CopyLinkButton").Does(view.CopyLink).WithSound()
            .With(new Motion(_ => icon.Sprite = view.IsCopied ? Icons.Success : Icons.Link));
    }
}
