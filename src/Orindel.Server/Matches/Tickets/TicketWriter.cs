using System.Globalization;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.TableModifiers;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Documents;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile.Statistics;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataHelper;

namespace Orindel.Server.Matches.Tickets;

/// <summary>
/// Draws up a ticket. All that counts comes from the table and the design; the request only chooses the rule set, and the
/// number of players where the table offers a choice.
/// </summary>
internal static class TicketWriter
{
    private const int MaxRequestEntries = 40;

    /// <summary>What the client chooses. The rest comes from the table and the design, or from a settlement step.</summary>
    private static readonly string[] Chosen =
    [
        RulesetKey,
        StartedFromKey,
        TableModTableTypeKey,
        TableModTableOffsetNumberKey,
        TableOrdinal,
        TournamentIdKey,
        NumberOfHumanPlayersKey,
        RandomSeedKey,
        FakeCardSetKey,
        FtueKey,
    ];

    /// <summary>Long enough to take a match up again after a few days away.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    /// <summary>By the number of matches behind the player. These are played against gentle bots, with extra time.</summary>
    private static readonly string[] FirstGames = [FtueType.Game0, FtueType.Game1, FtueType.Game2, FtueType.Game3];

    public static Ticket Write(Call call, TicketData request, IGameRules rules)
    {
        var design = Designs.For(call.Game);
        if (
            design.FindTableGroup(request.TableGroupId) is not { } group
            || design.FindTable(request.TableGroupId, request.TableId) is not { } table
        )
            throw new RefusedException("There is no such table.");
        if (call.Player.PublicProfile.Level < table.UnlockLevel)
            throw new RefusedException("The table is still locked.");

        var data = Merge(request, group, table);
        if (design.PlayerCounts(group, table) is [var usual, ..] counts)
        {
            // Only where the table lets the player choose does the request's number of players count.
            var chosen = GetTicketDataInt(request.Data ?? [], NumberOfPlayersKey, usual);
            data[NumberOfPlayersKey] = $"{(counts.Contains(chosen) ? chosen : usual)}";
        }
        if (design.TeamCounts(group) is [var usualTeams, ..] teamCounts)
        {
            var chosen = GetTicketDataInt(request.Data ?? [], NumberOfTeamsKey, usualTeams);
            data[NumberOfTeamsKey] = $"{(teamCounts.Contains(chosen) ? chosen : usualTeams)}";
        }
        var ruleset = data.GetValueOrDefault(RulesetKey) is { Length: > 0 } named ? named : rules.RuleSets[0];
        if (!rules.RuleSets.Contains(ruleset))
            throw new RefusedException("There is no such rule set.");

        var isTutorial = group.TableGroupCategoryId == TableGroupCategoryIds.Tutorial;
        var played =
            call.Player.PublicProfile.GetStatisticInt(BasePlayerStatistics.GamesFinished)
            + call.Player.PublicProfile.GetStatisticInt(BasePlayerStatistics.GamesAbandoned);
        // The tutorial table plays the interactive tutorial unless the client asks for a plain first match there.
        var isInteractive =
            isTutorial && !bool.FalseString.Equals(data.GetValueOrDefault(FtueKey), StringComparison.OrdinalIgnoreCase);
        var ftueType = isInteractive
            ? FtueType.InteractiveTutorial
            : FirstGames.ElementAtOrDefault(played) ?? FtueType.None;
        var seats = GetTicketDataInt(data, NumberOfPlayersKey, 2);
        var tableTicket = ItemConstants.GetTableTicketId(group.TableGroupCategoryId, table.TableId);
        var price =
            call.Player.Inventory.GetAmount(tableTicket) > 0
                ? [new Item(tableTicket, 1)]
                : table.EntryCost.ToItemList();
        var expiry = Timestamp.FromDateTime(call.Now + Lifetime);
        var ticket = new Ticket
        {
            Id = Guid.NewGuid().ToString("N"),
            Author = call.PlayerId,
            Created = Timestamp.FromDateTime(call.Now),
            ClientExpireTime = expiry,
            ServerExpireTime = expiry,
            BackendVersion = Settings.BuildBackendVersion,
            TicketData = new()
            {
                TableGroupId = group.TableGroupId,
                TableId = table.TableId,
                Data = data,
            },
            NumberOfRounds = GetTicketDataInt(data, NumberOfRoundsKey, 1),
            NumberOfPlayers = seats,
            NumberOfHumanPlayers = isTutorial ? 1 : seats,
            NumberOfTeams = GetTicketDataInt(data, NumberOfTeamsKey, 0),
            NonHumanAiType =
                isInteractive ? AiType.InteractiveTutorial
                : ftueType == FtueType.None ? table.TableTicketData.GetValueOrDefault(NonHumanAiTypeKey, AiType.Default)
                : AiType.Easy,
            FtueType = ftueType,
            Ruleset = ruleset,
            TicketPrice = price,
            TicketPriceSoftCurrency = price.FindAll(item => item.Id == ItemConstants.SC),
            OriginalEntryCost = table.EntryCost.ToItemList(),
            MatchmakingLobby = $"{group.TableGroupId}/{table.TableId}/{ruleset}",
        };

        // The tutorial is free, so it pays only once.
        var modifiers = isTutorial ? [] : TableModifierBook.ActiveAt(call, table.TableId);
        foreach (var (place, rewards) in table.Rewards.Index())
            ticket.PotentialTicketRewards[$"{place}"] =
                isTutorial && played > 0 ? [] : TableModifierBook.WithBonuses(rewards.ToItemList(), modifiers);

        if (call.Store.Project.Environment != EnvironmentId.Production.Reference)
            TakeDeveloperChoices(ticket);
        return ticket;
    }

    private static Dictionary<string, string> Merge(
        TicketData request,
        ITableGroupDefinition group,
        TableDefinition table
    )
    {
        if (request.Data?.Count > MaxRequestEntries)
            throw new RefusedException("The request carries too much data.");

        var data = (request.Data ?? []).Where(entry => Chosen.Contains(entry.Key)).ToDictionary();
        foreach (var (key, value) in group.GroupTicketData.Concat(table.TableTicketData))
            data[key] = value;
        return data;
    }

    /// <summary>The developer popup's settings. With a known seed one could read every hand, so never in production.</summary>
    private static void TakeDeveloperChoices(Ticket ticket)
    {
        var data = ticket.TicketData.Data;
        if (int.TryParse(data.GetValueOrDefault(NumberOfHumanPlayersKey), CultureInfo.InvariantCulture, out var humans))
            ticket.NumberOfHumanPlayers = Math.Clamp(humans, 1, ticket.NumberOfHumanPlayers);
        if (int.TryParse(data.GetValueOrDefault(RandomSeedKey), CultureInfo.InvariantCulture, out var seed))
            ticket.RandomSeed = seed;
        ticket.FakeCardSet = data.GetValueOrDefault(FakeCardSetKey);
    }
}
