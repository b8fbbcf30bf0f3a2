using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Canasta.Table.Gameplay;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.Tutorial;
using Orindel.Shared.Canasta.Messages.Server;
using Orindel.Shared.Canasta.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Commands;

public sealed class CanastaGameSetupCommand : CanastaServerMessageCommand<CanastaGameSetupMessageValue>
{
    [Inject]
    private MessageMapper Mapper { get; set; } = null!;

    [Inject]
    private CanastaTutorialProvider Tutorials { get; set; } = null!;

    [Inject]
    private CanastaAutoChatService AutoChat { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        // A rejoin has seen its first turn already: nobody greets the table again.
        if (IsRejoinStep)
            AutoChat.Reset();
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

        var tutorial = Tutorials.Tutorial;
        tutorial.Reset();
        if (Data.IsInteractiveTutorial)
            tutorial.Activate(Mapper);
    }
}

/// <summary>
/// Deals a round. Every round names the same cards, so the first creates their views on the stock and later ones
/// gather them there; a later round also starts with empty meld areas, whose old melds must not count.
/// </summary>
public sealed class CanastaRoundSetupCommand : CanastaServerMessageCommand<CanastaRoundSetupMessageValue>
{
    private const float DelayIncBig = 0.15f;
    private const float MultiplierInc = 0.1f;
    private const int CardsPerPass = 3;

    public override void Execute(bool isInstant)
    {
        PreExecute(-1, false, true);
        Model.ResetRound();
        MessageBus.Publish(new ResetMeldArea());
        Model.CurrentRoundIndex = Data.CurrentRoundIndex;
        Model.SetClientState(CanastaClientState.Deal);
        MessageBus.Publish(new CoreGameBusMessages.RoundStarted(Data.CurrentRoundIndex, Model.NumberOfRounds));

        StackDrawPile();
        var dealt = DealingList();
        if (isInstant)
        {
            dealt.ForEach(entry => Move(entry.Card, entry.Pile, 0));
            OnDealingFinished();
            return;
        }

        var sequence = Stage.Tweens.Sequence();
        var (time, multiplier, previous) = (0f, 1f, (CanastaPileView?)null);
        foreach (var (card, pile) in dealt)
        {
            var isNewPile = pile != previous;
            (time, multiplier, previous) = isNewPile
                ? (time + DelayIncBig, 1f, pile)
                : (time, multiplier + MultiplierInc, pile);
            var (cardMultiplier, sounds) = (multiplier, isNewPile);
            sequence.InsertCallback(
                time,
                () =>
                {
                    Move(card, pile, cardMultiplier);
                    if (sounds)
                        Audio.PlaySfx(Sounds.PlaceCard);
                }
            );
        }
        sequence.AppendInterval(0.3f).AppendCallback(OnDealingFinished);
        Piles.ActiveSequence = sequence;
    }

    /// <summary>
    /// Three cards a player a pass, starting one seat later every round, then the upcard. So a hand of 11 goes as 3, 3,
    /// 3 and 2.
    /// </summary>
    private List<(CanastaCardVo Card, CanastaPileView? Pile)> DealingList()
    {
        var hands = (Data.PlayerCardsData ?? []).ToDictionary(
            player => player.PlayerIndex,
            player => new Queue<CanastaCardVo>(player.PlayerCards ?? [])
        );
        var seats = Model.NumberOfPlayers;
        List<(CanastaCardVo, CanastaPileView?)> dealt = [];
        while (hands.Values.Any(hand => hand.Count > 0))
            for (var i = 0; i < seats; i++)
            {
                var player = (Math.Max(Data.CurrentRoundIndex, 0) % seats + i) % seats;
                for (
                    var card = 0;
                    card < CardsPerPass && hands.TryGetValue(player, out var hand) && hand.Count > 0;
                    card++
                )
                    dealt.Add((hand.Dequeue(), HandOf(player)));
            }
        dealt.AddRange((Data.DiscardPile ?? []).Select(card => (card, (CanastaPileView?)Piles.Discard)));
        return dealt;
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
