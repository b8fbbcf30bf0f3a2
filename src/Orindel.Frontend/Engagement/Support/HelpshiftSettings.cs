/*
 * Init-only values for the support desk, mostly defaulting to SupportArticles entries. They can be
 * set while the object is built and not afterwards.
 */
using Orindel.Platform.Support;

namespace Orindel.Frontend.Engagement.Support;

public sealed class HelpshiftSettings
{
    public const string DomainName = "support.orindel.example";

    /// <summary>The app's id at the support desk. Without one the desk is off.</summary>
    public string? PlatformId { get; init; } = "orindel";
    /// <summary>
    /// Starts as an empty dictionary. Init-only fixes the reference, not the entries, so whoever
    /// holds the settings can still add some.
    /// </summary>
    public Dictionary<string, object> Config { get; init; } = [];
    public string PageTermsAndConditions { get; init; } = SupportArticles.Terms;
    public string PageImprint { get; init; } = SupportArticles.Imprint;
    public string PagePrivacyPolicy { get; init; } = SupportArticles.Privacy;
    public string PageGameInstructions { get; init; } = SupportArticles.Rules;
    public string SupportEmail { get; init; } = "support@orindel.example";
    public string SendDirectFeedbackDeepLink { get; init; } = SupportArticles.FeedbackLink;
}
