/*
 * Builds the screens that show the game's terms. Build makes the first-launch screen: a summary in
 * front and a hidden frame with the full texts under three tabs. Panel makes a separate page with
 * a tick box, filled from HTML, and Reader the full texts without tabs or acceptance. Build and
 * Reader each create one DisclaimerDialog and pass it to helpers, which store the widgets they
 * make in its fields; it is attached to the tree last, once those fields are filled.
 */
namespace Vantorra.Scenes.App;

/// <summary>The first launch's terms: a short summary, and the full texts behind its link.</summary>
static class TermsDialog
{
    /// <summary>
    /// The scroll lists are made 24 wider than this, so 840 of a dialog's 920.
    /// </summary>
    const float TextWidth = 816;

    static readonly Text Accept = Text.Key("EULA_ACCEPT", "ACCEPT");
    static readonly Text Terms = Text.Key("EULA_TERMS_TITLE", "TERMS");
    static readonly Text Privacy = Text.Key("EULA_PRIVACY_POLICY_TITLE", "PRIVACY POLICY");
    static readonly Text Licence = Text.Key("EULA_LICENCE_BUTTON", "LICENCE");

    [TemplateBuilder("eula/eula")]
    static Node Build()
    {
        // Both frames share this one object: Summary and FullTexts fill its fields as they run,
        // and the button actions read them later. Of the two frames, only the full texts start
        // hidden.
        var terms = new DisclaimerDialog();
        return Kit.Layer("eula",
            terms.eulaFrame = Summary(terms),
            terms.termFrame = Kit.Layer("TermFrame", terms.dialog = FullTexts(terms)).Inactive())
            .With(terms);
    }

    /// <summary>The terms on one panel with a tick box, as the server publishes them.</summary>
    [TemplateBuilder("eula/panel")]
    static Node Panel()
    {
        // The buttons bind to this object's methods while the dialog is built, so it has to exist
        // before the tree.
        var panel = new EulaScript();
        // The HTML joins terms/terms1, terms/terms2 and terms/terms3 in that order, a line break
        // between them. A part without text joins as an empty string and does not fail.
        var page = new HtmlText
        {
            fileName = ServerEnvironment.WebAddress("terms"),
            html = string.Join("\n", Enumerable.Range(1, 3).Select(part => Assets.Text($"terms/terms{part}"))),
        };
        return Kit.Dialog("EulaPanel", 920,
            Kit.Row(Theme.Gap,
                panel.termsButton = Tab(Terms, "Terms", panel.handleTermsButton),
                panel.policyButton = Tab(Privacy, "Privacy", panel.handlePrivacyButton),
                panel.disclaimerButton = Tab(Licence, "Licence", panel.handleDisclaimerButton)),
            Kit.ScrollList(TextWidth + 24, 300, 0, Kit.Paragraph(width: TextWidth).Left().With(page)),
            Kit.Row(16, panel.acceptToggle = Kit.Checkbox(), Kit.Label(Text.Key("EULA_AGREE", "I agree to the terms"))),
            panel.acceptButton = Kit.MainButton(Accept).Named("Accept").Does(panel.handleAcceptButton))
            .With(panel);
    }

    /// <summary>The full texts alone, to be read again from the settings.</summary>
    public static DisclaimerDialog Reader()
    {
        // The frames, the accept buttons and the "cannot go back" tag stay unset here, so code
        // reached from this reader must not count on them.
        var terms = new DisclaimerDialog();
        terms.dialog = Kit.Dialog("TermsDialog", 920,
            terms.title = Kit.Title().Sized(760, 0),
            terms.scrollRect = Clauses(terms, 460)).Closable(terms.hideDialog).Inactive();
        return Kit.Layer("TermsReader", terms.dialog).Add(terms);
    }

