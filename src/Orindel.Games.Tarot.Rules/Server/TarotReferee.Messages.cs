/*
 * Builds what the referee sends, as messages that pair a key with a function run for one seat and
 * one turn time. The flow methods change the round first and then ask for a message; Announce
 * binds it to the seats, and Encoder turns it into bytes only once the time is known. Because that
 * happens later, builders read most of what they need from the round at once and keep it in
 * locals, so the order of the calls in the flow decides what a message says.
 */
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Tarot.Rules.Messages.TarotGameServerMessageKey;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// What each seat is told. Other hands and the dog go out face down; legal moves and an offered handful only to the
/// seat to move; of an aside the others see only its trumps; the called card is echoed without its id.
/// </summary>
internal sealed partial class TarotReferee
{
    /// <summary>One message, built for each seat when it is sent; the turn's times are filled in then.</summary>
    private sealed record Message(string Key, Func<int, TurnTime, IGameServerMessageValue> Build);

    /// <summary>
    /// For messages that are the same at every seat and carry no time: one value object serves all
    /// listeners, so nothing private to a seat may go into it.
    /// </summary>
    private static Message Tell(string key, IGameServerMessageValue value) => new(key, (_, _) => value);

    /// <summary>
    /// The list has one entry for each seat, in seat order. With `only` set, the other seats get
    /// null instead of news, which is how Remind repeats a turn to one seat without telling the
    /// rest.
    /// </summary>
    private Announcement Announce(int about, IReadOnlyList<Message> messages, int? only = null) =>
        new(
            about,
            [
                .. Enumerable
                    .Range(0, Seats)
                    .Select(seat =>
                        only is null || only == seat
                            ? new SeatNews([.. messages.Select(message => Encoder(message, seat))])
                            : null
                    ),
            ]
        );

    /// <summary>
    /// Build runs each time the returned function is called, not when the announcement is made. A
    /// builder that reads a field of the referee inside its function would therefore see the game
    /// as it stands at that later moment.
    /// </summary>
    private static Func<TurnTime, byte[]> Encoder(Message message, int seat) =>
        time => codec.Encode(message.Key, message.Build(seat, time));

    private static List<TarotCardVo> Faces(IEnumerable<TarotCardVo> cards) => [.. cards.Select(card => card.Copy())];

    /// <summary>
    /// One back for each card, in the same order, so a listener still learns how many cards there
    /// are.
    /// </summary>
    private static List<TarotCardVo> Backs(IEnumerable<TarotCardVo> cards) => [.. cards.Select(card => card.Hidden())];

    private Message GameSetupMessage() =>
        new(
            GameSetup,
            (seat, _) =>
                new TarotGameSetupMessageValue
                {
                    NumberOfRounds = Rounds,
                    NumberOfPlayers = Seats,
                    LocalPlayerIndex = seat,
                    RuleSet = setup.Definition.Ruleset ?? TarotRuleSet.Classic,
                    IsInteractiveTutorial = IsTutorial,
                }
        );

    /// <summary>
    /// Reads the cards as dealt and not Hands, which shrink as cards are played. Each listener gets
    /// an entry for every seat, and only its own has faces.
    /// </summary>
    private List<TarotPlayerCardsData> HandsFor(TarotRound deal, int listener) =>
        [
            .. Enumerable
                .Range(0, Seats)
                .Select(seat => new TarotPlayerCardsData
                {
                    PlayerIndex = seat,
                    PlayerCards = seat == listener ? Faces(deal.Dealt[seat]) : Backs(deal.Dealt[seat]),
                }),
        ];

    private Message RoundSetupMessage()
    {
        // Both are taken now, as a redeal replaces the round and scoring lengthens roundScores.
        // The index counts from zero: with two rounds scored, this deal is round 2.
        var (deal, index) = (round, roundScores.Count);
        return new(
            RoundSetup,
            (seat, _) =>
                new TarotRoundSetupMessageValue
                {
                    CurrentRoundIndex = index,
                    DealerPlayerIndex = deal.Dealer,
                    PlayerCardsData = HandsFor(deal, seat),
                    DogCards = Backs(deal.Dog),
                }
        );
    }

