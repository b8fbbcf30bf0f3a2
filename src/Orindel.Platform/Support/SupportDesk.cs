/*
 * Opens the support pages and the contact form in a window, and appends each sent message to a
 * file as one line of JSON. Install has to run before a page is shown, because the article list is
 * empty until then. The public Show methods differ only in how they pick the first page, where
 * null stands for the contact form. Login and Logout change the user that is saved with a message.
 */
using Newtonsoft.Json;
using Orindel.Platform.Devices;
using Orindel.Platform.Windows;
using Orindel.Shared.Games;

namespace Orindel.Platform.Support;

/// <summary>Stands in for a support desk: a viewer of our own pages, and a form that saves its message to a file.</summary>
public sealed class SupportDesk(SystemWindows windows, LaunchSettings launch, TimeProvider time, SupportPages pages)
{
    private IReadOnlyList<SupportArticle> articles = [];
    private string? desk;
    private IReadOnlyDictionary<string, string>? user;

    /// <summary>An event's name and its data.</summary>
    public event Action<string, IReadOnlyDictionary<string, object>>? EventRaised;

    /// <summary>The reason.</summary>
    public event Action<string>? AuthenticationFailed;

    /// <summary>The language to answer in. The pages follow the app's own.</summary>
    public string Language { get; set; } = "en";

    public IReadOnlyDictionary<string, object> Options { get; private set; } = new Dictionary<string, object>();

    /// <summary>
    /// Takes a bare host name: one with a scheme or a path is refused before anything is set.
    /// Platform "p" and domain "a.example" give the desk "p.a.example".
    /// </summary>
    public void Install(string platformId, string domain, IReadOnlyDictionary<string, object> options)
    {
        if (Uri.CheckHostName(domain) == UriHostNameType.Unknown)
            throw new FormatException($"'{domain}' is no domain.");

        (desk, Options, articles) = ($"{platformId}.{domain}", options, pages.Articles);
    }

    public void Login(IReadOnlyDictionary<string, string> userData)
    {
        // A missing or empty userId also drops the user of an earlier login.
        user = string.IsNullOrEmpty(userData.GetValueOrDefault("userId")) ? null : userData;
        if (user is null)
            AuthenticationFailed?.Invoke("NoUserId");
    }

    public void Logout() => user = null;

    public void ShowFaqs(IReadOnlyDictionary<string, object> config) => Show(articles[0], config);

    /// <summary>
    /// Opens the section's first article in list order, so "2" leads to Terms in
    /// SupportArticles.All. An id that is empty or has anything but ASCII digits throws.
    /// </summary>
    public void ShowFaqSection(string sectionId, IReadOnlyDictionary<string, object> config) =>
        Show(Find(sectionId, article => article.SectionId == sectionId), config);

    /// <summary>
    /// An article answers to each of its ids: both "1549" and "1136" open Terms.
    /// </summary>
    public void ShowSingleFaq(string articleId, IReadOnlyDictionary<string, object> config) =>
        Show(Find(articleId, article => article.Ids.Contains(articleId)), config);

    public void ShowConversation(IReadOnlyDictionary<string, object> config) => Show(null, config);

    public void HandleLink(string link, IReadOnlyDictionary<string, object> config)
    {
        if (link != SupportArticles.FeedbackLink)
            throw new FormatException($"'{link}' is no link of the support desk.");

        ShowConversation(config);
    }

    /// <summary>An id that is well formed but unknown leads to the first page.</summary>
    private SupportArticle Find(string id, Func<SupportArticle, bool> matches) =>
        id.Length > 0 && id.All(char.IsAsciiDigit)
            ? articles.FirstOrDefault(matches) ?? articles[0]
            : throw new FormatException($"'{id}' is no id.");

    /// <summary>
    /// The config plays no part in what is shown. The callback holds on to it, so that it is saved
    /// with a message sent from this window.
    /// </summary>
    private void Show(SupportArticle? first, IReadOnlyDictionary<string, object> config) =>
        windows.Show(SupportTemplate.Build(articles, first, message => Save(message, config)));

    /// <returns>The file's name below the data folder, or null if it can't be written.</returns>
    private string? Save(string message, IReadOnlyDictionary<string, object> config)
    {
        var name = Path.Combine("support", "messages.jsonl");
        // The property names become the keys in the file. User and language are read when the
        // message is sent, not when the window opens.
        var entry = new
        {
            time = time.GetUtcNow(),
            desk,
            user,
            language = Language,
            config,
            message,
        };
        // Only a failure to reach or write the file becomes null, which the window reports to the
        // user. Other exceptions pass through.
        try
        {
            Directory.CreateDirectory(Path.Combine(launch.DataFolder, "support"));
            JsonFile.AppendLine(Path.Combine(launch.DataFolder, name), JsonConvert.SerializeObject(entry));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Support] {error.Message}");
            return null;
        }

        EventRaised?.Invoke("messageAdded", new Dictionary<string, object> { ["file"] = name });
        return name;
    }
}