    // No dimmer: the first thing a player sees is the game's name above it.
    static Node Summary(DisclaimerDialog terms) => Kit.Layer("EulaFrame",
        terms.cannotGoBack = Kit.Tag(Tone.Orange, Text.Key("EULA_CANNOT_GO_BACK", "Accept the terms to start playing."))
            .At(0, 24).Named("CannotGoBack").Inactive().Node,
        Kit.DialogFrame(760,
            Kit.Title(Text.Key("EULA_WELCOME_TITLE", "Welcome to Vantorra"), 30).Sized(680, 0),
            Kit.Paragraph(Text.Key(
                "EULA_SUMMARY",
                "Your progress stays on this device and on the server you play on. Chips and cash are play money. "
                    + "To play, please accept the <link=terms><u>Terms and Privacy Policy</u></link>."), 680)
                .Named("Summary").With(new OpenHyperlinks { hoverColor = Theme.Gold }),
            Kit.Row(16,
                Kit.Button(Terms).Named("ReadTerms").WithSound().Does(() => terms.initLoad.showTerms()),
                terms.acceptButton = Kit.MainButton(Accept).Named("Accept")))
            .Pinned(Anchor.Bottom, 0, 24));

    /// <summary>
    /// The actions are lambdas because initLoad is not yet set while the tree is built; they read
    /// it at the press. Terms takes precedence among the tabs: with terms1 and policy both active
    /// only the Terms tab is lit, since the other two also require terms1 to be hidden.
    /// </summary>
    static Node FullTexts(DisclaimerDialog terms) => Kit.Dialog("TermsDialog", 920,
        terms.title = Kit.Title().Sized(760, 0),
        Kit.Row(Theme.Gap,
            Tab(Terms, "Terms", () => terms.initLoad.handleTermsAndConditionsButton())
                .Selected(() => terms.terms1.Node.IsActive),
            Tab(Privacy, "Privacy", () => terms.initLoad.handlePrivacyPolicyButton())
                .Selected(() => terms.policy.Node.IsActive && !terms.terms1.Node.IsActive),
            Tab(Licence, "Licence", () => terms.initLoad.handleDisclaimerButton())
                .Selected(() => terms.disclaimer.Node.IsActive && !terms.terms1.Node.IsActive)),
        terms.scrollRect = Clauses(terms, 336),
        Kit.Row(16,
            terms.closeButton = Kit.Button(Text.Key("EULA_BACK", "BACK")).Named("BackToSummary").WithSound(),
            terms.termAcceptButton = Kit.MainButton(Accept).Named("AcceptTerms")))
        .Closable(terms.hideDialog);

    /// <summary>
    /// Stacks the five clauses in reading order in one scroll view and stores each, so that the
    /// tabs can tell from their active state which text is on show. The height is 460 for the
    /// reader, and 336 where tabs and buttons take up room.
    /// </summary>
    static ScrollView Clauses(DisclaimerDialog terms, float height) =>
        Kit.ScrollList(TextWidth + 24, height, 20,
            terms.terms1 = Clause("terms1", "EULA_TERMS_1"),
            terms.terms2 = Clause("terms2", "EULA_TERMS_2"),
            terms.terms3 = Clause("terms3", "EULA_TERMS_3"),
            terms.policy = Clause("policy", "EULA_POLICY"),
            terms.disclaimer = Clause("licence", "EULA_LICENCE"));

    /// <summary>
    /// The height of 48 has to match the faces that Selected puts on the tab.
    /// </summary>
    static Button Tab(Text text, string name, Action show) =>
        Kit.Button(Tone.Slate, text, 272, 48).Named(name).Does(show);

    /// <summary>
    /// The tab of the texts on show is a blue key with bright words; the others are slate, their words quiet.
    /// </summary>
    static Button Selected(this Button tab, Func<bool> isShown)
    {
        // Relies on the tree that Kit.Button makes: a descendant named "Face" that holds an Image,
        // and a Label somewhere below the button.
        Image face = tab.Node.Descendant("Face")!.Require<Image>();
        Label words = tab.GetBelow<Label>()!;
        (Sprite Off, Sprite On) faces = (Skin.Button(Tone.Slate, 48), Skin.Button(Tone.Blue, 48));
        // The state is asked anew at each run, so nothing has to tell a tab that the text has
        // changed. Both faces are fetched once, outside the motion.
        return tab.With(new Motion(_ =>
        {
            bool isSelected = isShown();
            face.Sprite = isSelected ? faces.On : faces.Off;
            words.Colour = isSelected ? Theme.Text : Theme.Quiet;
        }));
    }

    static Label Clause(string file, string term) => Kit.Paragraph(width: TextWidth, size: 20).Left()
        .With(new DisclaimerText { file = $"terms/{file}", term = term });
}
