/*
 * Bundles the services of the features around the game, so that start-up can await them as one
 * task and the lobby can reach them through one injected object.
 */
using Orindel.Frontend.Engagement.Inbox;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Matchmaking.TableModifiers;

namespace Orindel.Frontend.App.Shell;

/// <summary>The features around the game, which start together and which the lobby asks for news.</summary>
public sealed record MetaFeatures(
    ILeaguesService Leagues,
    IInboxService Inbox,
    ITournamentsService Tournaments,
    ITrophyCollectionService Trophies,
    IStickerCollectionService Stickers,
    IMissionsClientService Missions,
    IEventFeatureClientService Events,
    ITableModsClientService TableMods,
    IClubsService Clubs
)
{
    /// <summary>
    /// No service waits for another, so none may count on an earlier one being ready. If one task
    /// fails, the combined task fails too, and so does the start-up.
    /// </summary>
    public Task StartServices() =>
        Task.WhenAll(
            Leagues.StartService(),
            Inbox.StartService(),
            Tournaments.StartService(),
            Trophies.StartService(),
            Stickers.StartService(),
            Missions.StartService(),
            Events.StartService(),
            TableMods.StartService(),
            Clubs.StartService()
        );

    /// <summary>
    /// The lobby passes its own setting while it rebuilds its views, and true once its pending
    /// checks are through.
    /// </summary>
    public void EnableTaskUpdateVisualization(bool enabled)
    {
        Missions.EnableTaskUpdateVisualization(enabled);
        Clubs.EnableTaskUpdateVisualization(enabled);
    }
}
