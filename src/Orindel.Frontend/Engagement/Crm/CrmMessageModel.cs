/*
 * Parses a message's JSON once, at construction, and reads its link and other extras from the
 * result.
 */
using Orindel.Platform.Crm;

namespace Orindel.Frontend.Engagement.Crm;

/// <summary>A message of the CRM that may carry a deep link.</summary>
public abstract class CrmMessageModel(string json)
{
    protected CrmMessage Content { get; } = CrmJson.Parse<CrmMessage>(json);

    public string DeepLink => GetExtrasValue("deeplink");

    /// <summary>
    /// Only the stored key is lowercased, so pass the key in lower case: "deeplink" finds
    /// "DeepLink", but "DeepLink" finds nothing. A missing key gives an empty string.
    /// </summary>
    public string GetExtrasValue(string key) =>
        Content.Extras.FirstOrDefault(extra => extra.Key.ToLowerInvariant() == key).Value ?? "";
}

public sealed class InAppMessageModel(string json) : CrmMessageModel(json)
{
    public string JsonString => CrmJson.Write(Content);

    public bool HasImpressionLogged { get; private set; }

    public void SetImpressionLogged() => HasImpressionLogged = true;
}

public sealed class PushNotificationModel(string json) : CrmMessageModel(json)
{
    public string Title => Content.Title;

    public string Message => Content.Message;
}
