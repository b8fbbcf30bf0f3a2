using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Shared.Canasta.Messages.Server;
using Orindel.Shared.Canasta.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Commands;

public sealed class CanastaGameSetupCommand : CanastaServerMessageCommand<CanastaGameSetupMessageValue>
{
    public override void Execute(bool isInstant)
    {
        Model.SetTeams(Data.Teams);
        (Model.NumberOfPlayers, Model.LocalPlayerIndex) = (Data.NumberOfPlayers, Data.LocalPlayerIndex);
        Model.SetLocalPlayerIndexLookup(
            MessageCommandUtils.CreateLocalPlayerIndexLookup(
                [.. Data.PlayerOrder ?? [.. Enumerable.Range(0, Data.NumberOfPlayers)]],
                Data.LocalPlayerIndex
            )
        );
        (Model.IsGameOver, Model.NumberOfRounds, Model.CurrentRoundIndex) = (false, Data.NumberOfRounds, 0);
        Model.InitRoundResults();
        Cards.SetAllCardsInteractable(true);

        var setup = MessageCommandUtils.CreateGameSetupReceivedBusMessage(MatchModel, Model);
        Profiles.ReplacePublicProfileForFtueBots(setup.PlayerInfoDataList);
        MessageBus.Publish(setup);
    }
}

/// <summary>
/// Deals a round. Every round names the same cards, so the first creates their views on the stock and later ones
/// gather them there; a later round also starts with empty meld areas, whose old melds must not count.
/// </summary>
public sealed class CanastaRoundSetupCommand : CanastaServerMessageCommand<CanastaRoundSetupMessageValue>
{
    private const float DealStart = 0.3f;
    private const float DealStep = 0.04f;

    public override void Execute(bool isInstant)
    {
        PreExecute(-1, false, true);
        Model.ResetRound();
        MessageBus.Publish(new ResetMeldArea());
        Model.CurrentRoundIndex = Data.CurrentRoundIndex;
        Model.SetClientState(CanastaClientState.Deal);
        MessageBus.Publish(new CoreGameBusMessages.RoundStarted(Data.CurrentRoundIndex, Model.NumberOfRounds));

        StackDrawPile();
        var dealt = (Data.PlayerCardsData ?? [])
            .SelectMany(player => (player.PlayerCards ?? []).Select(card => (card, pile: HandOf(player.PlayerIndex))))
            .Concat((Data.DiscardPile ?? []).Select(card => (card, pile: (CanastaPileView?)Piles.Discard)))
            .ToList();
        if (isInstant)
        {
            dealt.ForEach(entry => Move(entry.card, entry.pile, 0));
            OnDealingFinished();
            return;
        }

        var sequence = Stage.Tweens.Sequence();
        foreach (var (i, (card, pile)) in dealt.Index())
            sequence.InsertCallback(DealStart + i * DealStep, () => Move(card, pile, 1));
        sequence.AppendInterval(0.3f).AppendCallback(OnDealingFinished);
        Piles.ActiveSequence = sequence;
    }

    private void StackDrawPile()
    {
        var draw = Piles.Draw;
        var all = (Data.PlayerCardsData ?? [])
            .SelectMany(player => player.PlayerCards ?? [])
            .Concat(Data.DiscardPile ?? [])
            .Concat(Data.DrawPile ?? []);
        foreach (var card in all)
        {
            var view = Cards.SetCardValues(card.Id, card.Suit, card.Rank);
            view.IsSelected = false;
            view.ShowPlayable(false);
            Piles.MoveCardToPile(view, draw, updateLayout: false, animationTimeMultiplier: 0);
        }
        draw.UpdateLayout(0);
    }

    private void Move(CanastaCardVo card, CanastaPileView? pile, float multiplier) =>
        Piles.MoveCardToPile(Cards.GetCardView(card.Id), pile, animationTimeMultiplier: multiplier);

    private void OnDealingFinished()
    {
        UpdateDiscardPileState();
        Model.SetClientState(CanastaClientState.Idle);
        MessageBus.Publish(new DealingCardsFinished());
    }
}
