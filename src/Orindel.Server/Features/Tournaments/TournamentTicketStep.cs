using Orindel.Server.Functions;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Server.Features.Tournaments;

/// <summary>
/// A ticket that names a tournament plays the player's next game of it, at the segment's table, for nothing: its
/// rounds, rule set and rewards are the tournament game's, whatever the request says. Settling it books the game.
/// </summary>
internal sealed class TournamentTicketStep(MatchHost host) : ISettlementStep
{
    public void Issue(Call call, Ticket ticket)
    {
        var data = ticket.TicketData;
        if (data.Data.GetValueOrDefault(TournamentIdKey) is not { } requested)
        {
            if (data.TableGroupId == TableGroupIds.ListTournament)
                throw new RefusedException("A tournament table plays only a tournament's games.");
            return;
        }

        var (index, game) = new TournamentBook(call, TournamentBook.Id(requested)).NextGame(data);
        var rules = host.RulesOf(call.Game);
        var ruleset = game.RuleSet is { Length: > 0 } named ? named : rules.RuleSets[0];
        if (!rules.RuleSets.Contains(ruleset))
            throw new RefusedException("There is no such rule set.");

        ticket.Ruleset = data.Data[RulesetKey] = ruleset;
        ticket.NumberOfRounds = game.Rounds;
        data.Data[NumberOfRoundsKey] = $"{game.Rounds}";
        ticket.MatchmakingLobby = $"{data.TableGroupId}/{data.TableId}/{ruleset}/{requested}/{index}";
        ticket.TicketPrice = [];
        ticket.TicketPriceSoftCurrency = [];
        ticket.OriginalEntryCost = [];
        // The game's own rewards go with the first place alone.
        ticket.PotentialTicketRewards["0"] = [];
        foreach (var place in ticket.PotentialTicketRewards.Keys.ToList())
            ticket.PotentialTicketRewards[place] = place == "0" ? game.Rewards.ToItemList() : [];
    }

    public void Settle(Settlement settlement)
    {
        if (settlement.Ticket.TicketData.Data.GetValueOrDefault(TournamentIdKey) is not { } id)
            return;
        new TournamentBook(settlement.Store, settlement.Player, TournamentBook.Id(id)).BookGame(settlement);
    }
}
