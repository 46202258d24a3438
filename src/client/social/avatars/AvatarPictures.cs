namespace Vantorra.Client.Social;

/// <summary>
/// Downloaded pictures, decoded once for each file. Every player without a picture of their own gets the same file,
/// so a long friends list decodes it once and draws one picture in all its rows, instead of decoding it and sending
/// a copy to the graphics card for each row as it scrolls into view.
/// </summary>
static class AvatarPictures
{
    // Pictures of their own differ from player to player and are kept by the avatar cache, so only the latest few
    // files are remembered here.
    const int KeptFiles = 32;

    static readonly Dictionary<byte[], Sprite> decoded = new(new SameBytes());

    /// <summary>None when the bytes are no picture.</summary>
    public static Sprite? Decode(byte[] file)
    {
        if (decoded.TryGetValue(file, out Sprite? known))
        {
            return known;
        }

        if (Sprite.Decode(file, "avatar") is not { } picture)
        {
            return null;
        }

        if (decoded.Count >= KeptFiles)
        {
            decoded.Clear();
        }

        decoded[file] = picture;
        return picture;
    }

    sealed class SameBytes : IEqualityComparer<byte[]>
    {
        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(byte[] bytes)
        {
            var hash = new HashCode();
            hash.AddBytes(bytes);
            return hash.ToHashCode();
        }
    }
}
