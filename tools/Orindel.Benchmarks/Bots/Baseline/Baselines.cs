/*
 * Gives the reference bots one shape: a method per game that takes a referee and a seat and
 * returns the next message as encoded bytes, or null when the referee is another game's or no turn
 * is due. Canasta, Rummy and Spades ask separate baseline classes, while Mau Mau, Skat and Tarot
 * set up a bot class through its options. Each call yields a single message, so a turn of several
 * steps takes several calls, each reading the referee afresh. Mau Mau and Skat write simulation
 * actions; the others encode keyed messages.
 */
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Rules.Server;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Games.Skat.Rules.Server;
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Simulation;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Spades.Rules.Messages.SpadesClientMessageKey;

namespace Orindel.Benchmarks.Bots.Baseline;

/// <summary>Each frozen bot's turn, chosen from the game's referee as that game's referee chose it; null elsewhere.</summary>
internal static class Baselines
{
    /// <summary>
    /// Each codec is built with its own game's serialization binder, so a message must go through
    /// the codec of its game.
    /// </summary>
    private static readonly KeyedCodec canasta = new(CanastaSerializationBinder.GetSerializationBinder());
    private static readonly KeyedCodec rummy = new(RommeSerializationBinder.GetSerializationBinder());
    private static readonly KeyedCodec tarot = new(TarotSerializationBinder.GetSerializationBinder());
    private static readonly KeyedCodec spades = new(SpadesSerializationBinder.GetSerializationBinder());

    /// <summary>
    /// The seat is not looked at: the choice is made from the round's current hand. With isStandIn
    /// false the bot may also take the discard pile, meld and lay off, rather than just draw and
    /// discard.
    /// </summary>
    public static IReadOnlyList<byte[]>? Canasta(IReferee referee, int seat) =>
        referee is CanastaReferee { Round: { } round } && IsTurn(referee)
            ? [canasta.Encode(CanastaBaselineBot.Choose(round, isStandIn: false))]
            : null;

    public static IReadOnlyList<byte[]>? Rummy(IReferee referee, int seat)
    {
        if (referee is not RummyReferee { Round: { } round } || !IsTurn(referee))
            return null;
        var view = RummyBotView.Of(round);
        // Before the draw only a draw can be chosen, afterwards only a play, so HasDrawn decides
        // which question the bot gets.
        var move = round.HasDrawn ? RummyBaselineBot.Bot.ChoosePlay(view) : RummyBaselineBot.Bot.ChooseDraw(view);
        // A move the round refuses is replaced by a take-back, so the refused move is never sent.
        if (!round.Allows(move))
            move = new RummyMove.TakeBack();
        return [rummy.Encode(RummyMoveCodec.Write(move, round.Position.Melds.Count))];
    }

    public static IReadOnlyList<byte[]>? MauMau(IReferee referee, int seat) =>
        referee is MauMauReferee mauMau && IsTurn(referee)
            ? [SimActions.Write(new MauMauBot(MauMauLevel.Medium).Choose(mauMau.SeatView(seat), mauMau.LegalFor(seat)))]
            : null;

    /// <summary>
    /// Only the card play is swapped for the baseline's; the bot's other choices stay those of
    /// SkatBot with these settings.
    /// </summary>
    public static IReadOnlyList<byte[]>? Skat(IReferee referee, int seat) =>
        referee is SkatReferee skat && IsTurn(referee)
            ?
            [
                SimActions.Write(
                    new SkatBot(IsEasy: false, SkatSearch.Medium, 0) { CardPlay = SkatBaselinePlay.Choose }.Choose(
                        skat.SeatView(seat),
                        skat.LegalFor(seat)
                    )
                ),
            ]
            : null;

    public static IReadOnlyList<byte[]>? Tarot(IReferee referee, int seat)
    {
        if (referee is not TarotReferee { Round: var round } || !IsTurn(referee))
            return null;
        // The tables' card play before their bots searched is the easy level's, which has not changed since; their
        // bidding and announcing are the Medium level's.
        var bot = new TarotBot(easy: false, level: TarotLevel.Medium) { CardPlay = TarotBot.Plain };
        // The order of the cases matters: the taker is looked at only once bidding is over, and
        // with five players the call comes before the discard. A taker holding more cards than
        // TrickCount still has to discard: with 24 cards and a TrickCount of 18 he discards, with
        // 18 he plays.
        var (key, value) =
            !round.IsBiddingOver ? bot.Bid(round, seat)
            : round.Players == 5 && round.Called is null ? bot.Call(round)
            : seat == round.Taker && round.Hands[seat].Count > round.TrickCount ? bot.Discard(round)
            : bot.Play(round, seat);
        return [tarot.Encode(new ClientMessage { Key = key, Value = value })];
    }

    public static IReadOnlyList<byte[]>? Spades(IReferee referee, int seat)
    {
        if (referee is not SpadesReferee { Round: { } round } || !IsTurn(referee))
            return null;
        var seating = SpadesSeating.For(2);
        var bot = new SpadesBaselineBot(seating, round, seat, isEasy: false);
        // The blind nil question is tested first and so wins over ordinary bidding; any state that
        // is neither counts as playing a card. The bid starts from the seating's proposal for the
        // score of this seat's hand.
        ClientMessage message = round switch
        {
            { IsAskingBlindNil: true } => new()
            {
                Key = BiddingTurnBlindNilPlayerSelection,
                Value = new SpadesBiddingTurnBlindNilPlayerSelectionMessageValue { IsBlindNil = bot.ChooseBlindNil() },
            },
            { IsBidding: true } => new()
            {
                Key = BiddingTurnPlayerSelection,
                Value = new SpadesBiddingTurnPlayerSelectionMessageValue
                {
                    SelectedBid = bot.ChooseBid(seating.Values.Proposal(SpadesHandScore.Of(round.Hands[seat]))),
                },
            },
            _ => new()
            {
                Key = TrickTurnPlayCard,
                Value = new SpadesTrickTurnPlayCardMessageValue { TrickCard = bot.ChooseCard() },
            },
        };
        return [spades.Encode(message)];
    }

    /// <summary>
    /// True while the referee waits for something other than a confirmation; a null Waiting fails
    /// the pattern too. It does not check whose turn it is, so the caller must pass the seat that
    /// is to act.
    /// </summary>
    private static bool IsTurn(IReferee referee) => referee.Waiting is { Kind: not WaitKind.Confirmation };
}
