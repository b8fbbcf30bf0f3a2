namespace Orindel.Frontend.App.Lifecycle;

/// <summary>Told first when the app winds down to start again, with the player who was signed in, if any.</summary>
public interface IAppReloadListener
{
    void Reloading(string? playerId);
}
