using Vantorra.Testing;

namespace Vantorra.Client.Tests;

[Collection(FileSizeCap.Collection)]
public class SecureStoreLimitTests
{
    [Fact]
    public void A_first_key_past_the_limit_on_a_files_size_fails_as_on_a_full_disk()
    {
        using var rig = new Rig();
        var store = new LocalSecureStore();
        _ = store.Get("token");
        using (FileSizeCap? cap = FileSizeCap.Set(100))
        {
            if (cap is null)
            {
                return;
            }

            // What the start's warm-up and a login's save meet, and answer as a full disk.
            Assert.Throws<IOException>(() => store.Set("token", "open sesame"));
        }

        store.Set("token", "open sesame");
        Assert.Equal("open sesame", new LocalSecureStore().Get("token"));
    }
}
