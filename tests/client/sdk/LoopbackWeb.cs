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
    private readonly WebApplication host;

    public LoopbackWeb()
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        host = builder.Build();
        host.Run(AnswerAsync);
        Task.Run(() => host.StartAsync()).Wait();
        Root = host.Urls.Single();
    }

    public string Root { get; }

    /// <summary>While set, every connection is dropped without an answer.</summary>
    public bool IsDown { get; set; }

    /// <summary>The time that the Date header tells.</summary>
    public Func<DateTime> Now { get; set; } = () => Clock.UtcNow;

    /// <summary>Each as "METHOD /path?query body".</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public int Count(string start) => Requests.Count(request => request.StartsWith(start));

    public string Serve(string path, string body, int status = 200, params (string Name, string Value)[] headers) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, headers);

    /// <summary>Answers with the page's address.</summary>
    public string Serve(string path, byte[] body, int status = 200, params (string Name, string Value)[] headers)
    {
        pages[path] = async context =>
        {
            context.Response.StatusCode = status;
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

    public void Dispose() => Task.Run(async () =>
    {
        await host.StopAsync(new CancellationToken(canceled: true));
        await host.DisposeAsync();
    }).Wait();

    private async Task AnswerAsync(HttpContext context)
    {
        HttpRequest request = context.Request;
        string body = await new StreamReader(request.Body).ReadToEndAsync();
        Requests.Enqueue($"{request.Method} {request.Path}{request.QueryString} {body}".TrimEnd());
        if (IsDown)
        {
            context.Abort();
            return;
        }

        context.Response.Headers.Date = Now().ToString("r");
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        await (pages.GetValueOrDefault(request.Path.Value!)?.Invoke(context) ?? Task.CompletedTask);
    }
}
