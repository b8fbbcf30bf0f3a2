/*
 * Journals what the app reports, and offers cards and messages read from a local file.
 * RequestContentRefresh reads the file or reuses the last content, hands the cards to the receiver
 * and may show one message. What a user has viewed, clicked, dismissed or been shown is kept as
 * marks, saved in the preferences under the user's id. A refresh does nothing until ChangeUser has
 * set that id.
 */
using Orindel.Art.Kit;
using Orindel.Platform.Devices;
using Orindel.Platform.Windows;

namespace Orindel.Platform.Crm;

public enum PushSubscriptionState
{
    OptedIn,
    Subscribed,
    Unsubscribed,
}

/// <summary>
/// Stands in for a CRM service. What it is told goes to the journal; its "contentCards" and "inAppMessages" come
/// from "crm.json" in the data folder.
/// </summary>
public sealed class CrmKit(
    LaunchSettings launch,
    TimeProvider time,
    DevicePreferences preferences,
    Journal journal,
    SystemWindows windows,
    ICrmReceiver receiver
)
{
    private const string MarksKey = "Crm_Marks";

    /// <summary>
    /// A mark reads "user/what/id", such as "u1/viewed/c7". They are saved as one text with a line
    /// for each.
    /// </summary>
    private HashSet<string> marks =
    [
        .. preferences.GetString(MarksKey, "").Split('\n', StringSplitOptions.RemoveEmptyEntries),
    ];
    private Content content = new();
    private string? userId;

    public bool IsDisabled { get; private set; }

    public bool DisplaysInAppMessagesAtOnce { get; set; }

    public void Enable() => IsDisabled = false;

    public void Disable() => IsDisabled = true;

    /// <summary>
    /// The user id goes too, so refreshes stay without effect until the next ChangeUser.
    /// </summary>
    public void WipeData()
    {
        (marks, content, userId) = ([], new(), null);
        preferences.DeleteKey(MarksKey);
    }

    /// <summary>
    /// The id is assigned while the argument is built, so the user changes even when Write is
    /// disabled and journals nothing.
    /// </summary>
    public void ChangeUser(string id) => Write("user", new { id = userId = id });

    public void SetCustomAttribute(string key, object value) => Write("attribute", new { key, value });

    public void SetPushSubscriptionState(PushSubscriptionState state) => Write("push_subscription", state.ToString());

    /// <summary>
    /// The journal learns only whether there is a token, not its text.
    /// </summary>
    public void SetPushToken(string token) => Write("push_token", new { isSet = token.Length > 0 });

    public void LogCustomEvent(string name, Dictionary<string, object> properties) => Write(name, properties);

    public void LogPurchase(
        string productId,
        string currency,
        decimal price,
        int quantity,
        Dictionary<string, object> properties
    ) =>
        Write(
            "purchase",
            new
            {
                productId,
                currency,
                price,
                quantity,
                properties,
            }
        );

    public void LogContentCardImpression(string json) => LogCard("viewed", json);

    public void LogContentCardClicked(string json) => LogCard("clicked", json);

    public void LogContentCardDismissed(string json) => LogCard("dismissed", json);

    public void LogInAppMessageImpression(string json) => Write("message_viewed", CrmJson.Parse<CrmMessage>(json).Id);

    public void RequestContentRefresh(bool fromCache)
    {
        if (IsDisabled || userId is null)
            return;

        // From the cache means the content of the last read, which is empty before the first one.
        if (!fromCache)
            content = Read();

        var now = time.GetUtcNow().ToUnixTimeSeconds();
        // A card with ExpiresAt 1000 is kept at 999 and dropped at 1000. Viewed and Dismissed are
        // taken from the marks, whatever the file says.
        var cards = content
            .ContentCards.Where(card => card is not null && (card.ExpiresAt <= 0 || card.ExpiresAt > now))
            .Select(card => card with { Viewed = Has("viewed", card.Id), Dismissed = Has("dismissed", card.Id) });
        receiver.OnContentCards(
            CrmJson.Write(
                new Dictionary<string, object> { [CrmJson.Cards] = cards, [CrmJson.FromOfflineStorage] = fromCache }
            )
        );

        // Shows at most one message for each refresh, the first in the file's order that this user
        // hasn't been shown.
        if (
            DisplaysInAppMessagesAtOnce
            && content.InAppMessages.Find(m => m is not null && !Has("shown", m.Id)) is { } message
        )
            _ = Display(message);
    }

    internal static Node Window(CrmMessage message) =>
        NoticeTemplate.Build(
            Title().Typed().Says(message.Title),
            MaterialIconKind.Bullhorn,
            Body().Says(RichText.Escape(message.Message))
        );

    private async Task Display(CrmMessage message)
    {
        // Marked before the window opens, so that a refresh in the meantime doesn't pick the same
        // message again.
        Mark("shown", message.Id);
        await windows.ShowAsync(Window(message));
        receiver.OnInAppMessage(CrmJson.Write(message));
    }

    private Content Read()
    {
        var file = Path.Combine(launch.DataFolder, "crm.json");
        try
        {
            // A list with a null entry fails the check, because later code reads the entries'
            // members.
            return JsonFile.Read<Content>(
                    file,
                    read => !read.ContentCards.Contains(null!) && !read.InAppMessages.Contains(null!)
                ) ?? new();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[CRM] Can't read {file}: {error.Message}");
            // An unreadable file keeps the earlier content, while a null result from JsonFile
            // gives empty content.
            return content;
        }
    }

    private void LogCard(string what, string json)
    {
        // Parsed first, so that a text that is no card throws before anything is marked.
        var id = CrmJson.Parse<ContentCard>(json).Id;
        // Marks are set even while the kit is disabled; only the journal entry is then left out.
        Mark(what, id);
        Write($"card_{what}", id);
    }

    private bool Has(string what, string id) => marks.Contains($"{userId}/{what}/{id}");

    private void Mark(string what, string id)
    {
        // Add returns false for a known mark, so the preferences are written only when the set has
        // grown.
        if (marks.Add($"{userId}/{what}/{id}"))
            preferences.SetString(MarksKey, string.Join('\n', marks));
    }

    private void Write(string name, object data)
    {
        if (!IsDisabled)
            journal.Write("crm", name, data);
    }

    private sealed record Content
    {
        public List<ContentCard> ContentCards { get; init; } = [];
        public List<CrmMessage> InAppMessages { get; init; } = [];
    }
}
