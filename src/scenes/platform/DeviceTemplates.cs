/*
 * Builds the node trees for what the device draws above the game's own windows. Each builder makes
 * a view, assigns the labels or buttons it creates to that view's fields while the tree is put
 * together, and attaches the view to the canvas. The toast, the address notice and the banner
 * share one kind of canvas, which lies a step above the dialog and the spinner.
 */
namespace Vantorra.Scenes.Platform;

/// <summary>What the device draws over the game: its alert dialog, toasts, notification banners and spinner.</summary>
internal static class DeviceTemplates
{
    private const int AboveTheGame = 30000;

    [TemplateBuilder(DeviceDialogView.TemplatePath)]
    private static Node Dialog()
    {
        // The view has to exist first, as its fields are assigned inside the tree. The back key
        // calls Dismiss and so picks none of the three choices.
        var view = new DeviceDialogView();
        return Kit.Canvas("DeviceDialog", AboveTheGame,
                Kit.Dialog("Dialog", 680,
                    Kit.Icon(Icons.Info, 56).Coloured(Theme.Blue),
                    view.message = Plain(Kit.Paragraph(width: 580)),
                    Kit.Row(16,
                        view.neutral = Choice("Neutral", Tone.Slate),
                        view.negative = Choice("Negative", Tone.Blue),
                        view.positive = Choice("Positive", Tone.Green))))
            .With(view, new BackKeyTrap(view.Dismiss));
    }

    [TemplateBuilder(NoticeView.ToastPath)]
    private static Node Toast() => Toast(caption: null);

    [TemplateBuilder(NoticeView.AddressPath)]
    private static Node Address() =>
        Toast(Kit.Caption(Text.Key("BROWSER_OPEN_ADDRESS", "Open this page in your browser")));

    /// <summary>
    /// The plain toast passes null and the address notice a caption, so Kit.Column has to accept a
    /// null child.
    /// </summary>
    private static Node Toast(Label? caption)
    {
        var view = new NoticeView();
        return Notice("Toast", view,
            Kit.Column(4, caption, view.message = Plain(Kit.Paragraph(width: 560, size: 19)))
                .Padded(24, 16).On(Skin.Dialog).Pinned(Anchor.Bottom, 0, 56));
    }

    [TemplateBuilder(NoticeView.BannerPath)]
    private static Node Banner()
    {
        var view = new NoticeView();
        return Notice("Notification", view,
            Kit.Row(16,
                    Kit.Icon(Icons.EightBall, 48),
                    Kit.Column(4,
                        view.title = Plain(Kit.Title(size: 20).Sized(440, 26).Left()),
                        view.message = Plain(Kit.Paragraph(width: 440, size: 17).Left())))
                .Padded(24, 16).On(Skin.Panel).Pinned(Anchor.Top, 0, -16));
    }

    [TemplateBuilder(BusyView.TemplatePath)]
    private static Node Busy()
    {
        var view = new BusyView();
        return Kit.Canvas("DeviceBusy", AboveTheGame, view.spinner = Kit.Group("Place", 56, 56, Kit.Spinner()))
            .With(view);
    }

    /// <summary>
    /// The alpha group does not block input, so clicks reach the game beneath a notice. The view
    /// holds the same group as its fade.
    /// </summary>
    private static Node Notice(string name, NoticeView view, IHasNode content) =>
        Kit.Canvas(name, AboveTheGame + 1, content).With(view.fade = new AlphaGroup { BlocksInput = false }, view);

    private static Button Choice(string name, Tone tone) =>
        Kit.Button(tone, 192, Theme.ButtonHeight, Plain(Kit.ButtonText())).Named(name).WithSound();

    // The device shows its callers' words as they are.
    private static Label Plain(Label label) => label.Also(each => each.IsRich = false);
}
