/*
 * Fills a three-column scroll grid with the trophies of one collection as one player has earned
 * them. Build makes the grid and the widget, but nothing loads until Init names the collection and
 * the player. Init starts the first refresh and subscribes to TrophyCollectionMessages.Updated,
 * each of which starts another. A refresh empties the list, awaits the player's progress and then
 * adds the tiles, provided that no newer refresh has begun. Closing or destroying the widget ends
 * the subscription.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Features.Tournaments.Trophies;

/// <summary>
/// The trophies of one collection for any player, a tile each in the order of the design, and one that says more are
/// coming. The player's own tiles can say which trophies a running tournament plays for.
/// </summary>
public sealed class TrophyCollectionWidget : UiChildPresenter
{
    private string trophyCollectionId = "";
    private string userId = "";
    private bool showBanners;

    /// <summary>Counts the refreshes, so that an older one that finishes late leaves the list alone.</summary>
    private int refreshes;

    /// <summary>
    /// Templates are functions because every tile needs a node of its own.
    /// </summary>
    public required Func<Node> TrophyTileTemplate { get; init; }
    public required Func<Node> ComingSoonTrophyTileTemplate { get; init; }
    public required Node ListContainer { get; init; }

    [Inject]
    private ITrophyCollectionService Trophies { get; set; } = null!;

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public static Node Build(out TrophyCollectionWidget widget) =>
        ScrollGrid(out var grid, 3)
            .Fill()
            .With(
                new TrophyCollectionWidget
                {
                    TrophyTileTemplate = TrophyTemplates.TrophyTile,
                    ComingSoonTrophyTileTemplate = TrophyTemplates.ComingSoonTile,
                    ListContainer = grid.Content.Gap(24),
                },
                out widget
            );

    public void Init(string trophyCollectionId, string userId, bool showBanners)
    {
        (this.trophyCollectionId, this.userId, this.showBanners) = (trophyCollectionId, userId, showBanners);
        // Init may run again for another player or collection; without this, each call would add a
        // subscription and one update would refresh several times.
        Bus.UnsubscribeAll(this);
        Refresh();
        Bus.Subscribe<TrophyCollectionMessages.Updated>(_ => Refresh(), this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Not awaited, since Init and the bus handler are synchronous; a failed load of the progress
    /// is caught inside RefreshAsync.
    /// </summary>
    private void Refresh() => RefreshAsync().Forget();

    private async Task RefreshAsync()
    {
        var refresh = ++refreshes;
        // Cleared before the await, so that tiles of the player or collection shown before do not
        // stand there while the new progress loads.
        ListContainer.DestroyChildren();
        var definitions = Trophies.GetTrophyDefinitionsByCollectionId(trophyCollectionId);
        var running = Tournaments.GetRunningTournaments();
        var joined = Tournaments.GetJoinedTournaments();
        TrophyCollectionProgress? collection;
        try
        {
            collection = await Trophies.GetTrophyCollectionProgressForUser(userId);
        }
        catch (Exception error)
        {
            // Without the player's trophies the list stays empty.
            Log.Warning("---------- TrophyCollectionWidget::Refresh " + error.Message);
            return;
        }
        // If an update arrives while refresh 1 waits, refresh 2 raises the counter to 2; refresh 1
        // then resumes, finds 1 != 2 and stops, so the tiles are not added twice. The widget may
        // also have been destroyed during the wait.
        if (refresh != refreshes || IsDestroyed)
            return;

        foreach (var definition in definitions)
        {
            var tile = TrophyTileTemplate();
            ListContainer.Add(tile);
            // An info without a Tournament gives null here and so matches no trophy id. With
            // showBanners false both answers are false, and the tile shows no banner.
            var playsFor = (List<TournamentInfo> tournaments) =>
                showBanners && tournaments.Exists(info => info.Tournament?.TrophyId == definition.TrophyId);
            tile.Require<TrophyCollectionTileView>()
                .Init(
                    definition,
                    collection.GetTrophyProgress(definition.TrophyId),
                    hasJoined: playsFor(joined),
                    isRunning: playsFor(running)
                );
        }
        // Outside the loop, so it comes last, and also stands alone when the collection has no
        // definitions.
        ListContainer.Add(ComingSoonTrophyTileTemplate());
    }
}
