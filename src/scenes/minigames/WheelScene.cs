/*
 * Builds the wheel of fortune's screen around one WheelOfFortuneScript, which the helper methods
 * fill with the nodes they make. Wheel assembles the turning face and the fixed parts around it,
 * Offer stands to its left, and Wait and Video stand to its right. Motions read HasFreeSpin to
 * swap the offer's notes, hide the video offer and slide the stage. They also read fields that are
 * assigned later in Build, so they rely on running only after the tree is complete.
 */
namespace Vantorra.Scenes.Minigames;

/// <summary>The wheel of fortune's screen.</summary>
static class WheelScene
{
    const float WheelScale = 1.44f;
    const float SideX = 468;
    const float SideWidth = 288;
    const float CentreY = -46;

    static readonly Rgba Light = Rgba.Hex(0x43307E);

    [SceneBuilder(SceneNames.cSPINNING_WHEEL)]
    static Node Build()
    {
        var wheel = new WheelOfFortuneScript { m_cFlipSound = WheelArt.Flip, m_cFlipStopSound = WheelArt.Stop };
        // Children are layered in the order given. The input blocker comes after the stage, side
        // column and top bars but before the header, so it covers the former and leaves the back
        // button above it. The two notices share one place and start inactive.
        return Kit.Canvas("Wheel", 0,
            Kit.Room(Light),
            Kit.Sparkles(1200, 560, 4).At(0, CentreY),
            Centred(wheel, Kit.Group("Stage", 0, 0,
                Kit.Glow(900, Theme.Purple.WithAlpha(0.45f)).At(0, CentreY),
                Kit.Group("Stand", 0, 0, Wheel(wheel)).Scaled(WheelScale).At(0, CentreY),
                Offer(wheel).At(-SideX, CentreY))),
            Kit.Column(16, Wait(wheel), Video(wheel)).At(SideX, CentreY),
            Hub.TopBars.SubScreen(),
            wheel.m_cInputBlockerOverlay = Kit.Layer("InputBlocker").With(new HitArea()).Inactive(),
            Kit.Header(Kit.Title(Text.Key("HUB_WHEEL", "Spin & win")), Kit.BackButton(wheel.backButtonPressed)),
            wheel.m_cCannotGoBackRoot = Notice("CannotGoBack", Text.Key("WHEEL_CANNOT_LEAVE", "Wait for the wheel to stop!"))
                .At(0, -220).Inactive().Node,
            wheel.m_cSpinFailedRoot = Notice("SpinFailed",
                    Text.Key("WHEEL_SPIN_FAILED", "The spin could not be completed. Please try again later."))
                .At(0, -220).Inactive().Node);
    }

    /// <summary>
    /// While a free spin waits, nothing stands on the right: the wheel and its offer then slide over together, so that
    /// the two sit in the middle of the screen.
    /// </summary>
    static Node Centred(WheelOfFortuneScript wheel, Node stage)
    {
        const float SlideRate = 8;
        // Offer and wheel together reach from the offer's left edge at -(468 + 144) = -612 to the
        // rim's right edge at 210 * 1.44 = 302.4. The middle of that span is -154.8, so a shift of
        // 154.8 centres the pair.
        float shift = (SideX + SideWidth / 2 - WheelArt.Rim.Size.X / 2 * WheelScale) / 2;
        return stage.With(new Motion(since =>
        {
            // The script's own waiting panel may still be active while a free spin is there; the
            // stage then stays put so that the two do not overlap.
            float target = wheel.HasFreeSpin && !wheel.m_cNextFreeSpinRoot.IsActive ? shift : 0;
            // The first run jumps straight to the target, so the screen does not open with a
            // slide. Later runs cover a share of the remaining distance: at 60 frames a second
            // about 8 / 60, or 13 percent, so the slide slows as it nears its end.
            float x = since == 0 ? target : Maths.Lerp(stage.LocalPosition.X, target, Clock.RealAnimationDelta * SlideRate);
            stage.LocalPosition = new Vec3(x, stage.LocalPosition.Y, 0);
        }));
    }

