using Orindel.Shared.Configuration;

namespace Orindel.Platform.Support;

/// <summary>
/// A page of the support desk. Its title and text are the texts of its name; a game that tells a page its own way,
/// such as its rules, overrides that text in its own texts.
/// </summary>
public sealed record SupportArticle(string Name, string SectionId, MaterialIconKind Icon, params string[] Ids)
{
    public string TitleKey => $"SupportDesk.{Name}.Title";

    public string TextKey { get; init; } = $"SupportDesk.{Name}.Text";
}

/// <summary>The support desk's pages, and the ids of those that the app opens directly.</summary>
public static class SupportArticles
{
    public const string Terms = "1549";
    public const string Rules = "1550";
    public const string Privacy = "1551";
    public const string Imprint = "1552";
    public const string FeedbackLink = "support://feedback";

    public const string HelpSection = "1";
    public const string LegalSection = "2";

    internal const string WebAddress = "https://support.orindel.example/articles/";

    public static IReadOnlyList<SupportArticle> All { get; } =
    [
        new("Playing", HelpSection, MaterialIconKind.HelpCircle, "1540"),
        new("Chips", HelpSection, MaterialIconKind.PokerChip, "1541"),
        new("Account", HelpSection, MaterialIconKind.AccountCircle, "1542"),
        new("Rules", HelpSection, MaterialIconKind.CardsPlaying, Rules, "1061"),
        new("Terms", LegalSection, MaterialIconKind.FileDocument, Terms, "1136", "1073", "1270", "1461"),
        new("Privacy", LegalSection, MaterialIconKind.ShieldAccount, Privacy, "1137", "1074", "1269", "1423"),
        new("Imprint", LegalSection, MaterialIconKind.Information, Imprint, "1138", "1075", "1268", "1422"),
    ];
}
