/*
 * Gives two bare baselines for start-up: a window showing one small picture, and a minimal web
 * server answering one request from a client in the same process.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Orindel.Desktop.Windowing;
using SkiaSharp;

namespace Orindel.Benchmarks.Floors;

/// <summary>The least that a start can cost.</summary>
internal static class BareStart
{
    public static GameWindow ShowWindow()
    {
        var window = new GameWindow("Floor", 1280, 720);
        using var bitmap = new SKBitmap(64, 64);
        using var image = SKImage.FromBitmap(bitmap);
        window.Show(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return window;
    }

    public static async Task ServeOneCall()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, so the address to call is known only after
        // StartAsync, from server.Urls.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var server = builder.Build();
        server.Run(context => context.Response.WriteAsync("ok"));
        await server.StartAsync();

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        await http.GetStringAsync(server.Urls.First());
    }
}
