/*
 * Mirrors one Firestore document in memory as a leaderboard entry. Init starts the listener on a
 * path, each snapshot then replaces LeaderboardEntry, and a bus message tells subscribers to read
 * it again until Dispose stops the listening.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Frontend.Features.Leagues;

/// <summary>Follows one entry of a bucket whose entries each lie in a document of their own.</summary>
public sealed class LeagueLeaderboardEntryListenerWrapper(
    IFirebaseService cloud,
    IMessageBus bus,
    DocumentListener listener
) : IDisposable
{
    public FixedLeaderboardEntry LeaderboardEntry { get; private set; } = new();
    public string FirestorePath { get; private set; } = "";

    public Task Init(string path)
    {
        FirestorePath = path;
        return listener.StartListenAsync(cloud.Firestore.Document(path), OnEntry);
    }

    public void Dispose() => listener.StopListen();

    private void OnEntry(DocumentSnapshot snapshot)
    {
        // A missing document, or one that converts to null, becomes a fresh default entry, so
        // readers never meet null.
        LeaderboardEntry = snapshot.Exists ? snapshot.ConvertTo<FixedLeaderboardEntry>() ?? new() : new();
        bus.PublishOnMainThread(LeaguesMessages.LeaderboardEntryUpdated.Instance);
    }
}
