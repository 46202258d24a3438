using Vantorra.Client.Sdk.LiveOps.InboxSystem;

namespace Vantorra.Client.Sdk;

// Folders, the accessors that never create a manager, and the forwarders to the live-ops services.
public abstract partial class PluginsManager
{
    public static string GetQZPluginsDataFolderPath() => QZEngineManager.GetQZPluginsDataFolderPath();

    public static string GetFolderPathForDatabase() => GetQZPluginsDataFolderPath() + "/QZ_Database/";

    public static Node GetQZPluginManager() => GetManagerScript().Node;

    public static PluginsManager GetManagerScript() => instance ?? throw NoManager();

    public static string? GetVariableValue(string name) => GameVariableAPI.GetVariableValue(name);

    public static T? GetVariableValue<T>(string name) => GameBalancingPlugin.GetVariableValue<T?>(name, default);

    public static string? GetFileData(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData(fileName, isLocalFileEncrypted);

    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData_Bytes(fileName, isLocalFileEncrypted);

    public static void GetNewsFeedList(
        GameBalancingPlugin.OnNewsFeedDownload? callback, bool shouldLoadImagesInMemory) =>
        GameVariableAPI.GetNewsFeedList(callback, shouldLoadImagesInMemory);

    public static void DestroyNewsFeedListImages() => GameVariableAPI.DestroyNewsFeedListImages();

    public static void DestroyRewardListImages() => Inbox.DestroyRewardListImages();

    internal static InvalidOperationException NoManager() =>
        new("Please add Quorzen Plugin Manager from Quorzen Menu option");
}
