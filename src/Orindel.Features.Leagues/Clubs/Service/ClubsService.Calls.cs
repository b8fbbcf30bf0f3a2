/*
 * Sends the club requests to the backend functions and turns each answer into a plain result.
 * Every request goes through Serialised under its method's name as the key, so two joins follow
 * each other while a join and a feed reaction may overlap. The answers don't change the stored
 * club state here; that state follows the document listeners.
 */
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Features.Leagues.Clubs.Service;

// The backend calls: one of a kind at a time, each waiting for the one before it.
internal sealed partial class ClubsService
{
    /// <summary>
    /// The latest call of each kind, kept while it runs. The method names serve as keys, so two
    /// methods sharing one key would also wait for each other.
    /// </summary>
    private readonly Dictionary<string, Task> pending = [];

    public Task<bool> JoinClub(ClubInstance club, string joinSource) =>
        Serialised(
            nameof(JoinClub),
            async () => Succeeded(await functions.JoinClub(club.ClubInfo.ClubId, joinSource, autoJoin: false))
        );

    /// <summary>
    /// Unlike JoinClub, which passes an exception on to its caller, this logs it and answers false.
    /// </summary>
    public async Task<bool> AutoJoinClub()
    {
        try
        {
            return await Serialised(
                nameof(AutoJoinClub),
                async () =>
                    Succeeded(
                        await functions.JoinClub("", ClubsTrackingIds.JoinAndLeaveSources.Initial, autoJoin: true)
                    )
            );
        }
        catch (Exception error)
        {
            Log.Warning("---------- ClubsService::AutoJoinClub " + error.Message);
            return false;
        }
    }

    public Task<bool> LeaveClub(string leaveSource) =>
        Serialised(nameof(LeaveClub), async () => Succeeded(await functions.LeaveClub(leaveSource)));

    public Task<bool> AddActivityFeedReaction(long messageId) =>
        Serialised(
            nameof(AddActivityFeedReaction),
            async () => Succeeded(await functions.AddActivityFeedReaction(ClubId, messageId))
        );

    public Task<bool> AckActivityFeedNotifications() =>
        Serialised(
            nameof(AckActivityFeedNotifications),
            async () => Succeeded(await functions.AckActivityFeedNotifications())
        );

    /// <summary>
    /// An answer without a payload throws, so callers can tell it from a valid but empty list of
    /// clubs.
    /// </summary>
    private Task<List<ClubInstance>> GetOpenClubs() =>
        Serialised(
            nameof(GetOpenClubs),
            async () =>
                (await functions.GetOpenClubs())?.Payload?.ClubInstances.ToList()
                ?? throw new InvalidOperationException("GetOrCreateOpenClubs gave no clubs.")
        );

    /// <summary>
    /// With missions switched off nothing is sent and the answer is false, the same as for a
    /// refused request.
    /// </summary>
    private Task<bool> RefreshMissions() =>
        MissionsEnabled
            ? Serialised(nameof(RefreshMissions), async () => Succeeded(await functions.RefreshMissions()))
            : Task.FromResult(false);

    /// <summary>
    /// A missing response compares as null against Success and so counts as a failure.
    /// </summary>
    private static bool Succeeded<T>(BackendResponse<T>? response) => response?.ErrorCode == RequestErrorCode.Success;

    /// <summary>Waits for the call of the same kind under way, whether it succeeds or fails, and then sends its own.</summary>
    private async Task<T> Serialised<T>(string kind, Func<Task<T>> call)
    {
        // A loop and not a single check: when several callers wait for the same task, the first to
        // resume stores its own call, and the others must find that one and wait again.
        while (pending.TryGetValue(kind, out var running) && !running.IsCompleted)
        {
            try
            {
                await running;
            }
            catch
            {
                // The earlier call's caller hears of its failure.
            }
        }
        var own = call();
        // No await lies between leaving the loop and this line, so callers resuming in turn on one
        // thread can't both get past the check.
        pending[kind] = own;
        try
        {
            return await own;
        }
        finally
        {
            // A waiting caller may resume before this block and store its own task under the same
            // key. Removing the entry only if it is still ours keeps that newer call visible to
            // the next caller.
            if (pending.GetValueOrDefault(kind) == own)
                pending.Remove(kind);
        }
    }
}
