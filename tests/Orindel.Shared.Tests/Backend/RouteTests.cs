/*
 * Checks three small text rules of the backend: filling route placeholders, validating service
 * names and reading the claims of an access token.
 */
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Descriptors;

namespace Orindel.Shared.Tests.Backend;

public sealed class RouteTests
{
    [Fact]
    public void ADraftFillsTypedAndPlainPlaceholdersAndRefusesOpenOnes()
    {
        var template = new RouteTemplate("{on:bool}/{on}/{share:double}/{rest}");
        // One value fills both forms of a placeholder: {on:bool} gives "true" and the plain {on}
        // gives "True". {rest} stays open, so Create throws and shows the text so far.
        var draft = template.Draft().Populate("on", true).Populate("share", 1.5);

        Assert.Contains("true/True/1.5/{rest}", Assert.Throws<InvalidOperationException>(draft.Create).Message);
        Assert.Equal("true/True/1.5/x", draft.Populate("rest", "x").Create());
    }

    /// <summary>
    /// The last name has 18 letters, one more than allowed.
    /// </summary>
    [Theory]
    [InlineData("core-game", null)]
    [InlineData("core2", "letters and hyphens")]
    [InlineData("a-dot-b", "should not contain")]
    [InlineData("abcdefghijklmnopqr", "max length is 17")]
    public void ServiceNamesAreValidated(string name, string? problem)
    {
        // Record.Exception gives null when Validate passes. The with expression makes a copy, so
        // the shared CoreGame is not changed.
        var error = Record.Exception((AppEngineInfo.ProjectTypes.CoreGame with { ServiceName = name }).Validate);

        Assert.True(problem is null ? error is null : error!.Message.Contains(problem));
    }

    /// <summary>
    /// Two parts give null. With three, the middle one is read as URL-safe base64 without padding,
    /// where "_" stands for "/".
    /// </summary>
    [Theory]
    [InlineData("a.b", null)]
    [InlineData("a.Pz8_Pg.c", "???>")]
    public void TheClaimsOfATokenAreItsSecondPart(string token, string? claims) =>
        Assert.Equal(claims, AccessTokenHelper.Decode(token));
}
