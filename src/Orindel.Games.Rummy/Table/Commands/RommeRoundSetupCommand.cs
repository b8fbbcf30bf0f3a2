/*
 * Begins a round: it resets the table, enters the Deal state, announces the round and publishes
 * the cards in the order in which they are dealt. The list holds the hands in tranches, then the
 * open discard, then the draw pile. The tutorial turns off the sorting of the dealt cards.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Commands;

public class RommeRoundSetupCommand : RommeServerMessageCommand<RoundSetupMessageValue>
{
    /// <summary>
    /// Cards that a player gets in each pass around the table, 13 in all; a card beyond the 13th in
    /// a hand would not be dealt.
    /// </summary>
    private static readonly int[] DealCardsAmountPerTranche = [3, 3, 3, 4];

    public override void Execute(bool isInstant)
    {
        Model.CurrentRoundIndex = Data.CurrentRoundIndex;
        // Must precede the deal, as its handler in the state chart gathers the cards and resets
        // the model.
        MessageBus.Publish(new ResetRound(RommePileType.Draw));
        Model.SetClientState(RommeClientState.Deal);
        MessageBus.Publish(new CoreGameBusMessages.RoundStarted(Model.CurrentRoundIndex, Model.NumberOfRounds));
        MessageBus.Publish(new DealCards([.. GetDealCardInfoList()], IsRejoinStep, SortCards: !Tutorial.IsActive));
    }

    private IEnumerable<RommeDealCardInfoVo> GetDealCardInfoList()
    {
        var dealt = 0;
        foreach (var amount in DealCardsAmountPerTranche)
        {
            // Each round the deal starts one seat further on.
            for (var turn = 0; turn < Model.NumberOfPlayers; turn++)
            {
                // In round index 1 with three players the order is 1, 2, 0.
                var seat = (Data.CurrentRoundIndex + turn) % Model.NumberOfPlayers;
                var cards = Data.PlayerCardsData.Find(hand => hand.PlayerIndex == seat)?.PlayerCards ?? [];
                foreach (var card in cards.Skip(dealt).Take(amount))
                    yield return Entry(card, RommePileType.PlayerHand, Model.ConvertToLocalPlayerBasedIndex(seat));
            }
            // Grows only after a full pass, so the passes take cards 0-2, 3-5, 6-8 and 9-12 of
            // each hand.
            dealt += amount;
        }

        if (Data.DiscardCard is { } discard)
            yield return Entry(discard, RommePileType.Discard);
        // Back to front, so the first card of the server's list is dealt last.
        foreach (var card in Enumerable.Reverse(Data.DrawPile))
            yield return Entry(card, RommePileType.Draw);
    }

    private static RommeDealCardInfoVo Entry(IRommeCard card, RommePileType type, int index = 0) =>
        new(card, RommeViewUtils.GetPileVo(type, index));
}