    static WheelOfFortuneScript Wheel(WheelOfFortuneScript wheel)
    {
        const float Across = 2 * WheelArt.FaceRadius;
        var ring = wheel.m_cAdditiveRingScript = new AdditiveRingScript
        {
            m_cAdditiveRing = Additive(WheelArt.LightRing,
            180),
        };
        // The index in this collection is the field's number, and thereby its place on the wheel.
        // It is filled here, before the face below takes the fields as children.
        wheel.m_acSpinWheelElementPrefabScripts = [.. Enumerable.Range(0, WheelArt.Fields).Select(Field)];
        wheel.m_cOuterRingPulsingLightPrefab = new Template(Bulb);
        // The fields hang on the face, so turning m_cRotationalPartContainer turns them with it,
        // while the rim, lights, button and pointer stand still. The star and the spin button
        // share the middle, and the star shows there while the button is inactive.
        return wheel.OnNode("WheelOfFortune").With(wheel.m_cAudioSource = new SoundSource()).Holding(
            wheel.m_cRotationalPartContainer = Kit.Picture(WheelArt.Face, Across, Across).Named("Face")
                .Holding(wheel.m_acSpinWheelElementPrefabScripts).Node,
            Kit.Picture(WheelArt.Rim, WheelArt.Rim.Size.X, WheelArt.Rim.Size.Y),
            wheel.m_cOuterRingPulsingLightContainer = new Node("Lights"),
            Kit.Icon(Icons.Star, 56),
            wheel.m_cNewSpinButton = SpinButton(wheel).Node,
            Kit.Picture(WheelArt.Pointer, 36, 46).At(0, WheelArt.FaceRadius + 8),
            wheel.m_cAdditiveFlashImage = Additive(Skin.Glow, Across),
            ring.OnNode("RingEffect").Holding(ring.m_cAdditiveRing));
    }

    /// <summary>
    /// A corner radius of 44 on a side of 88 makes the button round, to fit the inner disc of
    /// radius 44 that the rim picture has at its hub.
    /// </summary>
    static Button SpinButton(WheelOfFortuneScript wheel) =>
        Kit.Pressable(Skin.Button(Tone.Green, 88, 44), 88, 88,
                Kit.ButtonText(Text.Key("WHEEL_SPIN", "Spin")).Shrinking(8).At(0, 3))
            .Named("Spin").Does(wheel.spinButtonPressed).Inactive();

    static SpinWheelElementPrefabScript Field(int number)
    {
        var field = new SpinWheelElementPrefabScript();
        // Half a tile is added so that the content lies in the middle of its wedge, and the minus
        // sign turns it clockwise, as the face is painted. With 24 degrees a tile, field 0 is
        // turned by -12 and field 3 by -84. The icon spans 128 to 178 from the centre; the text,
        // turned to run outwards, spans 65 to 127, between hub and icon.
        return field.OnNode($"Field{number}").Turned(-(number + 0.5f) * WheelOfFortuneScript.vDEGREES_PER_TILE).Holding(
            field.m_cImage = Kit.Icon(null, 50).At(0, 153),
            field.m_cText = Kit.Heading(size: 19).Outlined().Right().Sized(62, 0).Turned(90).At(0, 96));
    }

    static PulsingLightScript Bulb()
    {
        var light = new PulsingLightScript();
        // Both pictures are shown at the size they are drawn, 128 and 320, so the lit star reaches
        // well beyond the bulb.
        return light.OnNode("Light").Holding(
            light.m_cNormalImage = Kit.Icon(WheelArt.Bulb, 128),
            light.m_cBrightImage = Kit.Icon(WheelArt.LitBulb, 320));
    }

