/*
 * Layer builds the hub's button together with the dialog, which starts inactive, and gives both to
 * one script. The dialog has a second script for its own buttons and sits on a canvas of its own,
 * although it is a child of the hub's layer.
 */
namespace Vantorra.Scenes.App;

/// <summary>The hub's button that offers to link a guest's account, and the dialog that it opens.</summary>
public static class SocialConnect
{
    /// <summary>
    /// Lies between the 0 of the loading and title canvases and the scene switcher's 990.
    /// </summary>
    const int Order = 100;

    /// <summary>
    /// Shared by the hub's button and the dialog's, so a change of wording reaches both.
    /// </summary>
    static readonly Text Connect = Text.Key("CONNECT_BUTTON", "CONNECT");

    /// <summary>A layer for the hub's canvas. <paramref name="place"/> pins the 168x56 button within it.</summary>
    public static Node Layer(Action<Button> place)
    {
        var offer = new FacebookConnectButton();
        // place runs while the layer is being built, when the button already has its size, name
        // and handler.
        return Kit.Layer("SocialConnect",
            offer.connectButton = Kit.Button(Tone.Blue, 168, 56, Kit.Icon(Icons.Link, 28), Kit.ButtonText(Connect, 18))
                .Named("ConnectOffer").Does(offer.handleConnectButton).Also(place),
            offer.dialog = Dialog().Inactive())
            .With(offer);
    }

    static Node Dialog()
    {
        var panel = new FacebookConnectDialog();
        Node dialog = Kit.Dialog("ConnectDialog", 680,
            panel.connectWithFacebookText = Kit.Title(Text.Key("CONNECT_TITLE", "Link your account")).Sized(560, 0),
            Kit.Group("Picture", 400, 128,
                Kit.Glow(280),
                Kit.Row(24, Kit.Icon(Icons.Friends, 112), Kit.Icon(Icons.Plus, 36), Kit.Icon(Icons.ChipPile, 120))),
            panel.bonusText = Kit.Value(Text.Key("CONNECT_BONUS", "+250 BONUS"), 32),
            Kit.Paragraph(Text.Key(
                "CONNECT_BODY", "Link a social account to play with your friends. You keep all your progress.")),
            Kit.MainButton(panel.connectText = Kit.ButtonText(Connect)).Named("ConnectAccount").WithSound()
                .Does(panel.handleConnectButton))
            .Closable(panel.handleCancelButton);
        // The root and its group come from the dialog's frame, not from the canvas, which gets a
        // separate AlphaGroup below. The frame can be asked for only once the dialog is built.
        panel.m_cDialogRoot = dialog.Frame();
        panel.m_cCanvasGroup = dialog.Frame().Require<AlphaGroup>();
        // The edge nodes are put half the display's width to either side: at a width of 1280, x is
        // -640 and 640. The width is read here, when the dialog is built.
        return Kit.Canvas("Connect", Order,
            dialog,
            panel.m_cLeftEdge = new Node("LeftEdge").At(-Display.Width / 2f, 0),
            panel.m_cRightEdge = new Node("RightEdge").At(Display.Width / 2f, 0))
            .With(new AlphaGroup(), new CanvasGroupFader(), panel);
    }
}
