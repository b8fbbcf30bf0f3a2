using System.Globalization;
using Orindel.Server.Features.Leagues;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.Tickets;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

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
        var completed = progress.IsRunCompleted(definition.Games.Length);
        if (completed)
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
        // A run given up before its last game counts no more, so the board goes back to the best completed run.
        if (!completed)
        {
            var board = store.Edit<TopLeaderboard>(LeaderboardPath);
            if (progress.HasBestScore())
                EnterBest(board, definition, progress);
            else
                board.Entries.RemoveAll(entry => entry.Uid == player.Id);
        }
    }

    /// <summary>Ranks the player once the tournament is over; a tournament never joined leaves nothing behind.</summary>
    public TournamentResult Finish()
    {
        var progress = Held ?? throw new RefusedException($"No part in tournament {tournamentId}.");
        if (progress.EndTime is not { } end || Now <= end)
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
        // The end's popup shows and flies whatever the claim pays: the trophy's points, and what its new levels pay.
        if (progress.HasAnyProgress())
        {
            var points = TrophyPoints(progress.Result);
            progress.Result.Rewards =
            [
                .. progress.Result.Rewards,
                new(ItemConstants.TournamentTrophy, points),
                .. new TrophyShelf(store, player).RewardsFor(progress.TrophyId, points),
            ];
        }
        return progress.Result;
    }

    /// <summary>Pays the stored result once, moves the trophy, keeps the history and ends the player's part.</summary>
    public void Claim(ItemRouter items)
    {
        var progress = Held ?? throw new RefusedException($"No part in tournament {tournamentId}.");
        var result = progress.Result ?? throw new RefusedException($"Tournament {tournamentId} is not finished.");

        items.Grant(store, player, result.Rewards.Select(item => item.Clone()));
        // A result stored before its rewards named the trophy's points leaves the trophy's levels to pay themselves.
        var paidLevels = result.Rewards.Any(item => item.Id == ItemConstants.TournamentTrophy);
        if (result.HasJoined && progress.HasAnyProgress())
            new TrophyShelf(store, player).Add(
                progress.TrophyId,
                TrophyPoints(result),
                result.FinalRank,
                paidLevels ? null : items
            );
        var history = store.Edit<TournamentHistory>(
            TournamentsConstants.GetTournamentHistoryForUser(store.Root, player.Id)
        );
        history.AddHistory(
            new()
            {
                TournamentId = tournamentId,
                StartTime = progress.StartTime,
                EndTime = progress.EndTime ?? Now,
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

    /// <summary>
    /// The tournament's next game for a ticket at its table: the run's next game, while games may start and no other
    /// ticket of the tournament is open. It is free, as the join paid.
    /// </summary>
    public (int Index, TournamentGame Game) NextGame(TicketData ticket)
    {
        var (tournament, progress) = (Scheduled, Assigned());
        if (!progress.HasJoined)
            throw new RefusedException($"Not in tournament {tournamentId}.");
        if (!tournament.GameStartPossible(Now))
            throw new RefusedException($"Tournament {tournamentId} starts no more games.");
        var definition = Definition(progress.DefinitionId);
        if (ticket.TableGroupId != definition.TableGroupId || ticket.TableId != TableOf(progress.AssignedSegment))
            throw new RefusedException($"Tournament {tournamentId} is not played at that table.");
        if (definition.Games.ElementAtOrDefault(progress.GameProgresses.Count) is not { } game)
            throw new RefusedException($"Every game of tournament {tournamentId} is played.");
        if (HasOpenTicket())
            throw new RefusedException($"A game of tournament {tournamentId} is under way.");
        return (progress.GameProgresses.Count, game);
    }

    /// <summary>
    /// Books a settled game in the run it was started in and posts the run's best on the leaderboard. A game abandoned
    /// scores the definition's points for an aborted match; one that never began books nothing.
    /// </summary>
    public void BookGame(Settlement settlement)
    {
        if (Held is not { HasJoined: true, Result: null } progress || settlement.Match is not { } match)
            return;
        var definition = Definition(progress.DefinitionId);
        if (progress.GameProgresses.Count >= definition.Games.Length)
            return;

        var places = match.GameStatus.Places;
        var abandoned = settlement.Outcome != TicketResolveType.Reward;
        var place = abandoned ? Math.Max(places.Count - 1, 0) : places.ElementAtOrDefault(settlement.Seat);
        progress.GameProgresses.Add(
            new()
            {
                GameId = match.Id,
                Rank = place,
                Score = abandoned ? definition.AbortMatchPoints : GameScore(place, places.Count),
                Rewards = new() { Items = [.. settlement.Rewards.Select(item => item.Clone())] },
            }
        );
        Post(definition, progress, match);
        // The levels that a won game's trophy points reach pay with the game, and its end lists them.
        if (!abandoned && settlement.Rewards.GetSummedAmount(ItemConstants.TournamentTrophy) is > 0 and var trophy)
            settlement.Pay(
                new TrophyShelf(store, player).Add(
                    progress.TrophyId,
                    (int)Math.Min(trophy, int.MaxValue),
                    rank: -1,
                    items: null
                )
            );
    }

    /// <summary>
    /// Adds points to the player's score on the tournament's leaderboard, for a developer, as though a game had
    /// scored them; the board still keeps only the places that pay.
    /// </summary>
    public void Count(int points)
    {
        var definition = Definition(Scheduled.DefinitionId);
        var board = store.Edit<TopLeaderboard>(LeaderboardPath);
        board.MaxEntries = definition.GetMaxRewardPlace();
        var held = board.Entries.Find(entry => entry.Uid == player.Id);
        var games = held?.ExtraInfo?.GetValueOrDefault("GameCount") is { } count
            ? int.Parse(count, CultureInfo.InvariantCulture)
            : 1;
        var score = (held?.Score ?? 0) + points;
        Enter(board, player.Id, player.PublicProfile.PlayerName, player.PublicProfile.Avatar, score, games);
        KeepPayingPlaces(board);
    }

    /// <summary>Ten points for each player left behind and ten for finishing, so a game always scores.</summary>
    internal static int GameScore(int place, int players) => 10 * Math.Max(players - place, 1);

    public static string TableOf(int segment) => $"table_{segment + 1}";

    private bool HasOpenTicket() =>
        store
            .Query<Ticket>(store.TicketQuery().Where(nameof(Ticket.Author), player.Id))
            .Exists(found =>
                found.Record.TicketData.Data.GetValueOrDefault(TicketDataConstants.TournamentIdKey) == tournamentId
            );

    /// <summary>
    /// The board keeps the places that pay. Beside the player stand the table's bots with what they scored, so a
    /// tournament of few players still has a field.
    /// </summary>
    private void Post(TournamentDefinition definition, TournamentProgress progress, Match match)
    {
        var board = store.Edit<TopLeaderboard>(LeaderboardPath);
        board.MaxEntries = definition.GetMaxRewardPlace();
        EnterBest(board, definition, progress);
        foreach (var (seat, id) in match.PlayerOrder.Index())
            if (!match.HumanIds.Contains(id))
            {
                // A table's bots go unnamed, since each client names them for itself; the board needs a name.
                var name = match.PlayerNames.ElementAtOrDefault(seat) is { Length: > 0 } seated
                    ? seated
                    : LeagueBots.NewName(store, board.Entries.Select(entry => entry.Name));
                Enter(
                    board,
                    id,
                    name,
                    LeagueBots.NewAvatar(store, board.Entries.Select(entry => entry.Avatar)),
                    GameScore(match.GameStatus.Places.ElementAtOrDefault(seat), match.GameStatus.Places.Count),
                    1
                );
            }
        KeepPayingPlaces(board);
    }

    private void EnterBest(TopLeaderboard board, TournamentDefinition definition, TournamentProgress progress) =>
        Enter(
            board,
            player.Id,
            player.PublicProfile.PlayerName,
            player.PublicProfile.Avatar,
            progress.GetBestScore(),
            progress.GetBestScoreGameCount(definition.Games.Length)
        );

    private static void KeepPayingPlaces(TopLeaderboard board)
    {
        var kept = board.GetOrderedEntries().Take(board.MaxEntries).ToHashSet();
        board.Entries.RemoveAll(entry => !kept.Contains(entry));
    }

    private void Enter(TopLeaderboard board, string uid, string? name, string? avatar, int score, int games)
    {
        if (board.Entries.Find(entry => entry.Uid == uid) is not { } entry)
            board.Entries.Add(entry = new() { Uid = uid, Score = int.MinValue });
        (entry.Name, entry.Avatar) = (name, avatar);
        entry.ExtraInfo = new() { ["GameCount"] = $"{games}" };
        if (entry.Score != score)
            entry.SetScore(score, Now, Now);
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
