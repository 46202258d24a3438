/*
 * Serves test pages over real HTTP and records what was asked. Kestrel's threads read the page
 * table in AnswerAsync while the test's thread changes it through Serve, Stall or WhileFailing,
 * hence the concurrent collections. The constructor starts the server, and Root then holds the
 * port that the system gave, so Stop and Start can take the server down and bring it back at the
 * same address with its pages kept.
 */
using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Vantorra.Client.Tests;

/// <summary>A web server on loopback whose pages a test sets. An unknown path is a 404.</summary>
public sealed class LoopbackWeb : IDisposable
{
    private readonly ConcurrentDictionary<string, Func<HttpContext, Task>> pages = new();
    private WebApplication? host;

    public LoopbackWeb() => Start();

    public string Root { get; private set; } = "http://127.0.0.1:0";

    /// <summary>The time that the Date header tells.</summary>
    public Func<DateTime> Now { get; set; } = () => Clock.UtcNow;

    /// <summary>Each as "METHOD /path?query body".</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>
    /// Matches by prefix, so "GET /a" counts "GET /a?b" and "GET /ab" too.
    /// </summary>
    public int Count(string start) => Requests.Count(request => request.StartsWith(start));

    public string Serve(string path, string body, int status = 200, params (string Name, string Value)[] headers) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, headers);

    /// <summary>Answers with the page's address.</summary>
    public string Serve(string path, byte[] body, int status = 200, params (string Name, string Value)[] headers)
    {
        pages[path] = async context =>
        {
            context.Response.StatusCode = status;
            // Runs after AnswerAsync has set the Date, so a page can replace that header too.
            Array.ForEach(headers, header => context.Response.Headers[header.Name] = header.Value);
            if (body.Length > 0)
            {
                await context.Response.Body.WriteAsync(body);
            }
        };
        return Root + path;
    }

    public string Stall(string path)
    {
        pages[path] = context => Task.Delay(Timeout.Infinite, context.RequestAborted);
        return Root + path;
    }

    /// <summary>Makes the page fail in that way while the check runs, and then puts it back.</summary>
    public void WhileFailing(string path, Failure failure, Action check)
    {
        Func<HttpContext, Task>? sound = pages.GetValueOrDefault(path);
        try
        {
            Break(path, failure);
            check();
        }
        finally
        {
            WebCall.LongestTimeout = float.PositiveInfinity;
            // A path that had no page gets one that does nothing, which leaves the 404 that
            // AnswerAsync set beforehand.
            pages[path] = sound ?? (_ => Task.CompletedTask);
            // Takes effect if the server was stopped, as Refused does; otherwise it returns at
            // once.
            Start();
        }
    }

    /// <summary>Listens again, at the address that it had.</summary>
    public void Start()
    {
        if (host is null)
        {
            WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
            // Root asks for port 0 the first time, so the system picks a free one; later it holds
            // the port picked then.
            builder.WebHost.UseKestrelCore().UseUrls(Root);
            host = builder.Build();
            host.Run(AnswerAsync);
            // Task.Run keeps the start off the caller's synchronization context, which the
            // blocking Wait would hold up.
            Task.Run(() => host.StartAsync()).Wait();
            Root = host.Urls.Single();
        }
    }

    public void Stop()
    {
        if (host is { } running)
        {
            host = null;
            Task.Run(async () =>
            {
                // A token already cancelled cuts off open requests instead of waiting for them, as
                // a stalled page would not end by itself.
                await running.StopAsync(new CancellationToken(canceled: true));
                await running.DisposeAsync();
            }).Wait();
        }
    }

    public void Dispose() => Stop();

    private void Break(string path, Failure failure)
    {
        switch (failure)
        {
            case Failure.Refused:
                Stop();
                break;
            case Failure.TimeOut:
                Stall(path);
                WebCall.LongestTimeout = 0.1f;
                break;
            case Failure.NotFound or Failure.ServerError:
                Serve(path, "status not ok", failure == Failure.NotFound ? 404 : 500);
                break;
            case Failure.Garbage:
                Serve(path, "{\"status\": <token>", 200, ("Date", "yesterday"));
                break;
            case Failure.Empty:
                Serve(path, "", 200, ("Date", ""));
                break;
            case Failure.Dropped:
                pages[path] = context => Task.Run(context.Abort);
                break;
        }
    }

    private async Task AnswerAsync(HttpContext context)
    {
        HttpRequest request = context.Request;
        string body = await new StreamReader(request.Body).ReadToEndAsync();
        // Recorded before the page runs, so a request that stalls or is dropped counts too.
        Requests.Enqueue($"{request.Method} {request.Path}{request.QueryString} {body}".TrimEnd());
        context.Response.Headers.Date = Now().ToString("r");
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        // Looked up by path alone: "/page?other" gets the page of "/page".
        await (pages.GetValueOrDefault(request.Path.Value!)?.Invoke(context) ?? Task.CompletedTask);
    }
}
