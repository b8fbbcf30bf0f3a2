using Orindel.Frontend.App.Lifecycle;

namespace Orindel.Desktop.Startup;

/// <summary>
/// An app that reloads leaves its embedded server running: the player's matches stand still meanwhile, as they do when
/// the app closes, so that no turn runs out before the table is back.
/// </summary>
internal sealed class EmbeddedMatchesHold(Client client) : IAppReloadListener
{
    public void Reloading(string? playerId)
    {
        if (playerId is not null)
            client.Server.HoldMatchesOf(playerId);
    }
}
