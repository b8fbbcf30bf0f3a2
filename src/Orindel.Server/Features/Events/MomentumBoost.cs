using Orindel.Server.Functions;
using Orindel.Server.Matches.TableModifiers;
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Server.Features.Events;

/// <summary>
/// A momentum event multiplies the league points of its tables by the multiplier of its last reached milestone, 1 before
/// the first. It runs as a table modifier too, named by the event's instance id, so the lobby marks its tables.
/// </summary>
internal static class MomentumBoost
{
    public static void Open(EventBook book, EventFeatureDefinition run, MomentumEventSeasonProgress momentum)
    {
        var modifiers = book.Store.Edit<TableModsProgress>(PathOf(book));
        modifiers.ActiveTableModProgresses.RemoveAll(modifier => modifier.TableModInstanceId == run.EventInstanceId);
        modifiers.ActiveTableModProgresses.Add(
            new()
            {
                TableModInstanceId = run.EventInstanceId,
                StartDate = Timestamp.FromDateTime(run.StartDate),
                EndDate = Timestamp.FromDateTime(run.EndDate),
                TableModsTableSetupProgress =
                [
                    .. momentum.TableSetups.Select(table => new TableModsTableSetupProgress
                    {
                        TableModType = TableModsType.LeagueRushPoints,
                        TableModsBaseTableInt = table.BaseTable,
                        TableModMultiplier = Multiplier(momentum),
                        TableModOffset = table.EventTableOffset,
                        TableId = table.TableId,
                    }),
                ],
            }
        );
    }

    /// <summary>Shows the multiplier that a reached milestone has raised.</summary>
    public static void Raise(EventBook book, MomentumEventSeasonProgress momentum)
    {
        var modifier = book
            .Store.Edit<TableModsProgress>(PathOf(book))
            .ActiveTableModProgresses.Find(each => each.TableModInstanceId == momentum.EventInstanceId);
        foreach (var table in modifier?.TableModsTableSetupProgress ?? [])
            table.TableModMultiplier = Multiplier(momentum);
    }

    public static void Close(EventBook book, string instanceId)
    {
        if (book.Store.Get<TableModsProgress>(PathOf(book)) is null)
            return;
        var call = new Call(book.Store, book.Player.Id);
        TableModifierBook.End(call, modifier => modifier.TableModInstanceId == instanceId);
    }

    /// <summary>The league point multiplier of a table for the player now: 1 where no momentum event runs.</summary>
    public static float At(Call call, string groupId, string tableId)
    {
        var book = new EventBook(call);
        if (
            book.Main is not { } header
            || !header.IsMomentumEvent()
            || header.EndDate <= call.Now
            || book.Stored!.GetMomentumEventById(header.EventInstanceId) is not { } momentum
            || EventTables.Find(book.Design, momentum.TableSetups, groupId, tableId) is null
        )
            return 1;
        return Multiplier(momentum);
    }

    /// <summary>Multipliers rise by one a milestone: x2, x3 and on.</summary>
    public static float Multiplier(MomentumEventSeasonProgress momentum) =>
        momentum.MilestoneRewardRank.Rank < 2
            ? 1
            : momentum
                .EventFeatureMilestoneRewards[
                    Math.Min(momentum.MilestoneRewardRank.Rank, momentum.EventFeatureMilestoneRewards.Count + 1) - 2
                ]
                .LeaguePointMultiplier;

    private static string PathOf(EventBook book) =>
        TableModsConstants.GetTableModsProgressPath(book.Store.Root, book.Player.Id);
}