    /// <summary>
    /// The owner's hand goes face up to every seat. The time out is the same three seconds that
    /// OpenBidding pauses for, so both must use TarotPace.PetitSec.
    /// </summary>
    private Message PetitSecMessage(int owner, List<TarotCardVo> shown) =>
        new(
            PetitSecAnnounced,
            (_, time) =>
                new TarotPetitSecAnnouncedMessageValue
                {
                    PlayerIndex = owner,
                    TimeStampNow = time.Start,
                    TimeStampTimeOut = time.Start + TarotPace.PetitSec,
                    PlayerCards = Faces(shown),
                }
        );

    private Message ReshuffleMessage(TarotReshuffleReasonType reason, List<TarotCardVo> previousDog)
    {
        // Redeal has already put the new deal in place, so the hands and the dog sent here are the
        // new ones. The old dog can only come from the copy made before that, and it is shown face
        // up to all.
        var deal = round;
        return new(
            Reshuffle,
            (seat, _) =>
                new TarotReshuffleMessageValue
                {
                    Reason = reason,
                    DealerPlayerIndex = deal.Dealer,
                    PlayerCardsData = HandsFor(deal, seat),
                    DogCards = Backs(deal.Dog),
                    PreviousDogCards = Faces(previousDog),
                }
        );
    }

    private Message BidMessage(int bidder, TarotContractType contract, bool slam)
    {
        // Needs round.Bid to have run, so that the end of the bidding, the taker and the contract
        // include this bid. The taker is below zero when the bidding ends with nobody having
        // taken.
        var value = new TarotBiddingTurnContractSelectedMessageValue(
            bidder,
            contract,
            round.IsBiddingOver,
            round.Taker,
            round.Contract,
            slam
        );
        return Tell(BiddingTurnContractSelected, value);
    }

    /// <summary>
    /// Call must have stored the called card in the round first; without it Called is null and this
    /// throws.
    /// </summary>
    private Message CallMessage() =>
        Tell(
            CallKingTurnCardSelected,
            new TarotCallKingTurnCardSelectedMessageValue
            {
                PlayerIndex = round.Taker,
                SelectedCard = new(-1, round.Called!.Rank, round.Called.Suit),
            }
        );

    private Message AsideMessage()
    {
        // Read after PutAside has stored the cards and the taker's last word on the slam; earlier,
        // the aside and the slam flag would be out of date. Hidden cards keep their places: with
        // one trump among six cards, the others get one face and five backs.
        var (taker, aside, slam) = (round.Taker, round.Aside.ToList(), round.SlamAnnounced);
        return new(
            DogTurnCardsDiscarded,
            (seat, _) =>
                new TarotDogTurnCardsDiscardedMessageValue(
                    [
                        .. aside.Select(card =>
                            seat == taker || card.Suit == TarotSuit.Trump ? card.Copy() : card.Hidden()
                        ),
                    ],
                    taker,
                    slam
                )
        );
    }

    /// <summary>
    /// Unlike the offer in a turn message, which only the seat to move sees, the announced cards go
    /// face up to every listener.
    /// </summary>
    private static Message HandfulMessage(int seat, TarotHandfulType type, List<TarotCardVo> cards) =>
        new(
            TrickTurnHandfulAnnounced,
            (_, time) =>
                new TarotTrickTurnHandfulAnnouncedMessageValue
                {
                    ActivePlayerIndex = seat,
                    TimeStampNow = time.Start,
                    // The cards are shown for the announcement's pause, not for the whole turn that follows.
                    TimeStampTimeOut = time.Start + TarotPace.Announcement,
                    HandfulType = type,
                    HandfulCards = Faces(cards),
                }
        );

