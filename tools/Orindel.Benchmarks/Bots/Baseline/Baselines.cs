using Orindel.Server.Games.Canasta;
using Orindel.Server.Games.MauMau;
using Orindel.Server.Games.Rummy;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Simulation;
using Orindel.Shared.Canasta.Messages;
using Orindel.Shared.MauMau.Model;
using Orindel.Shared.Rummy;
using Orindel.Shared.Rummy.Messages;

namespace Orindel.Benchmarks.Bots.Baseline;

/// <summary>Each frozen bot's turn, chosen from the game's referee as that game's referee chose it; null elsewhere.</summary>
internal static class Baselines
{
    private static readonly KeyedCodec canasta = new(CanastaSerializationBinder.GetSerializationBinder());
    private static readonly KeyedCodec rummy = new(RommeSerializationBinder.GetSerializationBinder());

    public static IReadOnlyList<byte[]>? Canasta(IReferee referee, int seat) =>
        referee is CanastaReferee { Round: { } round } && IsTurn(referee)
            ? [canasta.Encode(CanastaBaselineBot.Choose(round, isStandIn: false))]
            : null;

    public static IReadOnlyList<byte[]>? Rummy(IReferee referee, int seat)
    {
        if (referee is not RummyReferee { Round: { } round } || !IsTurn(referee))
            return null;
        var bot = new RummyBaselineBot(IsEasy: false);
        var move = round.HasDrawn
            ? bot.ChoosePlay(
                round.Position,
                round.Players.Where((_, other) => other != round.Active).Min(player => player.Hand.Count)
            )
            : bot.ChooseDraw(round.Position, round.DiscardPile.LastOrDefault());
        if (!round.Allows(move))
            move = new RummyMove.TakeBack();
        return [rummy.Encode(RummyMoveCodec.Write(move, round.Position.Melds.Count))];
    }

    public static IReadOnlyList<byte[]>? MauMau(IReferee referee, int seat) =>
        referee is MauMauReferee mauMau && IsTurn(referee)
            ?
            [
                SimReferee<MauMauClientDataModel>.Bytes(
                    new MauMauBaselineBot(easy: false).Choose(mauMau.SeatView(seat), mauMau.LegalFor(seat), Mover.Bot)
                ),
            ]
            : null;

    private static bool IsTurn(IReferee referee) => referee.Waiting is { Kind: not WaitKind.Confirmation };
}
