/*
 * Builds the opening animation of a loot box in code and offers it under resource names. Model
 * turns the rarity in the name into a BoxStyle, and Build makes the node tree in that style, with
 * one timeline clip that starts when the node is enabled. The clip's tracks write straight to the
 * nodes their lambdas capture, and Lands and Bursts are the moments at which separate tracks meet.
 * Holder stands apart and makes only a LootBox3D with an empty root.
 */
namespace Vantorra.Scenes.Loot;

/// <summary>The four boxes as they open: each drops in, rattles, and bursts its lid in a flood of light.</summary>
static class BoxModels
{
    const float Size = 1.55f;
    const float Floor = -170;
    const float Lands = 0.3f;
    /// <summary>
    /// Key times in the clip are partly literals and partly offsets from this. The lid has a key at
    /// 1.04 and the next at Bursts - 0.08, so with 1.12 or less here its keys would no longer be in
    /// time order.
    /// </summary>
    const float Bursts = 1.25f;

    [TemplateBuilder("LootSystem/Prefabs/LootBox3D")]
    static LootBox3D Holder()
    {
        var holder = new LootBox3D();
        return holder.OnNode("LootBox3D").Holding(holder.root = new Node("Root"));
    }

    /// <summary>
    /// The part of the name under the star arrives as rarity. Text that does not parse as an
    /// eLootRarity, as "3D" would not, gives null instead of a template.
    /// </summary>
    [Resource("LootSystem/Prefabs/LootBox*")]
    static Template? Model(string rarity) =>
        Enum.TryParse(rarity, out LootBox.eLootRarity known) ? new Template(() => Build(BoxStyle.Of(known))) : null;

    static Node Build(BoxStyle style)
    {
        BoxModel box = new BoxModel(style) { Hittable = false }.OnNode("Model");
        Image shadow = Kit.Glow(100, Rgba.Black).Sized(620, 170).At(0, Floor - 10);
        Image aura = Kit.Glow(760, style.Light).At(0, -40);
        Node flood = new Node("Flood", Kit.Rays(900, style.Light.WithAlpha(0.7f)), Kit.Sparkles(620, 420, 16)).At(0, 0);
        Image flash = Kit.Glow(640, Rgba.White).Also(glow => glow.Blend = Blend.Add);
        Node spray = new Node("Spray", Fountain(Icons.Chips, 16), Fountain(Skin.Sparkle, 26));
        if (style.HasJewelledBands)
        {
            spray.Holding(Fountain(Icons.Cash, 10), Kit.Confetti().Pinned(Anchor.Centre, 0, Display.Height / 2));
        }

        // Squash divides the width and multiplies the height, so the box keeps its area: at 0.86
        // the scale is about 1.80 by 1.33 instead of 1.55 by 1.55. Flood and spray start inactive,
        // and their tracks switch them on once the value rises above 0, just after Bursts.
        TimelineClip clip = new TimelineClip()
            .LinearTrack(y => box.At(0, y), (0, 420), (Lands / 2, 220), (Lands, Floor), (Bursts, Floor),
                (Bursts + 0.1f, Floor + 26), (Bursts + 0.25f, Floor))
            .Track(squash => box.Node.LocalScale = new Vec3(Size / squash, Size * squash, 1),
                (Lands - 0.03f, 1.06f), (Lands + 0.05f, 0.86f), (0.5f, 1), (Bursts - 0.25f, 1), (Bursts - 0.03f, 0.88f),
                    (Bursts + 0.08f, 1.08f), (Bursts + 0.3f, 1))
            .Track(yaw => box.Yaw = yaw, (0, 40), (0.6f, BoxPainter.RestingYaw), (Bursts, BoxPainter.RestingYaw),
                (Bursts + 0.5f, -14))
            .Track(tilt => box.Turned(tilt), (0.55f, 0), (0.62f, 3), (0.7f, -3), (0.78f, 4), (0.86f, -5), (0.94f, 6),
                (1.02f, -5), (1.1f, 0))
            .Track(angle => box.LidAngle = angle,
                (0.6f, 0), (0.68f, 5), (0.76f, 0), (0.86f, 9), (0.96f, 0), (1.04f, 12), (Bursts - 0.08f, 0),
                    (Bursts + 0.12f, 116), (Bursts + 0.35f, 102))
            .Track(alpha => shadow.Alpha = alpha, (0, 0), (Lands, 0.9f))
            .Track(alpha => aura.Alpha = alpha, (0, 0), (Lands, 0.25f), (Bursts, 0.7f), (Bursts + 0.2f, 0.6f))
            .Track(alpha => flash.Alpha = alpha, (Bursts - 0.03f, 0), (Bursts + 0.06f, 1), (Bursts + 0.5f, 0.2f))
            .Track(scale => flood.Scaled(scale).SetActive(scale > 0), (Bursts, 0), (Bursts + 0.3f, 1))
            .Track(open => spray.SetActive(open > 0), (Bursts, 0), (Bursts + 0.1f, 1));
        return new Node("LootBox", aura, flood.Inactive(), shadow, box, flash, spray.Inactive())
            .With(new Timeline { PlaysWhenEnabled = "Open" }.Clip("Open", clip));
    }

    static Particles Fountain(Sprite sprite, int count) => Kit.Burst(sprite, count).Also(fountain =>
    {
        (fountain.Direction, fountain.Speed, fountain.Size) = ((45, 135), (450, 950), (28, 52));
        (fountain.Life, fountain.Rate, fountain.Duration) = ((1, 1.6f), 14, 1.2f);
    });
}
