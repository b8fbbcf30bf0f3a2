using System.Net;
using Orindel.Art.People;
using Orindel.Shared.Profile;
using Orindel.Shared.Utilities;
using SkiaSharp;

namespace Orindel.Platform.Identities;

/// <summary>Stands in for the social network's picture server: it paints a portrait for every address.</summary>
public sealed class SocialPictureHost : HttpMessageHandler
{
    private const int Portraits = 6;
    private const int Size = PlayerAvatarConstants.FacebookAvatarSizePx;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var portrait = Avatars.Diverse(
            (int)UniformHashingAlgorithm.GetHash(request.RequestUri!.AbsolutePath, Portraits) + 1
        );
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));

        // A close-up, so that the round picture covers the square.
        portrait.Paint(surface.Canvas, SKRect.Inflate(SKRect.Create(Size, Size), Size / 4f, Size / 4f));
        using var image = surface.Snapshot();
        using var file = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        return Task.FromResult(
            new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(file.ToArray()) }
        );
    }
}
