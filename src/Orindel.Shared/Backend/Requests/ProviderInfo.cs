namespace Orindel.Shared.Backend.Requests;

/// <summary>A player's identity at one sign-in provider.</summary>
public sealed record ProviderInfo(
    string ProviderId,
    string UserId,
    string DisplayName,
    string? Email = null,
    string? PhotoUrl = null
);
