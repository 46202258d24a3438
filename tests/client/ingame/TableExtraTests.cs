using Vantorra.Scenes;

namespace Vantorra.Client.Tests;

/// <summary>The widgets and tools that a scene may use, though the table scene does not.</summary>
public sealed class TableExtraTests : IDisposable
{
    readonly TableRig table = new();

    Rig Rig => table.Rig;

    public void Dispose() => table.Dispose();

    [Fact]
    public void The_zooming_text_waits_for_the_banner_and_the_plain_banner_waits_for_the_text()
    {
        var zoom = new TextZoomFade { m_cGamePlayFeedbackScript = TableRig.Controller.m_cGamePlayFeedbackScript2 };
        var plain = new GamePlayFeedbackScript { m_cTextZoomFade = zoom, m_cCanvasGroup = new AlphaGroup() };
        Rig.Show(Kit.Layer("Zoom", Kit.Title().With(zoom)).With(new AlphaGroup()));
        plain.m_cRoot = Rig.Show(Kit.Layer("Plain", plain.m_cHeader = Kit.Label(), plain.m_cBody = Kit.Label())
            .With(plain.m_cCanvasGroup, plain));

        zoom.m_cGamePlayFeedbackScript.initInfo("Your turn");
        zoom.startSequence("Well done", 3, 0.5f, 1);
        Rig.Run(2.5f);
        Assert.False(zoom.isRunning());

        Rig.Run(0.5f);
        plain.init("Rack", "completed");
        Rig.Run(1);
        Assert.Equal(("Well done", 0), (zoom.Words().Text, plain.m_cCanvasGroup.Alpha));

        Rig.Run(1.5f);
        Assert.Equal(("", 1), (zoom.Words().Text, plain.m_cCanvasGroup.Alpha));
    }

    [Fact]
    public void A_flashing_image_stopped_on_its_way_down_ends_visible_and_a_single_flare_comes_once()
    {
        var flashing = new ImageFlashing { image = Kit.Glow(40) };
        var flare = new LinearFlareScript { m_vMaxSpawnTime = 1, m_vMinTravelTime = 1, m_vMaxTravelTime = 1 };
        Rig.Show(Kit.Layer("Effects",
            flashing.image.With(flashing),
            flare.m_cStart = new Node("Start"),
            flare.m_cStop = new Node("Stop").At(200, 0),
            (flare.m_cFlareImage = Kit.Glow(40)).With(flare.m_cCanvasGroup = new AlphaGroup(), flare)));
        Rig.Run(0.45f);
        flashing.stopFlashing();
        Rig.Run(1.4f);
        Assert.Equal(1, flashing.image.Alpha);
        Assert.InRange(flare.m_cFlareImage.Node.LocalPosition.X, 50, 150);

        Rig.Run(3);
        Assert.False(flare.m_cFlareImage.Enabled);
    }

    [Fact]
    public void A_shadow_picture_is_a_box_sum_over_the_pictures_area()
    {
        using Sprite opaque = Sprite.FromPixels("opaque", 100, 51, (_, _) => Rgba.White);
        using Sprite shadow = ShadowMaker.createShadowTexture(opaque, radius: 1);
        Assert.Equal(9 * 255.0 / (100 * 51), shadow.ReadPixels()[50, 25].A, 0.005);
    }

    [Fact]
    public void The_cushion_overlay_is_drawn_anew_when_the_cloth_is_resized()
    {
        Node overlay = Rig.Show(new TestLineDrawingScript().OnNode("Outline")).Node;
        Rig.Frames(2);
        Node first = overlay.Children[0];
        Rig.Frames(2);
        Assert.False(first.IsDestroyed);

        Stage.Find("ClothImage")!.Width /= 2;
        Rig.Frames(2);
        Assert.Equal(table.Table.getTableShape().Count, overlay.Children.Count);
        Assert.Equal(first.Width / 2, overlay.Children[0].Width, 0.1);
    }
}
