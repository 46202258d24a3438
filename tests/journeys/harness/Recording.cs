/*
 * Reads recorded game sound into one sample array per channel, with the list of clip starts stored
 * beside it, and measures any stretch of it. Each measure takes its range in seconds, which Span
 * turns into frame indexes. Peak, RMS and largest step use the raw samples, while both loudness
 * measures first send the range through Weighted, which runs two Biquad filters over each channel.
 * No measure changes the samples, so they can be called in any order.
 */
using System.Globalization;

namespace Vantorra.Journeys;

/// <summary>
/// A recording of the game's sound, read from a WAV file of float stereo, and measures of it: loudness by the
/// broadcast standard's K-weighting and gating (LUFS), peaks and RMS in dBFS.
/// </summary>
public sealed class Recording
{
    public const int Rate = 44100;

    /// <summary>
    /// Keeps the arrays themselves. Right must be at least as long as Left, because the duration
    /// and all ranges come from Left.
    /// </summary>
    public Recording(float[] left, float[] right)
    {
        Left = left;
        Right = right;
    }

    public float[] Left { get; }
    public float[] Right { get; }
    public double Seconds => (double)Left.Length / Rate;

    /// <summary>The clips that the game started, in the order of their starts: the file beside the recording.</summary>
    public List<(double At, float Level, string Name)> Starts { get; private init; } = [];

    public static Recording Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        const int Header = 44;
        // A frame is two 4-byte floats, left then right, so 352,844 bytes give 44,100 frames; the
        // division drops an incomplete last frame.
        int frames = (bytes.Length - Header) / 8;
        var left = new float[frames];
        var right = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            left[i] = BitConverter.ToSingle(bytes, Header + i * 8);
            right[i] = BitConverter.ToSingle(bytes, Header + i * 8 + 4);
        }

        return new Recording(left, right) { Starts = [.. File.ReadAllLines(path + ".starts").Select(ReadStart)] };
    }

    /// <summary>The starts of the clips whose names begin so, at a level that is heard.</summary>
    public List<double> StartsOf(string name) =>
        [.. Starts.Where(start => start.Name.StartsWith(name, StringComparison.Ordinal) && start.Level > 0)
            .Select(start => start.At)];

    /// <summary>
    /// The floor turns digital silence into -200 dB instead of minus infinity.
    /// </summary>
    public static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-10));

    public double PeakDb(double from = 0, double to = double.MaxValue)
    {
        (int first, int last) = Span(from, to);
        double peak = 0;
        for (int i = first; i < last; i++)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(Left[i]), Math.Abs(Right[i])));
        }

        return Decibels(peak);
    }

    public double RmsDb(double from = 0, double to = double.MaxValue)
    {
        (int first, int last) = Span(from, to);
        double sum = 0;
        for (int i = first; i < last; i++)
        {
            sum += (Left[i] * Left[i] + Right[i] * Right[i]) / 2;
        }

        // The factor is 10, not 20, because the mean is already of squares. An empty range divides
        // by 1 and ends at the -200 dB floor.
        return 10 * Math.Log10(Math.Max(sum / Math.Max(1, last - first), 1e-20));
    }

    /// <summary>Integrated loudness between two times, in LUFS; -70 or less is silence.</summary>
    public double Lufs(double from = 0, double to = double.MaxValue)
    {
        (int first, int last) = Span(from, to);
        double[] power = Weighted(first, last);
        int block = Rate * 4 / 10;
        int step = Rate / 10;
        var blocks = new List<double>();
        // Blocks of 400 ms start every 100 ms, so one second gives 7. A range shorter than a block
        // gives none and reads as -70.
        for (int start = 0; start + block <= power.Length; start += step)
        {
            double sum = 0;
            for (int i = start; i < start + block; i++)
            {
                sum += power[i];
            }

            blocks.Add(sum / block);
        }

        List<double> loud = blocks.FindAll(z => ToLufs(z) > -70);
        if (loud.Count == 0)
        {
            return -70;
        }

        // Averages power, not decibels. With half the blocks at -20 and half at -40, the mean is
        // about -23, the gate -33, and only the -20 blocks count. The loudest block always passes,
        // so the last average has input.
        double relative = ToLufs(loud.Average()) - 10;
        List<double> gated = loud.FindAll(z => ToLufs(z) > relative);
        return ToLufs(gated.Average());
    }

    /// <summary>The loudest 400 ms, in LUFS.</summary>
    public double MaxMomentaryLufs(double from = 0, double to = double.MaxValue)
    {
        (int first, int last) = Span(from, to);
        double[] power = Weighted(first, last);
        int block = Rate * 4 / 10;
        double sum = 0;
        double loudest = 0;
        for (int i = 0; i < power.Length; i++)
        {
            // A running sum adds the newest frame and drops the one 400 ms back. Until the window
            // fills, the missing part counts as silence.
            sum += power[i] - (i >= block ? power[i - block] : 0);
            loudest = Math.Max(loudest, sum / block);
        }

        return ToLufs(loudest);
    }

    /// <summary>The largest jump from one sample to the next, in full scale: a cut wave shows as one.</summary>
    public double LargestStep(double from = 0, double to = double.MaxValue)
    {
        (int first, int last) = Span(from, to);
        double largest = 0;
        // Starts no earlier than 1, as each sample needs a predecessor; a later range also
        // compares with the sample just before it.
        for (int i = Math.Max(first, 1); i < last; i++)
        {
            largest = Math.Max(largest, Math.Max(Math.Abs(Left[i] - Left[i - 1]), Math.Abs(Right[i] - Right[i - 1])));
        }

        return largest;
    }

    private static double ToLufs(double meanSquare) => -0.691 + 10 * Math.Log10(Math.Max(meanSquare, 1e-20));

    private static (double, float, string) ReadStart(string line)
    {
        // At most three parts, so a clip name may contain spaces.
        string[] parts = line.Split(' ', 3);
        return (double.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture),
            parts[2]);
    }

    /// <summary>
    /// The default end overflows to infinity and clamps to the last frame. An end before the start
    /// would give Weighted a negative array length.
    /// </summary>
    private (int First, int Last) Span(double from, double to) =>
        ((int)Math.Clamp(from * Rate, 0, Left.Length), (int)Math.Clamp(to * Rate, 0, Left.Length));

    /// <summary>The K-weighted power of each frame, both channels summed.</summary>
    private double[] Weighted(int first, int last)
    {
        var power = new double[last - first];
        foreach (float[] channel in (float[][])[Left, Right])
        {
            // Filters remember past samples, so each channel and range needs fresh ones.
            var shelf = Biquad.Shelf(Rate);
            var highPass = Biquad.HighPass(Rate);
            for (int i = first; i < last; i++)
            {
                double y = highPass.Next(shelf.Next(channel[i]));
                power[i - first] += y * y;
            }
        }

        return power;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        /// <summary>
        /// Passes low frequencies unchanged and lifts those far above f0 by about 4 dB, a factor vh
        /// of about 1.585.
        /// </summary>
        public static Biquad Shelf(double rate)
        {
            const double f0 = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
            double k = Math.Tan(Math.PI * f0 / rate);
            double vh = Math.Pow(10, gain / 20);
            double vb = Math.Pow(vh, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        /// <summary>
        /// The coefficients 1, -2, 1 sum to zero, so a constant offset fades out.
        /// </summary>
        public static Biquad HighPass(double rate)
        {
            const double f0 = 38.13547087602444, q = 0.5003270373238773;
            double k = Math.Tan(Math.PI * f0 / rate);
            double a0 = 1 + k / q + k * k;
            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            // Needs the two previous inputs and outputs, so they shift only afterwards.
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
