namespace Orindel.Shared.Backend.Requests;

/// <summary>Who is signed in, and with which providers.</summary>
public sealed record AccountInfo
{
    public string UserId { get; init; } = "";
    public bool IsAnonymous { get; init; }
    public IReadOnlyList<ProviderInfo> Providers { get; init; } = [];
}
