/*
 * Takes the Firestore snapshots of the scheduled tournaments and of the player's progress into
 * tournamentInfos, keyed by document id. Both kinds meet in one TournamentInfo, and GetOrCreate
 * makes it for whichever arrives first. Apply then raises publishUpdate, which Tick turns into a
 * message.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Service;

public sealed partial class TournamentsService
{
    internal void OnScheduledTournaments(QuerySnapshot snapshot)
    {
        Apply(snapshot, StoreTournament);
        // A tournament that arrives teasing or running is assigned now, not when some tournament next changes state.
        if (isInitialized && tournamentInfos.Values.Any(NeedsAssignment))
            CheckUnassignedTournaments().Forget();
    }

    internal void OnParticipantProgress(QuerySnapshot snapshot) => Apply(snapshot, StoreProgress);

    /// <summary>
    /// Added and modified documents take the same way through store. The flag is raised once per
    /// snapshot, however many changes it holds.
    /// </summary>
    private void Apply(QuerySnapshot snapshot, Action<string, DocumentSnapshot> store)
    {
        foreach (var change in snapshot.GetChanges())
        {
            var id = change.Document.Id;
            if (change.ChangeType == DocumentChange.Type.Removed)
                tournamentInfos.Remove(id);
            else
                store(id, change.Document);
        }
        publishUpdate = true;
    }

    private void StoreTournament(string id, DocumentSnapshot document)
    {
        if (
            document.ConvertTo<Tournament>() is not { } tournament
            || FindDefinition(tournament.DefinitionId) is not { } definition
        )
            return;
        var state = tournament.GetState(DateTimeExt.UtcServer);
        var info = GetOrCreate(id, definition);
        // The flags record what has already passed on arrival, so the tick reacts only to later
        // changes. One that arrives running counts as teased and started but not ended, which
        // leaves its end to be noticed. The comparisons rely on the order of the State values.
        info.WasTeased = state > Tournament.State.Upcoming;
        info.WasStarted = state > Tournament.State.Teasing;
        info.HasEnded = state > Tournament.State.Running;
        info.AddTournament(tournament, definition);
    }

    private void StoreProgress(string id, DocumentSnapshot document)
    {
        if (
            document.ConvertTo<TournamentProgress>() is not { } progress
            || FindDefinition(progress.DefinitionId) is not { } definition
        )
            return;
        GetOrCreate(id, definition).AddTournamentProgress(progress, definition);
    }

    /// <summary>
    /// A missing tournament list is searched as an empty one. On null the callers skip that
    /// document and go on with the rest of the snapshot.
    /// </summary>
    private TournamentDefinition? FindDefinition(string definitionId)
    {
        var definition = Array.Find(configuration.Values.Tournaments.Value ?? [], found => found.Id == definitionId);
        if (definition is null)
            Log.Warning("TournamentDefinition " + definitionId + " not found");
        return definition;
    }

    private TournamentInfo GetOrCreate(string id, TournamentDefinition definition)
    {
        if (tournamentInfos.TryGetValue(id, out var info))
            return info;
        info = new TournamentInfo(id, definition);
        tournamentInfos[id] = info;
        // Ordered looks this number up without a check, so each new entry needs one.
        knownSince[id] = known++;
        return info;
    }

    /// <summary>
    /// The "or" belongs to the pattern, so both states also require a missing segment and no
    /// request under way.
    /// </summary>
    private static bool NeedsAssignment(TournamentInfo info) =>
        !info.HasSegmentAssigned()
        && !info.AssignmentInProgress
        && info.Tournament.GetState(DateTimeExt.UtcServer) is Tournament.State.Teasing or Tournament.State.Running;
}
