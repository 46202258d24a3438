namespace Vantorra.Client.Sdk;

/// <summary>A native loading indicator made of turning images and a fixed one.</summary>
public static class QZProgressBar_Circle
{
    public const string ANDROID_PACKAGE_NAME = "com.quorzen.plugins.progressbar.circle";

    private static readonly ProgressBarNative bar = new(ANDROID_PACKAGE_NAME + ".ProgressBarCircleManager");

    public static void ShowProgressBar(
        ProgressBarPosition layoutPosition,
        int imageToRotateCount,
        RotationDirection[]? rotationDirection,
        int rotateDegreeConstant,
        int padding)
    {
        bar.Place(layoutPosition, padding);
        if (!IsImagesAlredyInitialized())
        {
            string[] turning = imageToRotateCount <= 0
                ? [GetImagePath("loading_rotate.png")]
                : [.. Enumerable.Range(0, imageToRotateCount).Select(i => GetImagePath($"loading_rotate_{i}.png"))];
            SetImageDataInNativePlugin(
                turning, GetImagePath("loading_not_rotate.png"), rotationDirection, rotateDegreeConstant);
        }

        ShowProgressBar();
    }

    public static void ShowProgressBar() => bar.Show();

    public static void HideProgressBar() => bar.Hide();

    public static bool IsImagesAlredyInitialized() => bar.HasImages();

    public static string GetImagePath(string name) => ProgressBarNative.GetImagePath(name);

    public static void SetImageDataInNativePlugin(
        string[] imagePathsToRotate,
        string imagePathNotToRotate,
        RotationDirection[]? rotationDirectionArr,
        int rotateDegreeConstant)
    {
        int[]? directions = rotationDirectionArr is { Length: > 0 }
            ? Array.ConvertAll(rotationDirectionArr, direction => (int)direction)
            : null;
        bar.SetImages("setImagesAndLayout", imagePathsToRotate, imagePathNotToRotate, directions, rotateDegreeConstant);
    }

    public static void SetImageDataInNativePlugin(byte[] imageToRotate, byte[] imageNotToRotate) =>
        bar.SetImages("setImagesAndLayout", imageToRotate, imageNotToRotate);
}
