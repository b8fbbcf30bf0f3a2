using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Features.Missions;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotSharedCoreGameUtils;

namespace Orindel.Games.Tarot.Rules.Server;

internal sealed partial class TarotReferee
{
    private Announcement OpenTable()
    {
        phase = Phase.Dealing;
        return Announce(nobody, [GameSetupMessage()]);
    }

    /// <summary>The cards are dealt; nobody is asked before the table has shown the cut and the deal.</summary>
    private Announcement DealRound()
    {
        round = deals.Deal(random, dealer, roundScores.Count);
        phase = Phase.Dealt;
        return Announce(nobody, [RoundSetupMessage()]) with { Pause = TarotPace.Deal };
    }

    /// <summary>A hand whose only trump is the Petit is shown, and the cards are dealt again; else the bidding opens.</summary>
    private Announcement OpenBidding()
    {
        if (PetitSec() is { } seat)
        {
            phase = Phase.PetitSec;
            var shown = round.Hands[seat].Select(card => card.Copy()).ToList();
            return Announce(nobody, [PetitSecMessage(seat, shown)]) with { Pause = TarotPace.PetitSec };
        }
        phase = Phase.Bidding;
        return Announce(round.Turn, [TurnMessage()]) with { TimeLimit = TurnLimit() };
    }

    private int? PetitSec()
    {
        for (var seat = 0; seat < Seats; seat++)
            if (round.Hands[seat] is var hand && hand.Count(card => card.Suit == TarotSuit.Trump) == 1)
                if (hand.Any(card => card.Suit == TarotSuit.Trump && card.Rank == TarotRank.One))
                    return seat;
        return null;
    }

    /// <summary>The deal passes on, and the old dog is shown as the cards are gathered.</summary>
    private Announcement Redeal(TarotReshuffleReasonType reason)
    {
        var previousDog = round.Dog.Select(card => card.Copy()).ToList();
        dealer = round.Next(dealer);
        round = deals.Deal(random, dealer, roundScores.Count, again: true);
        phase = Phase.Dealt;
        return Announce(nobody, [ReshuffleMessage(reason, previousDog)]) with { Pause = TarotPace.Reshuffle };
    }

    private Announcement? Play(int seat, ClientMessage? message) =>
        (phase, message?.Key, message?.Value) switch
        {
            (
                Phase.Bidding,
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                TarotBiddingTurnPlayerSelectionMessageValue bid
            ) => Bid(seat, bid),
            (
                Phase.CallKing,
                TarotClientMessageKey.CallKingTurnPlayerSelection,
                TarotCallKingTurnPlayerSelectionMessageValue { SelectedCard: { } card }
            ) => Call(card),
            (
                Phase.Aside,
                TarotClientMessageKey.DogTurnDiscardCards,
                TarotDogTurnDiscardCardsMessageValue { DogCards: { } cards } discard
            ) => PutAside(cards, discard.SlamAnnounced),
            (Phase.Playing, TarotClientMessageKey.TrickTurnPlayCard, TarotTrickTurnPlayCardMessageValue play) =>
                play.AnnounceHandful ? AnnounceHandful(seat) : PlayCard(seat, play.TrickCard),
            _ => null,
        };

    private Announcement? Bid(int seat, TarotBiddingTurnPlayerSelectionMessageValue bid)
    {
        if (!round.SelectableContracts().Contains(bid.SelectedContract))
            return null;
        var slam = bid.SlamAnnounced && bid.SelectedContract != TarotContractType.Pass;
        round.Bid(seat, bid.SelectedContract, slam);
        List<Message> messages = [BidMessage(seat, bid.SelectedContract, slam)];
        if (!round.IsBiddingOver)
        {
            messages.Add(TurnMessage());
            return Announce(seat, messages) with { Pause = TarotPace.Card, TimeLimit = TurnLimit() };
        }
        if (round.Taker < 0)
        {
            phase = Phase.AllPassed;
            return Announce(seat, messages) with { Pause = TarotPace.Announcement };
        }

        // A bid is no announcement: the call or the dog follows it as the next card would.
        Count(round.Taker, MissionTypes.NumberOfContractsTaken);
        if (Seats == 5)
        {
            phase = Phase.CallKing;
            messages.Add(TurnMessage());
            return Announce(seat, messages) with { Pause = TarotPace.Card, TimeLimit = TurnLimit() };
        }
        phase = Phase.Dog;
        return Announce(seat, messages) with { Pause = TarotPace.Card };
    }

    private Announcement? Call(TarotCardVo card)
    {
        if (
            card.Rank != round.CallableRank()
            || !Orindel.Games.Tarot.Rules.CoreGame.TarotCoreGameSettings.PipSuits.Contains(card.Suit)
        )
            return null;
        round.Call(card.Rank, card.Suit);
        phase = Phase.Dog;
        return Announce(round.Taker, [CallMessage()]) with { Pause = TarotPace.Announcement };
    }

    /// <summary>A small or a guard shows the dog to all and gives it to the taker; the guards without it skip it.</summary>
    private Announcement ShowDog()
    {
        if (!round.TakesDog)
        {
            StartPlay();
            return Announce(
                nobody,
                [
                    Tell(
                        TarotGameServerMessageKey.DogTurnSkipped,
                        new Orindel.Games.Tarot.Rules.Messages.Server.TarotDogTurnSkippedMessageValue()
                    ),
                    TurnMessage(),
                ]
            ) with
            {
                TimeLimit = TurnLimit(),
            };
        }
        round.TakeDog();
        phase = Phase.Aside;
        return Announce(round.Taker, [TurnMessage()]) with
        {
            Pause = TarotPace.Dog(takerIsLocal: false),
            TimeLimit = TurnLimit(),
        };
    }

