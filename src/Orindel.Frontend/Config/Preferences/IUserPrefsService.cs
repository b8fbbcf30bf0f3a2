namespace Orindel.Frontend.Config.Preferences;

public interface IUserPrefsService
{
    /// <summary>False until the player has signed in; the two stores do not exist before that.</summary>
    bool IsInitialized { get; }

    /// <summary>This player's values on this device.</summary>
    IUserPrefsProvider Local { get; }

    /// <summary>The values that follow the player to other devices. They are held in memory until saved.</summary>
    IUserPrefsProvider Remote { get; }

    Task InitializeUserPrefs(string userId);

    /// <summary>Saves the remote store. A failed write is tried again with the next save.</summary>
    Task Save();
}
