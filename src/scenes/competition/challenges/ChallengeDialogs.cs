/*
 * Builds two dialogs that share a layer: a row of stakes to choose from, and the wait while the
 * other player answers. Each has a script for its contents and a canvas script for its overlay and
 * frame, and the canvas script of the stakes holds that of the wait. Moved joins a dialog to its
 * canvas script in the same way for both. The cards are not built here but made from a template by
 * Element.
 */
using Vantorra.Scenes.Hub;

namespace Vantorra.Scenes.Competition;

/// <summary>The hub's two challenge dialogs: the list of stakes, and the wait for an answer.</summary>
public static class ChallengeDialogs
{
    const float ElementWidth = 272;

    /// <summary>Both dialogs on one layer, hidden until the stakes are entered.</summary>
    public static ChallengeDialogCanvasScript Build()
    {
        var canvas = new ChallengeDialogCanvasScript { m_cOutgoingChallengeDialogCanvasScript = Outgoing() };
        var stakes = canvas.m_cChallengeDialogScript =
            new ChallengeDialogScript { m_cElementPrefab = new Template(Element) };
        ScrollView list = Kit.ScrollRow(1008, 440, 16);
        stakes.m_cContentRoot = list.Content;
        Node dialog = Kit.Dialog("ChallengeStakes", 1080,
                Kit.Row(16, Kit.LevelStar(stakes.m_cLevelText = Kit.Label(), 52), stakes.m_cHeaderText = Kit.Title()),
                list)
            .Closable(() => canvas.startExitSequence());
        // The layer only gives both dialogs a common parent. The script returned sits on the
        // stakes dialog, not on this layer.
        Kit.Layer("ChallengeDialogs", Moved(dialog.With(stakes), canvas), canvas.m_cOutgoingChallengeDialogCanvasScript);
        return canvas;
    }

    static OutgoingChallengeDialogCanvasScript Outgoing()
    {
        var wait = new OutgoingChallengeDialogScript
        {
            m_cSpinner = Kit.Icon(Skin.Spinner, 56).Node.Add(new ChallengeDialogSpinner { m_vRotationSpeed = -360 }),
        };
        Node dialog = Kit.Dialog("OutgoingChallenge", 820,
            wait.m_cHeaderText = Kit.Title(),
            Kit.Row(0,
                wait.m_cPlayer = FaceOff.Player(Icons.Level),
                Kit.Group("Between", 140, 140, wait.m_cSpinner),
                wait.m_cOpponent = FaceOff.Player(Icons.Level)),
            wait.m_cStatusText = Kit.Paragraph()).Closable(wait.handleExitButton);
        // Closable creates the button, so it can only be looked up once the dialog is complete.
        wait.m_cExitButton = dialog.Descendant("CloseButton")!.Require<Button>();
        var canvas = new OutgoingChallengeDialogCanvasScript { m_cOutgoingChallengeDialogScript = wait };
        Moved(dialog.With(wait), canvas);
        return canvas;
    }

    /// <summary>
    /// Takes a dialog made by Kit.Dialog, as it needs that dialog's overlay and frame. Both are
    /// set, and the dialog hidden, before the canvas script is attached.
    /// </summary>
    static Node Moved<TState>(Node dialog, ChallengeCanvas<TState> canvas) where TState : struct
    {
        canvas.m_cOverlayImage = dialog.OverlayImage();
        canvas.m_cDialogFrame = dialog.Frame();
        return dialog.Inactive().With(canvas);
    }

    static ChallengeDialogElement Element()
    {
        var stake = new ChallengeDialogElement
        {
            Signs = VenueSigns.All,
            CoinPictures = Assets.Get<CoinsAssetData>("CoinsAssetData")!
        };
        // The lock overlay is the last child, so it covers the whole card, button included, while
        // it is active. Each widget goes into the card's script, which is added to the surface at
        // the end.
        return Kit.Surface(Skin.Raised, ElementWidth, 416,
            stake.Sign = LadderParts.Sign(ElementWidth - 24).At(0, 142),
            stake.Title = Kit.Caption(size: 18).At(0, 70),
            stake.Coins = Kit.Picture(null, 140, 112).At(0, 0),
            stake.Prize = Kit.Value(size: 22).Sized(ElementWidth - 24, 0).At(0, -76),
            stake.EntryFee = Kit.Label(size: 18).Quiet().Sized(ElementWidth - 24, 0).At(0, -106),
            stake.Button = Kit.MainButton(stake.ButtonText = Kit.ButtonText(), 232, 56).Named("ChallengeHere")
                .WithSound().At(0, -164),
            stake.LockOverlay = Kit.Layer("Locked",
                Kit.Well(0, 0).Fill(),
                Kit.Icon(Icons.Lock, 72).At(0, 20),
                stake.LockText =
                    Kit.Heading(size: 22).Outlined().Sized(ElementWidth - 24, 0).At(0, -40))).Node.Add(stake);
    }
}
