using System.Diagnostics;

namespace Vantorra.Client.Protocol;

/// <summary>The protocol's diagnostics, which are off unless a developer enables their context.</summary>
static class ProtocolLog
{
    /// <summary>The callers so far. Without file names: looking those up would stall a frame.</summary>
    public static string Stack => new StackTrace(skipFrames: 1, fNeedFileInfo: false).ToString();

    /// <summary>Ask before building a line that costs anything.</summary>
    public static bool IsOn(LogTool.LEVEL level = LogTool.LEVEL.DEBUG) =>
        LogTool.IsEnabled(level, LogTool.CONTEXT.LOUNGE_COMMUNICATOR);

    public static void Lounge(string text, LogTool.LEVEL level = LogTool.LEVEL.DEBUG) =>
        LogTool.log(text, level, LogTool.CONTEXT.LOUNGE_COMMUNICATOR);

    public static string Dump(byte[] message) => StringUtil.byteArrayToDelimitedHexString(message);

    /// <summary>The line for a message whose next value has the wrong type.</summary>
    public static string WrongType(string complaint, int found, byte[] message) =>
        $"{complaint}, instead it was: {BinaryMessageRebuilder.getTypeAsString(found)}. "
        + $"Entire message was: {Dump(message)}";
}
