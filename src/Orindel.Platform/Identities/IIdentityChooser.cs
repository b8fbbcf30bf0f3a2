namespace Orindel.Platform.Identities;

public enum IdentityProvider
{
    GamesPlatform,
    SocialNetwork,
}

/// <summary>Asks the user who they are at a simulated provider.</summary>
public interface IIdentityChooser
{
    /// <returns>One of the names, or null when the user cancels.</returns>
    Task<string?> ChooseAsync(IdentityProvider provider, IReadOnlyList<string> names);
}
