using System.Runtime.CompilerServices;

namespace Vantorra.Wire;

/// <summary>Moves values between the machine's byte order and the wire's.</summary>
static class BigEndian
{
    /// <summary>Copies the bytes of a run of <typeparamref name="T"/>; the same swap serves both directions.</summary>
    public static void Copy<T>(ReadOnlySpan<byte> source, Span<byte> target) where T : unmanaged
    {
        source.CopyTo(target);
        int size = Unsafe.SizeOf<T>();
        if (size == 1 || !BitConverter.IsLittleEndian)
        {
            return;
        }

        for (int offset = 0; offset < source.Length; offset += size)
        {
            target.Slice(offset, size).Reverse();
        }
    }
}