    /// <summary>
    /// PlayOne sets revealsPartner only for the play that makes the partner known, so the partner
    /// is the seat that played. If seat 3 reveals itself, this message says 3, and other plays say
    /// -1.
    /// </summary>
    private Message CardMessage(int seat, TarotCardVo card, bool revealsPartner) =>
        Tell(
            TrickTurnCardPlayed,
            new TarotTrickTurnCardPlayedMessageValue
            {
                PlayerIndex = seat,
                TrickCard = card.Copy(),
                PartnerPlayerIndex = revealsPartner ? seat : -1,
            }
        );

    /// <summary>
    /// The sides' points as the table knows them: a hidden partner's tricks count with the defence. The aside's worth
    /// is the taker's to know until the last trick.
    /// </summary>
    private Message TrickFinishedMessage(int winner)
    {
        // Computed after FinishTrick has given the trick away, so the points include it, and
        // computed once, so all seats get the same figures.
        var (attacker, defender) = (
            TarotScore.AttackerPoints(round, known: true),
            TarotScore.DefenderPoints(round, known: true)
        );
        var aside = TarotScore.AsidePoints(round);
        var (taker, isOver) = (round.Taker, round.IsOver);
        // The change of side is told only with the last trick; until then the flag stays false
        // even if the round already has a fate for the Excuse.
        var changesSide = round.ExcuseFate is { ChangedSide: true } && round.IsOver;
        return new(
            TrickTurnFinished,
            (seat, _) =>
                new TarotTrickTurnFinishedMessageValue
                {
                    WinnerPlayerIndex = winner,
                    AttackerScore = attacker,
                    DefenderScore = defender,
                    ExcuseChangesSide = changesSide,
                    AsideScoreAttacker = isOver || seat == taker ? aside.Attacker : 0,
                    AsideScoreDefender = isOver || seat == taker ? aside.Defender : 0,
                }
        );
    }

    private Message ResultMessage(TarotScore.Outcome outcome, bool isOver)
    {
        // Score adds the round's scores and winner before it calls this, hence the minus one:
        // after the third round the index is 2, and the results hold three entries.
        var (data, results, index) = (outcome.Data, RoundResults(), roundScores.Count - 1);
        return new(
            RoundResult,
            (_, time) =>
                new TarotRoundResultMessageValue
                {
                    CurrentRoundIndex = index,
                    IsGameOver = isOver,
                    RoundResults = results,
                    AttackerPlayerIndices = [.. data.AttackerPlayerIndices],
                    DefenderPlayerIndices = [.. data.DefenderPlayerIndices],
                    IsAttackerWinner = data.IsAttackerWinner,
                    IsSlamAnnounced = data.IsSlamAnnounced,
                    BaseBonus = Orindel.Games.Tarot.Rules.CoreGame.TarotCoreGameSettings.BaseBonus,
                    PointsNeededToWin = data.PointsNeededToWin,
                    PointsInAttackerTricks = data.PointsInAttackerTricks,
                    PointsDifference = data.PointsDifference,
                    AmountOudlers = data.AmountOudlers,
                    PetitAuBoutBonus = data.PetitAuBoutBonus,
                    ContractType = data.ContractType,
                    ContractMultiplier = data.ContractMultiplier,
                    HandfulType = data.HandfulType,
                    HandfulBonus = data.HandfulBonus,
                    SlamBonus = data.SlamBonus,
                    AsideCards = Faces(data.AsideCards),
                    // The next deal follows the result's pause, which no beginner's longer turns stretch.
                    TimeStampTimeOut = time.Start + TarotPace.Result,
                }
        );
    }

