using System.Globalization;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Features.Missions;

/// <summary>One thing that counts toward tasks: its type, how much, and the values a task's parameters must meet.</summary>
internal sealed record TaskEvent(string Type, long Amount, IReadOnlyDictionary<string, object> Occasion);

/// <summary>
/// Counts toward the tasks of a player's missions and of their club's alike, so that a task means the same in both.
/// </summary>
internal static class TaskCounter
{
    /// <summary>Counts toward every unfinished task of the type whose parameters the occasion meets.</summary>
    public static void Count(
        IEnumerable<MissionsTaskProgress> tasks,
        string type,
        long amount,
        IReadOnlyDictionary<string, object>? occasion = null
    )
    {
        if (amount <= 0)
            return;
        foreach (var task in tasks)
            if (Counts(task, type, occasion))
                task.CountToObjective(int.CreateSaturating(amount));
    }

    public static void Count(IEnumerable<MissionsTaskProgress> tasks, IEnumerable<TaskEvent> events)
    {
        var list = tasks as IReadOnlyCollection<MissionsTaskProgress> ?? [.. tasks];
        foreach (var happened in events)
            Count(list, happened.Type, happened.Amount, happened.Occasion);
    }

    /// <summary>What a finished match counts: the game, a win, the items it paid and the seat's feats.</summary>
    public static IEnumerable<TaskEvent> Of(Settlement settlement)
    {
        if (settlement is not { Outcome: TicketResolveType.Reward, Match: { } match, Seat: >= 0 and var seat })
            yield break;

        var table = settlement.Ticket.TicketData;
        var occasion = new Dictionary<string, object>
        {
            [MissionTypeParameters.TableGroupId] = table.TableGroupId,
            [MissionTypeParameters.TableId] = TableNumber(table.TableId),
        };
        yield return new(MissionTypes.FinishGame, 1, occasion);
        if (match.GameStatus.Places.ElementAtOrDefault(seat) == 0)
            yield return new(MissionTypes.WinGame, 1, occasion);

        foreach (var reward in settlement.Rewards.GroupBy(item => item.Id))
            yield return new(
                MissionTypes.GameRewardItem,
                reward.Sum(item => item.Amount),
                new Dictionary<string, object>(occasion) { [MissionTypeParameters.ItemId] = reward.Key }
            );

        foreach (var (feat, count) in settlement.Result?.Feats ?? new Dictionary<string, long>())
            yield return new(feat, count, occasion);
    }

    private static bool Counts(MissionsTaskProgress task, string type, IReadOnlyDictionary<string, object>? occasion)
    {
        if (task.IsCompleted() || StripVersion(task.MissionType) != type)
            return false;
        foreach (var (name, value) in task.MissionParameters)
        {
            if (name is MissionTypeParameters.Amount or MissionTypeParameters.OffsetFromBaseTable)
                continue;
            if (occasion is null || !occasion.TryGetValue(name, out var actual))
                return false;
            if (
                !string.Equals(
                    Convert.ToString(value, CultureInfo.InvariantCulture),
                    Convert.ToString(actual, CultureInfo.InvariantCulture),
                    StringComparison.Ordinal
                )
            )
                return false;
        }
        return true;
    }

    private static string StripVersion(string type) =>
        type.EndsWith("_v2", StringComparison.Ordinal) ? type[..^3] : type;

    /// <summary>Tasks name a table by its number, as in "table_3".</summary>
    private static object TableNumber(string tableId) =>
        int.TryParse(tableId.AsSpan(tableId.LastIndexOf('_') + 1), out var number) ? number : tableId;
}
