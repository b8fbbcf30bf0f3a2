using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Tournaments;

/// <summary>One player's part in one scheduled tournament, in one transaction.</summary>
internal sealed class TournamentBook(Transaction store, PlayerDocuments player, string tournamentId)
{
    public TournamentBook(Call call, string tournamentId)
        : this(call.Store, call.Player, tournamentId) { }

    /// <summary>A tournament id names a document, so it may not climb out of it into another path.</summary>
    public static string Id(string? requested) =>
        requested is { Length: > 0 } id && !id.Contains('/') && id is not ("." or "..")
            ? id
            : throw new RefusedException("That is no tournament id.");

    private DateTime Now => store.Now;
    private string ProgressPath => TournamentsConstants.GetParticipantProgressPath(store.Root, player.Id, tournamentId);
    private string LeaderboardPath => TournamentsConstants.GetLeaderboardPath(store.Root, tournamentId);

    private Tournament Scheduled =>
        store.Get<Tournament>(TournamentsConstants.GetScheduledTournamentsPath(store.Root, tournamentId))
        ?? throw new RefusedException($"There is no tournament {tournamentId}.");

    private TournamentDefinition Definition(string definitionId) =>
        Designs.For(store.Project.Game).Config.Tournaments.Value.FirstOrDefault(cup => cup.Id == definitionId)
        ?? throw new RefusedException($"There is no tournament design {definitionId}.");

    private TournamentProgress? Held =>
        store.Get<TournamentProgress>(ProgressPath) is null ? null : store.Edit<TournamentProgress>(ProgressPath);

    /// <summary>Gives the player a segment once, while the tournament is teased or runs; again it changes nothing.</summary>
    public void Assign()
    {
        var tournament = Scheduled;
        if (tournament.GetState(Now) is not (Tournament.State.Teasing or Tournament.State.Running))
            throw new RefusedException($"Tournament {tournamentId} is not open.");
        if (Held is not null)
            return;

        var definition = Definition(tournament.DefinitionId);
        store.Set(
            ProgressPath,
            new TournamentProgress
            {
                StartTime = tournament.StartTime,
                EndTime = tournament.EndTime,
                TrophyId = tournament.TrophyId,
                DefinitionId = tournament.DefinitionId,
                AssignedSegment = definition.GetSegmentForValue(player.PublicProfile.Level),
            }
        );
    }

    public void Join()
    {
        var (tournament, progress) = (Scheduled, Assigned());
        if (progress.HasJoined)
            throw new RefusedException($"Already in tournament {tournamentId}.");
        if (tournament.GetState(Now) != Tournament.State.Running || !tournament.JoinPossible(Now))
            throw new RefusedException($"Tournament {tournamentId} takes no one now.");
        var definition = Definition(progress.DefinitionId);
        if (player.PublicProfile.Level < definition.MinLevel)
            throw new RefusedException($"Tournament {tournamentId} starts at level {definition.MinLevel}.");

        progress.EntryFee = Charge(definition.Segments[progress.AssignedSegment].EntryCost);
        progress.HasJoined = true;
    }

    public void Restart()
    {
        var (tournament, progress) = (Scheduled, Assigned());
        var definition = Definition(progress.DefinitionId);
        if (!progress.HasJoined || progress.GameProgresses.Count == 0)
            throw new RefusedException("Only a run with a game in it can start again.");
        if (!tournament.RestartPossible(Now) || progress.RestartCount >= definition.MaxRestarts)
            throw new RefusedException($"Tournament {tournamentId} cannot start again.");

        var fee = Charge(definition.Segments[progress.AssignedSegment].RestartCost);
        if (progress.GameProgresses.Count == definition.Games.Length)
            progress.BestCompletedScore = Math.Max(progress.BestCompletedScore, progress.GetCurrentScore());
        progress.GameProgressesPerRestart.Add(
            new()
            {
                RoundId = progress.RestartCount,
                EntryFee = fee,
                GameProgresses = progress.GameProgresses,
            }
        );
        progress.GameProgresses = [];
        progress.RestartCount++;
    }

    /// <summary>Ranks the player once the tournament is over; a tournament never joined leaves nothing behind.</summary>
    public TournamentResult Finish()
    {
        var progress = Held ?? throw new RefusedException($"No part in tournament {tournamentId}.");
        if (Now <= progress.EndTime)
            throw new RefusedException($"Tournament {tournamentId} still runs.");
        if (progress.Result is { } known)
            return known;
        if (!progress.HasJoined)
        {
            store.Delete(ProgressPath);
            return new() { HasJoined = false };
        }

        var definition = Definition(progress.DefinitionId);
        var board = store.Get<TopLeaderboard>(LeaderboardPath) ?? new();
        var rank = board.GetRankForUser(player.Id);
        var rewards = progress.GetsPityPrize(rank)
            ? definition.GetScaledPityPrize(progress.AssignedSegment)
            : definition.GetScaledRewardForRank(rank, progress.AssignedSegment);
        progress.Result = new()
        {
            HasJoined = true,
            HasRanked = rank >= 0,
            FinalRank = rank,
            TotalRanks = board.Entries.Count,
            Rewards = [.. rewards],
        };
        return progress.Result;
    }

    /// <summary>Pays the stored result once, moves the trophy, keeps the history and ends the player's part.</summary>
    public void Claim(ItemRouter items)
    {
        var progress = Held ?? throw new RefusedException($"No part in tournament {tournamentId}.");
        var result = progress.Result ?? throw new RefusedException($"Tournament {tournamentId} is not finished.");

        items.Grant(store, player, result.Rewards.Select(item => item.Clone()));
        if (result.HasJoined && progress.HasAnyProgress())
            new TrophyShelf(store, player).Add(progress.TrophyId, TrophyPoints(result), result.FinalRank, items);
        var history = store.Edit<TournamentHistory>(
            TournamentsConstants.GetTournamentHistoryForUser(store.Root, player.Id)
        );
        history.AddHistory(
            new()
            {
                TournamentId = tournamentId,
                StartTime = progress.StartTime,
                EndTime = progress.EndTime,
                RestartCount = progress.RestartCount,
                BestCompletedScore = progress.BestCompletedScore,
                HasRanked = result.HasRanked,
                FinalRank = result.FinalRank,
                TotalRanks = result.TotalRanks,
                Rewards = result.Rewards,
                GameProgressesPerRestart = progress.GameProgressesPerRestart,
            },
            Now
        );
        store.Delete(ProgressPath);
    }

    /// <summary>Ten points for taking part, and more the higher the player placed among the top ten.</summary>
    internal static int TrophyPoints(TournamentResult result) =>
        10 + (result.HasRanked && result.FinalRank is >= 0 and < 10 ? (10 - result.FinalRank) * 2 : 0);

    private TournamentProgress Assigned() =>
        Held is { AssignedSegment: >= 0 } progress
            ? progress
            : throw new RefusedException($"No segment in tournament {tournamentId}.");

    private List<Item> Charge(ItemDefinition[] cost)
    {
        if (!player.Inventory.CanAfford(cost))
            throw new RefusedException("Not enough to pay for it.");
        var price = cost.ToItemList();
        player.Inventory.DeductItems(price);
        return price;
    }
}
