/*
 * Builds the nine-ball display and hands its pieces to the match, which gets both the script and
 * the root node of most parts so that it can fill them and switch them separately. Score, Rack and
 * Time each put a script on a node and let Gauge furnish it with a title, a figure and a flash.
 * The band stays active while its parts start hidden. The floating point texts and the fader lie
 * beside the band, outside its alpha group.
 */
namespace Vantorra.Scenes.Minigames;

/// <summary>The band above the table during a nine-ball run, and the points that float over the cloth.</summary>
public static class NineBallHud
{
    const float BandY = 304;
    const float Height = 80;
    /// <summary>
    /// The point texts are a fixed pool built once with the display, so this is how many can be on
    /// screen together.
    /// </summary>
    const int PointTexts = 8;

    // The best rack's title is the longest of the band in several languages, so it takes room from the best score.
    const float ScoreWidth = 172;
    /// <summary>
    /// Widths and the positions in Build depend on each other: centred at 390, this gauge spans 312
    /// to 468, between a rack that ends at 304 and a best rack that starts at 476. Widening one by
    /// more than the gap of 8 needs a move as well.
    /// </summary>
    const float BestScoreWidth = 156;
    const float RackWidth = 120;
    const float BestRackWidth = 136;

    public static Node Build(PhysicsTestScript match)
    {
        match.m_acMiniGamePointTexts = [.. Enumerable.Range(0, PointTexts).Select(_ => PointText())];
        Node band = Kit.Group("MiniGameTopArea", Display.Width, Height,
            match.m_cMiniGameExitButton = Kit.IconButton(Icons.Exit).Named("MiniGameExitButton")
                .Does(match.exitButtonPressed).At(-580, 0),
            match.m_cMiniGamePlayerNameRoot = Kit.Panel(216, Height,
                match.m_cMiniGamePlayerName = Kit.PlayerName(size: 20).Fill(new Insets(48, 0, 10, 0))).At(-380, 0).Node,
            match.m_cMiniGameAvatarRoot = (match.m_cMiniGamePlayerAvatar = Avatar()).At(-488, 2).Node,
            match.m_cMiniGameScoreRoot = (match.m_cScorePrefabScript = Score("Score", Skin.Panel)).At(-178, 0).Node,
            match.m_cMiniGameTimeRoot = (match.m_cTimePrefabScript = Time()).Node,
            match.m_cMiniGameTimerRoot = (match.m_cMiniGameTimerPrefabScript = ComboTimer()).At(134, 0).Node,
            match.m_cMiniGameRackRoot = (match.m_cRackPrefabScript = Rack("Rack", Skin.Panel)).At(244, 0).Node,
            match.m_cMiniGameHiScoreRoot =
                (match.m_cHiScorePrefabScript = Score("HiScore", Skin.Well, BestScoreWidth)).At(390, 0).Node,
            match.m_cMiniGameHiRackRoot =
                (match.m_cHiRackPrefabScript = Rack("HiRack", Skin.Well, BestRackWidth)).At(544, 0).Node)
            .At(0, BandY);
        // These headers are the very labels inside the gauges, not copies, so they can be taken
        // only after the band's expression has created the scripts.
        match.m_nScoreHeader = match.m_cScorePrefabScript.m_cScoreTitle;
        match.m_nRackHeader = match.m_cRackPrefabScript.m_cRackTitle;
        match.m_nTimeHeader = match.m_cTimePrefabScript.m_cTimeTitle;
        match.m_nHiscoreHeader = match.m_cHiScorePrefabScript.m_cScoreTitle;
        match.m_nHiRackHeader = match.m_cHiRackPrefabScript.m_cRackTitle;
        // A single alpha group on the band fades all its parts together, hence the array of one.
        match.m_acMiniGameUISeeThroughElements = [band.Add(new AlphaGroup())];
        // Hides the parts but not the band, so activating one part's root is enough to show it.
        foreach (Node part in band.Children)
        {
            part.SetActive(false);
        }

        return Kit.Layer("NineBallHud",
            band,
            Kit.Layer("PointTexts", match.m_acMiniGamePointTexts),
            match.m_cMiniGameSeeThroughUIElementsFader = new MiniGameSeeThroughUIElementsFader().OnNode("Fader")
                .Inactive());
    }