    /// <summary>
    /// Rebuilds the whole score sheet from the first round on, with the totals and places as they
    /// stood after each round. With scores 30, -10, -10, -10 and then -20, 60, -20, -20, the second
    /// entry has totals 10, 50, -30, -30 and final places 1, 0, 2, 2.
    /// </summary>
    private List<TarotRoundResult> RoundResults()
    {
        List<TarotRoundResult> results = [];
        var totals = new int[Seats];
        // roundWinners is read by the same index, so the two lists must grow together, as they do
        // in Score.
        foreach (var (index, scores) in roundScores.Index())
        {
            for (var seat = 0; seat < Seats; seat++)
                totals[seat] += scores[seat];
            // The totals are copied because the same array goes on adding up; sharing it would
            // give every entry the last round's totals.
            results.Add(
                new()
                {
                    RoundScores = [.. scores],
                    FinalScores = [.. totals],
                    RoundWinnerPlayerIndex = roundWinners[index],
                    RoundPlacement = TarotPlaces.Of(scores),
                    FinalPlacement = TarotPlaces.Of(totals),
                }
            );
        }
        return results;
    }

    /// <summary>The turn that is waited for, as it stands; legal moves and the handful for the seat to move alone.</summary>
    private Message TurnMessage()
    {
        // The phase and the seat to move must be set before this is called: Waiting is null in the
        // phases that wait for nobody, and this would throw. Of the phases that do wait, only
        // Playing reaches the last case.
        var (deal, seat) = (round, Waiting!.Seats[0]);
        return phase switch
        {
            Phase.Bidding => BiddingTurn(seat, [.. deal.SelectableContracts()]),
            Phase.CallKing => new(
                CallKingTurnStarted,
                (_, time) =>
                    new TarotCallKingTurnStartedMessageValue
                    {
                        ActivePlayerIndex = seat,
                        TimeStampNow = time.Start,
                        TimeStampTimeOut = time.Deadline,
                        ValidRank = deal.CallableRank(),
                    }
            ),
            Phase.Aside => DogTurn(seat, Faces(deal.Dog), deal.SlamAnnounced),
            _ => TrickTurn(seat, deal),
        };
    }

    /// <summary>
    /// Every seat learns whose turn it is and until when; the contracts come as an empty list to
    /// all but the bidder.
    /// </summary>
    private static Message BiddingTurn(int seat, List<TarotContractType> contracts) =>
        new(
            BiddingTurnStarted,
            (listener, time) =>
                new TarotBiddingTurnStartedMessageValue
                {
                    ActivePlayerIndex = seat,
                    TimeStampNow = time.Start,
                    TimeStampTimeOut = time.Deadline,
                    SelectableContracts = listener == seat ? [.. contracts] : [],
                }
        );

    /// <summary>
    /// The dog goes face up to all seats, not just the taker. The slam flag is the one held by the
    /// round so far, which the taker's aside may still change.
    /// </summary>
    private static Message DogTurn(int seat, List<TarotCardVo> dog, bool slam) =>
        new(
            DogTurnStarted,
            (_, time) =>
                new TarotDogTurnStartedMessageValue
                {
                    ActivePlayerIndex = seat,
                    TimeStampNow = time.Start,
                    TimeStampTimeOut = time.Deadline,
                    DogCards = Faces(dog),
                    SlamAnnounced = slam,
                }
        );

    private static Message TrickTurn(int seat, TarotRound deal)
    {
        // Legal cards, trick and handful are worked out here, once for all listeners, since the
        // round may have moved on by the time the message is encoded.
        var valid = Faces(deal.ValidCards(seat));
        var trick = Faces(deal.Trick);
        var (handful, cards) = deal.OfferedHandful(seat);
        // True only for the lead of the round's first trick; one card on the table already makes
        // it false.
        var isFirst = deal.TricksPlayed == 0 && deal.Trick.Count == 0;
        return new(
            TrickTurnStarted,
            (listener, time) =>
                new TarotTrickTurnStartedMessageValue
                {
                    ActivePlayerIndex = seat,
                    TimeStampNow = time.Start,
                    TimeStampTimeOut = time.Deadline,
                    ValidPlayerCards = listener == seat ? Faces(valid) : [],
                    TrickCards = Faces(trick),
                    HandfulType = listener == seat ? handful : TarotHandfulType.None,
                    HandfulCards = listener == seat ? Faces(cards) : [],
                    IsFirstDiscard = isFirst,
                }
        );
    }
}
