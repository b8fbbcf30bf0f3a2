/*
 * Holds the authentication screen's switches: by default on for new users, off for anonymous ones.
 */
namespace Orindel.Frontend.App.Settings;

public sealed record BootSettings
{
    public bool ShowAuthenticationScreenForNewUsers { get; init; } = true;
    public bool ShowAuthenticationScreenForAnonymousUser { get; init; }
}
