using System.Globalization;

namespace Vantorra.Driver;

/// <summary>
/// Writes what the mixer plays to a WAV file of 32-bit float stereo, and beside it a list of the clips that it started:
/// a line each of the start in seconds, the level and the name.
/// </summary>
internal sealed class SoundRecording : IDisposable
{
    private const int HeaderBytes = 44;
    private readonly FileStream sound;
    private readonly StreamWriter starts;
    private readonly double begun = Mixer.Time;

    public SoundRecording(string path)
    {
        sound = File.Create(path);
        sound.Write(new byte[HeaderBytes]);
        starts = new StreamWriter(path + ".starts") { AutoFlush = true };
        Mixer.Recorder = Write;
        Mixer.Started += Note;
    }

    public void Dispose()
    {
        Mixer.Recorder = null;
        Mixer.Started -= Note;
        WriteHeader();
        sound.Dispose();
        starts.Dispose();
    }

    private void Write(ReadOnlySpan<float> stereo)
    {
        sound.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(stereo));
        WriteHeader();
    }

    private void Note(string name, double at, float level) =>
        starts.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{at - begun:0.0000} {level:0.000} {name}"));

    // Kept whole after every write, so that a game that is killed leaves a file that can be read.
    private void WriteHeader()
    {
        long end = sound.Position;
        int data = (int)(end - HeaderBytes);
        using var header = new BinaryWriter(new MemoryStream());
        header.Write("RIFF"u8);
        header.Write(data + HeaderBytes - 8);
        header.Write("WAVEfmt "u8);
        header.Write(16);
        header.Write((short)3);
        header.Write((short)2);
        header.Write(Mixer.SampleRate);
        header.Write(Mixer.SampleRate * 8);
        header.Write((short)8);
        header.Write((short)32);
        header.Write("data"u8);
        header.Write(data);
        sound.Position = 0;
        sound.Write(((MemoryStream)header.BaseStream).ToArray());
        sound.Position = end;
    }
}