    /// <summary>
    /// Starts inactive and gets a material of its own, since Shaded makes a new one for each call;
    /// a value set on the flash's material does not reach the ring's.
    /// </summary>
    static Image Additive(Sprite sprite, float size) => Kit.Icon(sprite, size).Inactive().Also(image =>
    {
        image.Blend = Blend.Add;
        image.Material = MinigameArt.Shaded("Additive");
    });

    /// <summary>Says what the next spin costs.</summary>
    static LineLayout Offer(WheelOfFortuneScript wheel)
    {
        Label coins = Kit.Heading();
        Node free = Note(Icons.Gift, Text.Key("WHEEL_FREE", "Your free spin is ready!"));
        Node paid = Note(Icons.LuckyCoin, Text.Key("WHEEL_PREMIUM", "Spin for these premium prizes with a lucky coin."));
        Button more = Kit.PlusButton(() => GameEnvironment.getLoungeController().showConsumableStore())
            .Named("AddLuckyCoins");
        // The motion keeps one of the two notes active and reads the coin count again on each run,
        // so a purchase shows up without any event.
        return Side("Offer", free, paid, Kit.WalletPill(Icons.LuckyCoin, coins, more.WithSound(), 184))
            .With(new Motion(_ =>
        {
            free.SetActive(wheel.HasFreeSpin);
            paid.SetActive(!wheel.HasFreeSpin);
            coins.Text = $"{GameEnvironment.getPaidLuckyCoins()}";
        }));

        static Node Note(Sprite icon, Text text) =>
            Kit.Column(12, Kit.Icon(icon, 96), Kit.Paragraph(text, SideWidth - 40, 22)).Node;
    }

    static Node Wait(WheelOfFortuneScript wheel) => wheel.m_cNextFreeSpinRoot = Side("NextFreeSpin",
        wheel.m_cNextFreeSpinText = Kit.Paragraph(width: SideWidth - 96, size: 18).Quiet(),
        Kit.Amount(Icons.Hourglass, wheel.m_cFreeSpinCounterText = Kit.Value(size: 34))).Inactive().Node;

    static LineLayout Video(WheelOfFortuneScript wheel)
    {
        Node offer = wheel.m_cWatchADForFreeSpinContainer = Side("VideoOffer",
            wheel.m_cWatchAdForFreeSpinTitle = Kit.Paragraph(width: SideWidth - 96, size: 18),
            Kit.Button(Tone.Orange, 240, 56, wheel.m_cWatchAdForFreeSpinText = Kit.ButtonText(size: 22)
                .WithSprites(Icons.Video))
                .Named("WatchAd").Does(wheel.watchAdForFreeSpinButtonPressed)).Inactive().Node;

        // A video earns nothing while a free spin is waiting.
        LineLayout needed = Kit.Column(0, offer);
        // Two switches decide about the video offer: the script owns the inner container, and this
        // motion owns the column around it. Both must be active for it to show, and neither
        // overwrites the other. The motion sits on a third, outer column, which it does not
        // switch.
        return Kit.Column(0, needed).With(new Motion(_ => needed.Node.SetActive(!wheel.HasFreeSpin)));
    }

    static LineLayout Side(string name, params IHasNode?[] content) =>
        Kit.Column(16, content).Named(name).Sized(SideWidth, 0).Padded(20, 24).On(Skin.Panel);

    static LineLayout Notice(string name, Text said)
    {
        Label text = Kit.Heading(said);
        // The fader works on the label that the row shows, with three seconds as its time for
        // disabling itself. The callers in Build make the notice inactive.
        var fader = new SimpleTextFader
        {
            m_cText = text,
            m_cColor1 = Theme.Text,
            m_cColor2 = Theme.Gold,
            m_vAutoDisableTime = 3,
        };
        return Kit.Row(12, Kit.Icon(Icons.Warning, 32), text).Named(name).Padded(24, 14).On(Skin.Panel)
            .With(fader);
    }
}
