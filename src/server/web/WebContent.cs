using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Vantorra.Server.Web;

/// <summary>What the game fetches over plain HTTP. A request chooses from fixed lists; it names no file.</summary>
internal sealed class WebContent(Lounge lounge)
{
    private const string Text = "text/plain; charset=utf-8";
    private const string Json = "application/json; charset=utf-8";

    private static readonly Dictionary<string, (string File, string Type)> Files = new()
    {
        ["/vantorra/localization.csv"] = ("text/localization.csv", "text/csv; charset=utf-8"),
        ["/vantorra/products.json"] = ("data/products.json", Json),
        ["/vantorra/devproducts.json"] = ("data/products.json", Json),
        ["/vantorra/locations.json"] = ("data/locations.json", Json),
        ["/vantorra/notification.json"] = ("data/notification.json", Json),
        ["/news.txt"] = ("data/news.json", Json),
        ["/update"] = ("text/update.txt", "text/plain; charset=utf-8"),
        ["/pages/updates"] = ("text/updates.txt", Text),
        ["/pages/videos"] = ("text/videos.txt", Text),
    };

    public Task Serve(HttpContext context)
    {
        HttpResponse response = context.Response;
        response.Headers.Date = lounge.Now.ToString("r");
        if (!HttpMethods.IsGet(context.Request.Method) && !HttpMethods.IsHead(context.Request.Method))
        {
            return Answer(response, StatusCodes.Status405MethodNotAllowed);
        }

        string path = context.Request.Path.Value ?? "";
        return path.Split('/') switch
        {
            [_, "generate_204"] => Answer(response, StatusCodes.Status204NoContent),
            [_, "date.txt"] => Send(response, lounge.Now.ToString("r")),
            [_, "maintenance"] => Send(response, lounge.Maintenance.ProbeReply),
            [_, "country"] => SendCountry(response),
            [_, "currency"] => SendRates(response),
            [_, "pictures", string externalId, "picture"] => SendPicture(response, externalId),
            _ when Files.TryGetValue(path, out (string File, string Type) entry) =>
                SendFile(response, InContent(entry.File), entry.Type),
            _ => Answer(response, StatusCodes.Status404NotFound),
        };
    }

    private static Task Answer(HttpResponse response, int status)
    {
        response.StatusCode = status;
        return Task.CompletedTask;
    }

    private static Task Send(HttpResponse response, string text) => Send(response, Encoding.UTF8.GetBytes(text), Text);

    private static async Task Send(HttpResponse response, byte[] body, string type)
    {
        response.ContentType = type;
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }

    private static async Task SendFile(HttpResponse response, string file, string type)
    {
        if (!File.Exists(file))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        byte[] body = await File.ReadAllBytesAsync(file);
        response.Headers.LastModified = File.GetLastWriteTimeUtc(file).ToString("r", CultureInfo.InvariantCulture);
#pragma warning disable CA5351 // The game compares this with the MD5 of its copy: a check of freshness, not of trust.
        response.Headers.ETag = $"\"{Convert.ToHexStringLower(MD5.HashData(body))}\"";
#pragma warning restore CA5351
        await Send(response, body, type);
    }

    // Nobody's address is looked up. The test store prices everything in dollars, and so does this country.
    private static Task SendCountry(HttpResponse response)
    {
        response.Headers["country_code"] = "US";
        response.Headers["country_name"] = "United States";
        return Answer(response, StatusCodes.Status200OK);
    }

    private async Task SendRates(HttpResponse response)
    {
        using var packed = new MemoryStream();
        await using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(await File.ReadAllBytesAsync(InContent("data/rates.json")));
        }

        await Send(response, Convert.ToBase64String(packed.ToArray()));
    }

    /// <summary>
    /// Nobody uploads a picture, so only the house players have one of their own. A person's is not found: the game then
    /// draws their portrait from their user id, the same on every device and before and after a link, where a default
    /// picture would show a silhouette to everyone else, and to themself once linked. Any other name, such as that of
    /// the game's own picture in the posts that it shares, gets the default picture.
    /// </summary>
    private async Task SendPicture(HttpResponse response, string externalId)
    {
        if (Array.Find(lounge.Content.HouseRoster, member => member.ExternalId == externalId) is { } member)
        {
            await SendFile(response, InContent($"portraits/{member.ExternalId}.png"), "image/png");
            return;
        }

        bool isPerson = false;
        await lounge.Gate.RunAsync(() => isPerson = lounge.Accounts.IsPersonsExternalId(externalId));
        await (isPerson
            ? Answer(response, StatusCodes.Status404NotFound)
            : SendFile(response, InContent("portraits/default.png"), "image/png"));
    }

    private string InContent(string file) => Path.Combine(lounge.Options.ContentFolder, file);
}
