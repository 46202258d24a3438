using SkiaSharp;
using Vantorra.Scenes.Loot;

namespace Vantorra.Client.Tests.Loot;

public sealed class BoxModelTests
{
    /// <summary>Closed and turning, with the lid behind the treasure, and a height that the bands do not divide.</summary>
    public static TheoryData<float, float, float, int> Poses => new()
    {
        { 40, 0, 3.5f, 4 },
        { -14, 116, 1.25f, 3 },
        { -24, 9, 0.75f, 7 },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_pose_painted_in_bands_is_the_picture_painted_whole_but_for_a_few_edge_pixels(float yaw, float lid, float scale, int strips)
    {
        var model = new BoxModel(BoxStyle.Of(LootBox.eLootRarity.Legendary));
        var pose = new BoxModel.Pose(yaw, lid, scale);

        using SKImage whole = model.Paint(pose);
        using SKImage banded = model.Paint(pose, strips);

        Assert.Equal((whole.Width, whole.Height), (banded.Width, banded.Height));
        byte[] expected = Pixels(whole), actual = Pixels(banded);
        int[] differences = [.. expected.Zip(actual, (a, b) => Math.Abs(a - b))];
        // A band's clip splits the curves that cross it a little differently, which moves a few edge pixels' coverage.
        int seen = differences.Count(difference => difference > 8);
        Assert.True(seen * 500 < differences.Length, $"{seen} of {differences.Length} bytes differ");
        Assert.True(differences.Max() <= 64, $"a byte differs by {differences.Max()}");
        Assert.Contains(actual, value => value > 0);
    }

    /// <summary>Premultiplied, so that a faint edge's colour weighs no more than its coverage.</summary>
    static byte[] Pixels(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        Assert.True(image.ReadPixels(info, bitmap.GetPixels(), info.RowBytes));
        return bitmap.GetPixelSpan().ToArray();
    }
}
