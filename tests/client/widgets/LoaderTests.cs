/*
 * Checks loaders of bundles and sprites, the bundles against a small HTTP server on the loopback
 * interface. Serve starts the server on a background task and returns its address, which a loader
 * then asks while the Rig runs frames. The server counts its requests, which is how the test of
 * repeated tries knows when they stop.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class LoaderTests : IDisposable
{
    readonly Rig rig = new();
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only once the listener has
    /// started.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    int requests;

    public void Dispose()
    {
        // Stopping the listener makes the pending accept in Serve fail, which ends its endless
        // loop.
        server.Dispose();
        rig.Dispose();
    }

    /// <summary>Answers every request alike; gives the server's address.</summary>
    string Serve(int status, byte[] body)
    {
        server.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                using TcpClient client = await server.AcceptTcpClientAsync();
                var reader = new StreamReader(client.GetStream());
                // Reads the request up to the blank line after its headers; a closed connection
                // gives null and ends the loop too.
                while (await reader.ReadLineAsync() is { Length: > 0 })
                {
                }

                // Runs on another thread than the test, hence the interlocked increment.
                Interlocked.Increment(ref requests);
                string head = $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
            }
        });
        return $"http://{server.LocalEndpoint}";
    }

    [Fact]
    public void A_picture_of_a_downloaded_bundle_is_shown()
    {
        var bundle = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bundle's bytes are taken.
        using (var archive = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            using Stream entry = archive.CreateEntry(AssetBundleTest.TextureName).Open();
            entry.Write(Display.Screenshot(32, 18));
        }

        var test = new AssetBundleTest
        {
            testServer = Serve(200, bundle.ToArray()),
            m_cImage = new Image(),
            m_cAssetBundleLoader = new AssetBundleLoader(),
        };
        rig.Show(test.OnNode("test").With(test.m_cImage, test.m_cAssetBundleLoader));

        rig.Run(5);
        rig.RunUntil(() => test.m_cImage.Sprite is not null);

        Assert.Equal(new Vec2(32, 18), test.m_cImage.Sprite!.Size);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    public void A_bundle_that_is_refused_or_damaged_is_tried_five_times(int status)
    {
        AssetBundleLoader loader = rig.Show(new AssetBundleLoader().OnNode("loader"));
        string address = Serve(status, [1, 2, 3]);

        loader.startAssetBundleLoading(address, "key");
        // Asking again for a key that is already loading must not add requests to the five.
        loader.startAssetBundleLoading(address, "key");
        // Seven rounds are more than the five tries expected, so a sixth request would show in the
        // count.
        for (int round = 0; round < 7; round++)
        {
            rig.RunUntil(() => loader.getProgress("key") == -1);
            rig.Run(5.1f);
        }

        Assert.Equal((5, -1), (requests, loader.getProgress("key")));
    }

    [Theory]
    [InlineData("there", true)]
    [InlineData("missing", false)]
    public void A_sprite_load_ends_whether_or_not_the_sprite_exists(string name, bool exists)
    {
        Assets.Register("TestAtlas/there", () => Sprite.Drawn("there", 1, 1, _ => { }));
        var loader = new AddressableSpriteLoader();

        loader.loadSprite("TestAtlas", name, waitForCompletion: false);
        // Without waiting for completion the load is not done at once, even for a sprite that
        // exists.
        Assert.False(loader.isDone());
        rig.Frames();

        // A missing sprite also ends the load, so callers tell the two cases apart by the null
        // sprite.
        Assert.Equal((true, exists), (loader.isDone(), loader.getSprite() is not null));
    }
}