    /// <summary>
    /// The ring is 6 smaller than the disc behind it, which leaves a rim of 3 all round.
    /// </summary>
    public static MiniGameTimerPrefabScript ComboTimer()
    {
        var timer = new MiniGameTimerPrefabScript();
        return timer.OnNode("ComboTimer").Sized(Height, Height).Holding(
            Kit.Icon(Skin.Disc, Height).Coloured(Tone.Slate.Bottom),
            timer.m_cImage = Kit.TimerRing(Height - 6),
            timer.m_cText = Kit.Value().Sized(56, 0));
    }

    static GameAvatarScript Avatar()
    {
        var avatar = new GameAvatarScript { m_cDefaultAvatar = Assets.Sprite("symbol_avatar") };
        return avatar.OnNode("MiniGameAvatar").Holding(
            Kit.Avatar(avatar.m_cAvatarImage = Kit.Portrait(), 84),
            Kit.Tag(Tone.Slate, Kit.Icon(Icons.Trophy, 18), avatar.m_cLevelText = Kit.Heading(size: 15)).At(0, -38));
    }

    static ScorePrefabScript Score(string name, Sprite surface, float width = ScoreWidth)
    {
        var score = new ScorePrefabScript();
        (score.m_cScoreTitle, score.m_cActualScore, score.m_cTextFlashScript) =
            Gauge(score.OnNode(name), surface, width, Theme.PaleGold);
        return score;
    }

    static RackPrefabScript Rack(string name, Sprite surface, float width = RackWidth)
    {
        var rack = new RackPrefabScript();
        (rack.m_cRackTitle, rack.m_cActualRack, rack.m_cTextFlashScript) =
            Gauge(rack.OnNode(name), surface, width, Theme.Text);
        return rack;
    }

    /// <summary>
    /// The flash's normal colour equals m_cPlentyOfTimeLeftColor, so the figure has one resting
    /// colour whichever script sets it; change the two together.
    /// </summary>
    static TimePrefabScript Time()
    {
        var time = new TimePrefabScript { m_cPlentyOfTimeLeftColor = Theme.Text, m_cAlmostNoTimeLeftColor = Tone.Red.Top };
        (time.m_cTimeTitle, time.m_cActualTime, time.m_cTextFlashScript) =
            Gauge(time.OnNode("Time"), Skin.Card(Tone.Blue), 168, Theme.Text);
        return time;
    }

    /// <summary>
    /// The host must already be on a node, since its name and size are used here: "Score" names its
    /// figure "ScoreFigure", and a width of 172 leaves the figure 152. The colour goes only to the
    /// flash script, which shares the figure's label, and not to the label itself.
    /// </summary>
    static (Label Title, Label Figure, TextFlashScript Flash) Gauge(IHasNode host, Sprite surface, float width,
        Rgba colour)
    {
        Label title = Kit.Caption().Shrinking(6).At(0, 23);
        Label figure = Kit.Heading(size: 36).Named(host.Node.Name + "Figure").Sized(width - 20, 0).At(0, -11);
        var flash = new TextFlashScript { m_cText = figure, m_cNormalColor = colour, m_cFlashColor = Theme.Green };
        host.Node.Sized(width, Height).On(surface).With(flash).Holding(title, figure);
        return (title, figure, flash);
    }

    /// <summary>
    /// Each text has its own alpha group, so one can fade while others stay. It starts inactive,
    /// and m_cRoot is the node to activate.
    /// </summary>
    static MiniGamePointTextPrefabScript PointText()
    {
        var text = new MiniGamePointTextPrefabScript { m_cCanvasGroup = new AlphaGroup() };
        text.m_cRoot = text.OnNode("PointText").With(text.m_cCanvasGroup).Inactive()
            .Holding(text.m_cText = Kit.Heading(size: 26).Outlined().Sized(280, 72)).Node;
        return text;
    }
}
