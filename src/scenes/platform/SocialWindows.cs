/*
 * Builds the sign-in and share dialogs of the local social network around one common frame. Each
 * builder makes a SocialDialogView and passes its content to Window, which adds the two buttons
 * and attaches the view. Confirming calls the view's Confirm; the cancel button and closing the
 * dialog both call Cancel.
 */
namespace Vantorra.Scenes.Platform;

/// <summary>The windows of the local social network.</summary>
static class SocialWindows
{
    const int Order = 900;
    const int LongestName = 16;

    [TemplateBuilder("Platform/SocialSignIn")]
    static Node SignIn()
    {
        var view = new SocialDialogView();
        return Window(view, "SocialSignIn", Text.Key("SOCIAL_SIGN_IN", "SIGN IN"),
            Kit.Icon(Icons.Friends, 88),
            Kit.Title(Text.Key("SOCIAL_SIGN_IN_TITLE", "Local social account")).Sized(560, 0),
            Kit.Paragraph(Text.Key(
                "SOCIAL_SIGN_IN_BODY",
                "This account is kept on this device; no real social network is contacted. "
                    + "Choose the name that other players see.")),
            view.NameField = Kit.Input(Text.Key("SOCIAL_SIGN_IN_NAME", "Your name")).Named("SocialName")
                .Also(field => field.MaxLength = LongestName));
    }

    [TemplateBuilder("Platform/SocialShare")]
    static Node Share()
    {
        // Only PostText is assigned here, and only NameField in SignIn, so code in the view that
        // serves both dialogs must allow for the other being unset.
        var view = new SocialDialogView();
        return Window(view, "SocialShare", Text.Key("SOCIAL_SHARE_POST", "POST"),
            Kit.Title(Text.Key("SOCIAL_SHARE_TITLE", "Share")),
            Kit.Well(560, 136, view.PostText = Kit.Paragraph().Also(post => post.IsRich = false)),
            Kit.Paragraph(Text.Key("SOCIAL_SHARE_NOTE", "The post is only saved on this device."), size: 18).Quiet());
    }

    static Node Window(SocialDialogView view, string name, Text confirm, params IHasNode[] content)
    {
        // Node names follow the window's name: SocialShare gives SocialShareCancel and
        // SocialShareButton, so a new window name renames its buttons too.
        var buttons = Kit.Row(16,
            Kit.Button(Tone.Slate, Text.Key("SOCIAL_CANCEL", "CANCEL")).Named($"{name}Cancel").WithSound().Does(view.Cancel),
            Kit.MainButton(confirm).Named($"{name}Button").WithSound().Does(view.Confirm));
        return Kit.Canvas(name, Order, Kit.Dialog($"{name}Dialog", 640, [.. content, buttons])
                .ClosableWithSound(view.Cancel))
            .With(view);
    }
}
