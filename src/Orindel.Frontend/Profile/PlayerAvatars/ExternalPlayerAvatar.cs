/*
 * Loads one remote picture and hands it to everyone who asks. The first request starts the load
 * and later ones await the same task, so an instance loads its address once. If no picture comes
 * of it, the fallback loader supplies the sprite, still reported under the original address.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Threading;
using SkiaSharp;

namespace Orindel.Frontend.Profile.PlayerAvatars;

/// <summary>One profile picture, fetched on the first request for it and cut to a circle.</summary>
internal sealed class ExternalPlayerAvatar(
    string avatarUrl,
    SocialPictures pictures,
    Action<Action<Sprite?, string>> fallbackLoader
)
{
    private Task<Sprite?>? loading;

    public void MergeLoadRequest(Action<Sprite?, string> callback) => Deliver(callback).Forget();

    private async Task Deliver(Action<Sprite?, string> callback) => callback(await (loading ??= Load()), avatarUrl);

    private async Task<Sprite?> Load()
    {
        if (await pictures.Download(avatarUrl) is { } bytes && SKImage.FromEncodedData(bytes) is { } picture)
            return Round(Sprite.FromImage("PlayerAvatar: " + avatarUrl, picture));

        // Turns the loader's callback into a task; the id that it reports is dropped.
        var fallback = new TaskCompletionSource<Sprite?>();
        fallbackLoader((sprite, _) => fallback.SetResult(sprite));
        return await fallback.Task;
    }

    private static Sprite Round(Sprite picture) =>
        new(
            picture.Name,
            picture.Size,
            (canvas, box) =>
            {
                // The shorter side sets the circle: a box of 200 by 100 gives a radius of 50 about
                // its centre.
                var radius = Math.Min(box.Width, box.Height) / 2;
                using var circle = new SKRoundRect(
                    SKRect.Create(box.MidX - radius, box.MidY - radius, 2 * radius, 2 * radius),
                    radius
                );
                canvas.ClipRoundRect(circle, antialias: true);
                picture.Paint(canvas, box);
            }
        );
}
