/*
 * Checks that a link matches a prefix only if scheme, host and port agree and its path goes on at
 * a segment border.
 */
using Orindel.Shared.Engagement.Links;

namespace Orindel.Shared.Tests.Engagement;

public sealed class LinkPrefixTests
{
    /// <summary>
    /// "/page" covers "/page/1" but not "/pages", and "/page/../other" is judged as "/other". Text
    /// before "@" is user information, so the host is what follows it. Prefixes without a scheme,
    /// or with only an app scheme, work too.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/s?x=1", "https://a.example", true)]
    [InlineData("https://a.example.evil.example/s", "https://a.example", false)]
    [InlineData("https://a.example@evil.example/s", "https://a.example", false)]
    [InlineData("https://a.example:8443/s", "https://a.example", false)]
    [InlineData("http://a.example/s", "https://a.example", false)]
    [InlineData("https://a.example/page/1", "https://a.example/page", true)]
    [InlineData("https://a.example/pages", "https://a.example/page", false)]
    [InlineData("https://a.example/page/../other", "https://a.example/page", false)]
    [InlineData("a.example/x?goto=Shop", "a.example", true)]
    [InlineData("my.app://?goto=Shop", "my.app://", true)]
    [InlineData("my.app2://?goto=Shop", "my.app://", false)]
    [InlineData("", "https://a.example", false)]
    public void Matches(string link, string prefix, bool matches) =>
        Assert.Equal(matches, LinkPrefix.Matches(link, prefix));
}
