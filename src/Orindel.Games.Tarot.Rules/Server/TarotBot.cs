using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotSharedCoreGameUtils;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// A bot that sees only its seat. It bids what its hand is worth, calls a king it lacks, puts its cheapest cards
/// aside, shows its handfuls as its level has it, and plays to bring the Petit home; easy bots bid more timidly, never
/// against the dog, and show no handful.
/// </summary>
/// <param name="tutorial">The tutorial's bots pass, so that the player takes, and play its cards as written.</param>
/// <param name="level">How a bot that is not easy thinks, bids and announces; the strong level by default.</param>
/// <param name="seed">The match's seed, from which the bot imagines the hands it cannot see.</param>
internal sealed class TarotBot(bool easy, bool tutorial = false, TarotLevel? level = null, ulong seed = 0)
{
    private readonly TarotLevel level = level ?? TarotLevel.Strong;

    /// <summary>A card play in place of the bot's own, as a fixed baseline keeps the one the tables once had.</summary>
    public Func<TarotSeatView, TarotCardVo>? CardPlay { get; init; }

    /// <summary>How far past the small's estimate a hand wins a small more than it loses, as deals played out showed.</summary>
    private const int SmallsEdge = 1;

    public (string, IClientMessageValue) Bid(TarotRound round, int seat)
    {
        if (tutorial)
            return (
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.Pass, slamAnnounced: false)
            );
        var view = TarotSeatView.Of(round, seat);
        var worth = TarotHandWorth.Of(view.Hand) - (easy ? TarotCoreGameSettings.EvaluatedHandScoreModifier : 0);
        var thresholds = TarotCoreGameSettings.ContractToEvaluatedHandScoreMap[view.Players];
        var guardFrom =
            level.GuardsWhatASmallWins && !easy
                ? Math.Min(thresholds[TarotContractType.Guard], thresholds[TarotContractType.Small] + SmallsEdge)
                : thresholds[TarotContractType.Guard];
        var contract = view
            .SelectableContracts.Where(contract => !easy || contract < TarotContractType.GuardAgainst)
            .Where(contract =>
                contract == TarotContractType.Pass
                || (contract == TarotContractType.Guard ? guardFrom : thresholds[contract]) <= worth
            )
            .Max();
        return (
            TarotClientMessageKey.BiddingTurnPlayerSelection,
            new TarotBiddingTurnPlayerSelectionMessageValue(contract, slamAnnounced: false)
        );
    }

    /// <summary>A card of the rank to call that the hand lacks, best in its longest suit; its own only when it holds them all.</summary>
    public (string, IClientMessageValue) Call(TarotRound round)
    {
        var view = TarotSeatView.Of(round, round.Taker);
        var suit = TarotCoreGameSettings
            .PipSuits.Where(suit => !view.Hand.Any(card => card.Suit == suit && card.Rank == view.CallableRank))
            .OrderByDescending(suit => view.Hand.Count(card => card.Suit == suit))
            .DefaultIfEmpty(TarotSuit.Hearts)
            .First();
        return (
            TarotClientMessageKey.CallKingTurnPlayerSelection,
            new TarotCallKingTurnPlayerSelectionMessageValue(new(-1, view.CallableRank, suit))
        );
    }

    /// <summary>The cheapest cards that may go, from the shortest suits, to make voids.</summary>
    /// <param name="withDog">The dog is still to be taken, and is counted in the hand as it will be.</param>
    public (string, IClientMessageValue) Discard(TarotRound round, bool withDog = false)
    {
        var view = TarotSeatView.Of(round, round.Taker);
        if (withDog)
            view = view with { Hand = [.. view.Hand, .. round.Dog] };
        return (
            TarotClientMessageKey.DogTurnDiscardCards,
            new TarotDogTurnDiscardCardsMessageValue(Aside(view, bySuit: true), round.SlamAnnounced)
        );
    }

    public static List<TarotCardVo> Aside(TarotSeatView view, bool bySuit)
    {
        var plain = view
            .Hand.Where(card =>
                card.Suit != TarotSuit.Trump && card.Rank != TarotRank.Excuse && !IsKing(card.Rank, card.Suit)
            )
            .OrderBy(card => bySuit ? view.Hand.Count(other => other.Suit == card.Suit) : 0)
            .ThenBy(card => GetCardScoreValue(card))
            .ThenBy(card => card.Rank);
        var trumps = view
            .Hand.Where(card => card.Suit == TarotSuit.Trump && !IsOudler(card.Rank, card.Suit))
            .OrderBy(card => card.Rank);
        return [.. plain.Concat(trumps).Take(view.DogSize)];
    }

    /// <param name="mayShowHandful">False for the card after the handful, which the seat shows first.</param>
    public (string, IClientMessageValue) Play(TarotRound round, int seat, bool mayShowHandful = true)
    {
        if (tutorial && TarotTutorialDeal.Play(round, seat) is { } written)
            return (TarotClientMessageKey.TrickTurnPlayCard, new TarotTrickTurnPlayCardMessageValue(written, false));
        var view = TarotSeatView.Of(round, seat);
        if (!mayShowHandful)
            view = view with { OfferedHandful = TarotHandfulType.None };
        if (view.OfferedHandful != TarotHandfulType.None && !easy && (view.IsAttacker || level.ShowsHandfulsInDefence))
            return (TarotClientMessageKey.TrickTurnPlayCard, new TarotTrickTurnPlayCardMessageValue(null, true));
        var card =
            CardPlay is { } own ? own(view)
            : easy ? Plain(view)
            : TarotSearch.Choose(view, level.Search, seed, round.Dealer);
        return (TarotClientMessageKey.TrickTurnPlayCard, new TarotTrickTurnPlayCardMessageValue(card, false));
    }

    /// <summary>The easy level's card play, which looks at the trick on the table alone.</summary>
    public static TarotCardVo Plain(TarotSeatView view)
    {
        var valid = view.ValidCards;
        var excuse = valid.FirstOrDefault(card => card.Rank == TarotRank.Excuse);

        // The Excuse is lost in the last trick, so it goes before.
        if (excuse is not null && view.Hand.Count <= 2)
            return excuse;
        var choices = valid.Where(card => card.Rank != TarotRank.Excuse).DefaultIfEmpty(excuse!).ToList();
        if (view.Trick.Count == 0)
            return Lead(view, choices);

        var winnerAt = GetWinningCardIndex(view.Trick);
        var friendWins = view.IsFriend(view.TrickSeats[winnerAt]);
        var isLast = view.Trick.Count == view.Players - 1;
        var petit = choices.FirstOrDefault(card => card.Suit == TarotSuit.Trump && card.Rank == TarotRank.One);

        // Save the Petit: give it to a trick that a friend takes for sure.
        if (
            petit is not null
            && friendWins
            && (isLast || view.Trick.Any(card => card.Suit == TarotSuit.Trump && card.Rank == TarotRank.TwentyOne))
        )
            return petit;
        if (friendWins && isLast)
            return choices
                .OrderByDescending(card => IsOudler(card.Rank, card.Suit) ? -1 : GetCardScoreValue(card))
                .First();

        var winning = choices.Where(card => IsCardWinningTrick(card, view.Trick) && card != petit).ToList();
        if (!friendWins && winning.Count > 0)
            return isLast ? winning.MinBy(card => card.Rank)! : winning.MaxBy(card => card.Rank)!;
        return Cheapest(choices, petit);
    }

    private static TarotCardVo Lead(TarotSeatView view, List<TarotCardVo> choices)
    {
        var kings = choices.Where(card => IsKing(card.Rank, card.Suit)).ToList();
        if (kings.Count > 0)
            return kings[0];
        var plain = choices.Where(card => card.Suit != TarotSuit.Trump && card.Rank != TarotRank.Excuse).ToList();
        if (plain.Count > 0)
            return plain
                .OrderByDescending(card => view.Hand.Count(other => other.Suit == card.Suit))
                .ThenBy(card => card.Rank)
                .First();
        return Cheapest(
            choices,
            choices.FirstOrDefault(card => card.Suit == TarotSuit.Trump && card.Rank == TarotRank.One)
        );
    }

    /// <summary>The card of least worth, keeping the Petit and the other oudlers while anything else will do.</summary>
    public static TarotCardVo Cheapest(IReadOnlyList<TarotCardVo> choices, TarotCardVo? keep = null) =>
        choices
            .OrderBy(card => card == keep || IsOudler(card.Rank, card.Suit) ? 1 : 0)
            .ThenBy(card => GetCardScoreValue(card))
            .ThenBy(card => card.Suit == TarotSuit.Trump ? 1 : 0)
            .ThenBy(card => card.Rank)
            .First();
}
