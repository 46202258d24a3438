namespace Vantorra.Client.Sdk;

/// <summary>The reading of one file off the main thread. A routine yields it, and then looks at the outcome.</summary>
public sealed class LocalRead(string path) : IAwaited
{
    private readonly Task<byte[]> reading = Task.Run(() => File.ReadAllBytes(path));

    public bool IsDone => reading.IsCompleted;

#pragma warning disable RS0030 // The task has ended, so this does not block.
    public byte[]? Bytes => reading.IsCompletedSuccessfully ? reading.Result : null;
#pragma warning restore RS0030

    public string? Error => reading.Exception?.GetBaseException().Message;

    /// <summary>Decodes the bytes anew at each call; null when they are no picture.</summary>
    public Sprite? ToTexture() => Util.ToTexture(Bytes, Path.GetFileName(path));
}
