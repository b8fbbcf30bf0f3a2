/*
 * Turns a profile-picture address into a request to the API host and downloads the bytes.
 * GetRequestAddress accepts https on the default port of two hosts and builds a new address with
 * the configured size; Download asks for that one, not for the address it was given. A refused
 * address, a failed request, a timeout and an oversized body all end in null.
 */
using System.Web;
using Orindel.Art.People;
using Orindel.Platform.Identities;
using Orindel.Platform.Network;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.PlayerAvatars;

/// <summary>Fetches profile pictures. The address is another player's word, so only the network's own hosts are asked.</summary>
public sealed class SocialPictures(Clock clock) : IDisposable
{
    public const string ApiHost = PlayerAvatarConstants.SocialApiHost;
    public const string PictureHost = "pictures.social.orindel.example";

    /// <summary>
    /// A body above the buffer limit fails with ConfigurationLimitExceeded, which Download logs in
    /// words of its own.
    /// </summary>
    private readonly HttpClient http = new(new SocialPictureHost())
    {
        MaxResponseContentBufferSize = PlayerAvatarConstants.FacebookAvatarMaxBytes,
        Timeout = TimeSpan.FromSeconds(15),
    };

    /// <summary>Where to ask for the picture; null for an address that is not the social network's.</summary>
    public static Uri? GetRequestAddress(string address)
    {
        const int size = PlayerAvatarConstants.FacebookAvatarSizePx;
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || uri is not { Scheme: "https", IsDefaultPort: true, Host: ApiHost or PictureHost }
        )
            return null;

        // An API address keeps its path and loses its query. A picture address gets its path from
        // the account id in its query: asid=42 becomes /42/picture.
        if ((uri.Host == ApiHost ? uri.AbsolutePath : PathOfAccount(uri)) is { } path)
            return new Uri($"https://{ApiHost}{path}?width={size}&height={size}");

        Log.Info("Failed to extract facebook id from url: " + address);
        return null;
    }

    /// <summary>Null if the picture can't be had.</summary>
    public async Task<byte[]?> Download(string address)
    {
        if (GetRequestAddress(address) is not { } request)
            return null;

        // HttpClient reports its timeout as a TaskCanceledException, hence the second type; other
        // exceptions reach the caller.
        try
        {
            return await clock.HoldWhile(() => http.GetByteArrayAsync(request));
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            Log.Info(
                error is HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded }
                    ? $"Avatar URL {address} exceeds the limit of {PlayerAvatarConstants.FacebookAvatarMaxBytes} bytes"
                    : $"Avatar URL {address} could not be loaded: {error.Message}"
            );
            return null;
        }
    }

    public void Dispose() => http.Dispose();

    /// <summary>
    /// Escaping leaves dots as they are, and Uri would resolve "." or ".." as a step in the path,
    /// so these give null, as does a missing or empty id.
    /// </summary>
    private static string? PathOfAccount(Uri picture) =>
        HttpUtility.ParseQueryString(picture.Query)["asid"] is { Length: > 0 } id and not ("." or "..")
            ? $"/{Uri.EscapeDataString(id)}/picture"
            : null;
}