    private Announcement? PutAside(List<TarotCardVo> cards, bool slam)
    {
        if (!round.IsValidAside(cards))
            return null;
        round.PutAside(cards);
        // The taker's last word on a slam: the exchange starts ticked for a slam bid, and unticking withdraws it.
        round.SlamAnnounced = slam;
        List<Message> messages = [AsideMessage()];
        StartPlay();
        messages.Add(TurnMessage());
        return Announce(round.Taker, messages) with { Pause = TarotPace.Aside, TimeLimit = TurnLimit() };
    }

    /// <summary>The seat before the dealer leads, or the taker who announced a slam.</summary>
    private void StartPlay()
    {
        phase = Phase.Playing;
        round.Turn = round.SlamAnnounced ? round.Taker : round.First;
    }

    private Announcement? AnnounceHandful(int seat)
    {
        var (type, cards) = round.OfferedHandful(seat);
        if (type == TarotHandfulType.None)
            return null;
        round.Announce(seat, type, cards);
        phase = Phase.HandfulShown;
        return Announce(seat, [HandfulMessage(seat, type, cards)]) with { Pause = TarotPace.Announcement };
    }

    /// <summary>The seat that showed its handful is asked for its card once the table has shown the handful.</summary>
    private Announcement AskAfterHandful()
    {
        phase = Phase.Playing;
        return Announce(round.Turn, [TurnMessage()]) with { TimeLimit = TurnLimit() };
    }

    private Announcement? PlayCard(int seat, TarotCardVo? card)
    {
        if (card is null || !round.IsValidCard(seat, card))
            return null;
        List<Message> messages = [];
        var pause = PlayOne(seat, card.Id, messages);
        if (phase == Phase.Playing)
        {
            messages.Add(TurnMessage());
            return Announce(seat, messages) with { Pause = pause, TimeLimit = TurnLimit() };
        }

        // The last trick goes as if each thought about the only card left, so the trick before it is seen counted.
        if (phase == Phase.LastTrick)
            pause += TarotPace.Thinking;
        return Announce(seat, messages) with { Pause = pause };
    }

    /// <summary>Plays a card and, when the trick is full, gives it away; says how long the table takes for it.</summary>
    private TimeSpan PlayOne(int seat, int cardId, List<Message> messages)
    {
        var wasRevealed = round.PartnerRevealed;
        var played = round.Play(seat, cardId);
        messages.Add(CardMessage(seat, played, revealsPartner: !wasRevealed && round.PartnerRevealed));
        if (!round.IsTrickFull)
            return TarotPace.Card;

        var withExcuse = round.Trick.Any(card => card.Rank == TarotRank.Excuse);
        var trick = round.Trick.ToList();
        var seats = round.TrickSeats.ToList();
        var isLast = round.IsLastTrick;
        var winner = round.FinishTrick();
        CountTrick(winner, trick, seats, isLast);
        messages.Add(TrickFinishedMessage(winner));
        phase =
            round.IsOver ? Phase.Scoring
            : round.Hands.All(hand => hand.Count == 1) ? Phase.LastTrick
            : Phase.TrickTaken;
        return TarotPace.Card + TarotPace.Trick(withExcuse);
    }

    /// <summary>The winner leads once the trick has gone to its pile.</summary>
    private Announcement LeadNextTrick()
    {
        phase = Phase.Playing;
        return Announce(nobody, [TurnMessage()]) with { TimeLimit = TurnLimit() };
    }

    /// <summary>Nobody chooses in the last trick: every seat plays its last card.</summary>
    private Announcement PlayLastTrick()
    {
        List<Message> messages = [];
        var pause = TimeSpan.Zero;
        while (phase == Phase.LastTrick)
        {
            var seat = round.Turn;
            pause += PlayOne(seat, round.Hands[seat][0].Id, messages);
        }
        return Announce(nobody, messages) with { Pause = pause };
    }

    private Announcement Score()
    {
        var outcome = TarotScore.Of(round);
        outcomes.Add(outcome);
        roundScores.Add(outcome.Scores);
        roundWinners.Add(TarotPlaces.Winner(outcome.Scores, round.Taker));
        if (outcome.Data.IsAttackerWinner && outcome.Data.AmountOudlers == 2)
            foreach (var seat in outcome.Data.AttackerPlayerIndices)
                Count(seat, MissionTypes.NumberOfRoundsWonWith2Oudlers);

        var isOver = roundScores.Count >= Rounds;
        phase = isOver ? Phase.Over : Phase.Dealing;
        if (!isOver)
            dealer = round.Next(dealer);
        return Announce(nobody, [ResultMessage(outcome, isOver)]) with
        {
            Pause = TarotPace.Result,
            TimeLimit = TarotPace.Result,
        };
    }

    private void CountTrick(int winner, List<TarotCardVo> trick, List<int> seats, bool isLast)
    {
        if (isLast)
            Count(winner, MissionTypes.NumberOfLastTricksWon);

        // A king cut: a king of the led suit taken by a trump.
        var winning = trick[seats.IndexOf(winner)];
        if (winning.Suit == TarotSuit.Trump && trick.Any(card => IsKing(card.Rank, card.Suit)))
            Count(winner, MissionTypes.NumberOfCutKingTricksWon);
    }

    private void Count(int seat, string feat) => feats[seat][feat] = feats[seat].GetValueOrDefault(feat) + 1;

    private TimeSpan TurnLimit() =>
        IsTutorial ? TarotPace.TutorialTurn
        : phase == Phase.Aside ? TarotPace.DogTurn
        : TarotPace.Turn;
}
