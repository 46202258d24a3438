namespace Vantorra.Engine;

/// <summary>
/// A write that the disk has no room for. Past the system's limit on a file's size a write fails with an argument
/// error, not an input/output error, since the signal that would end the game is ignored; each writer takes it as it
/// takes a full disk.
/// </summary>
public static class DiskRefusal
{
    // The system's error numbers: no space, a file too large, the user's quota spent; and Windows' two for a full disk.
    private static readonly int[] FullDisk = [28, 27, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Whether a write failed for want of room: a full disk or quota, or a file past the limit on its size.</summary>
    public static bool IsFull(Exception? failure) =>
        failure is ArgumentOutOfRangeException || failure is IOException io && FullDisk.Contains(io.HResult);
}
