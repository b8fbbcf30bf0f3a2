namespace Orindel.Platform.Support;

/// <summary>The support desk's pages as this app tells them, both in the desk and behind links to its pages.</summary>
public sealed record SupportPages(IReadOnlyList<SupportArticle> Articles)
{
    /// <summary>The pages of an app whose settings offer the choice on personalised ads.</summary>
    public static SupportPages Standard { get; } = new(SupportArticles.All);

    /// <summary>
    /// The pages of an app whose settings have no choice on personalised ads to offer, as it shows no rewarded
    /// videos: its privacy page promises no such choice.
    /// </summary>
    public static SupportPages WithoutAdChoice { get; } =
        new([
            .. SupportArticles.All.Select(article =>
                article.Name == "Privacy" ? article with { TextKey = $"{article.TextKey}.WithoutAds" } : article
            ),
        ]);

    /// <summary>The page with this web address, if there is one.</summary>
    public SupportArticle? At(string url) =>
        Articles.FirstOrDefault(article => article.Ids.Any(id => url == SupportArticles.WebAddress + id));
}
