namespace Vantorra.Client.Sdk;

/// <summary>A native loading indicator that runs through numbered images.</summary>
public static class QZProgressBar
{
    public const string ANDROID_PACKAGE_NAME = "com.quorzen.plugins.progressbar";

    private static readonly ProgressBarNative bar = new(ANDROID_PACKAGE_NAME + ".ProgressBarManager");

    public static void ShowFrameProgressBar(
        ProgressBarPosition position, int totalImagesNumber, int timeInSecToCompleteAnimation, int padding)
    {
        bar.Place(position, padding);
        if (!IsImagesAlredyInitialized())
        {
            SetNumberedImages(totalImagesNumber, timeInSecToCompleteAnimation);
        }

        ShowProgressBar();
    }

    public static void ShowProgressBar() => bar.Show();

    public static void HideProgressBar() => bar.Hide();

    public static bool IsImagesAlredyInitialized() => bar.HasImages();

    public static void SetImageDataInNativePlugin(IEnumerable<string> imagePaths, int seconds) =>
        bar.SetImages("setImageAndLayoutForFrameProgressBar", seconds, string.Join(',', imagePaths));

    private static void SetNumberedImages(int count, int seconds)
    {
        if (count <= 0)
        {
            QZPluginsLogs.Log(
                "QZprogressBar.ShowFrameProgressBar()->>totalImagesNumber should be greater than 0, current: " + count);
            return;
        }

        SetImageDataInNativePlugin(
            Enumerable.Range(0, count).Select(index => ProgressBarNative.GetImagePath($"{index}.png")), seconds);
    }
}
