namespace Orindel.Platform.Support;

/// <summary>The ids of the support desk's pages that the app opens directly.</summary>
public static class SupportArticles
{
    public const string Terms = "1549";
    public const string Rules = "1550";
    public const string Privacy = "1551";
    public const string Imprint = "1552";
    public const string FeedbackLink = "support://feedback";
}
