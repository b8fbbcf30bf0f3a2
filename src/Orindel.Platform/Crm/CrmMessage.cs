namespace Orindel.Platform.Crm;

/// <summary>An in-app message or a push notification.</summary>
public sealed record CrmMessage
{
    public string Id { get; init; } = "";
    public string Title { get; init; } = "";
    public string Message { get; init; } = "";
    public Dictionary<string, string> Extras { get; init; } = [];
}
