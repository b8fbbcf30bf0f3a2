/*
 * Checks which picture addresses SocialPictures turns into a request to its API host, and which it
 * answers with null.
 */
using Orindel.Frontend.Profile.PlayerAvatars;

namespace Orindel.Frontend.Tests.Profile;

public sealed class SocialPicturesTests
{
    private const string Api = "https://" + SocialPictures.ApiHost;
    private const string Pictures = "https://" + SocialPictures.PictureHost;

    /// <summary>
    /// The id ../me%3Fx is decoded and escaped again as one path segment, ..%2Fme%3Fx, so it
    /// neither climbs the path nor starts a query.
    /// </summary>
    [Theory]
    [InlineData(Api + "/7/picture", Api + "/7/picture?width=200&height=200")]
    [InlineData(Pictures + "/p?asid=7", Api + "/7/picture?width=200&height=200")]
    [InlineData(Pictures + "/p?asid=../me%3Fx", Api + "/..%2Fme%3Fx/picture?width=200&height=200")]
    [InlineData(Pictures + "/p", null)]
    [InlineData(Api + ".other.example/7/picture", null)]
    [InlineData(Api + "@other.example/7/picture", null)]
    public void Only_the_networks_own_hosts_are_asked(string address, string? request) =>
        Assert.Equal(request, SocialPictures.GetRequestAddress(address)?.AbsoluteUri);
}
