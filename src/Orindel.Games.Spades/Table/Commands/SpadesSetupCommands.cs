/*
 * Prepares the client model for a match and then for each deal. The game setup fills in seats and
 * teams before it announces them. The round setup resets the round, gathers the cards on the deal
 * pile and builds a paused dealing sequence, which plays once the shuffle reports its end on the
 * bus. An instant setup has no sequence: the cards are dealt directly and the client goes straight
 * to Idle.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Dealing;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using Orindel.Games.Spades.Table.Tutorial;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Commands;

/// <summary>Seats, teams and mode of the match, and the tutorial when this is the guided first game.</summary>
public sealed class SpadesGameSetupCommand : SpadesServerMessageCommand<SpadesGameSetupMessageValue>
{
    [Inject]
    private MessageMapper Mapper { get; set; } = null!;

    [Inject]
    private SpadesUiCatalog Views { get; set; } = null!;

    [Inject]
    private SpadesTutorialProvider Tutorials { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        UiSystem.Close(Views.RoundResultPopup, UiCanvasList.GameplayPopups);
        var model = SpadesClientModel;
        (model.NumberOfPlayers, model.LocalPlayerIndex) = (Data.NumberOfPlayers, Data.LocalPlayerIndex);
        model.SetTeamBasedData(Data.Teams);
        // A missing player order counts as an empty one.
        model.SetLocalPlayerIndexLookup(
            MessageCommandUtils.CreateLocalPlayerIndexLookup([.. Data.PlayerOrder ?? []], Data.LocalPlayerIndex)
        );
        // Built from the model, so it has to follow the assignments above; it is published last,
        // when the tutorial is also in its final state.
        var setup = MessageCommandUtils.CreateGameSetupReceivedBusMessage(MatchModel, model);

        var tutorial = Tutorials.Tutorial;
        // The reset comes before the check, so a setup without the tutorial flag leaves the
        // tutorial reset and not activated.
        tutorial.Reset();
        if (Data.IsInteractiveTutorial)
            tutorial.Activate(Mapper);
        MessageBus.Publish(setup);
    }
}

/// <summary>A new deal: the round's reset, the first leader, the cards, then the shuffle and the deal.</summary>
public class SpadesRoundSetupCommand : SpadesServerMessageCommand<SpadesRoundSetupMessageValue>
{
    /// <summary>
    /// Kept so that OnShuffleFinished can start the deal; null after an instant setup.
    /// </summary>
    private Sequence? dealing;

    [Inject]
    private ISpadesCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    [Inject]
    private SpadesDealingSequenceProvider Dealing { get; set; } = null!;

    [Inject]
    private MatchChatModel Chat { get; set; } = null!;

    [Inject]
    private SpadesUiCatalog Views { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        UiSystem.Close(Views.RoundResultPopup, UiCanvasList.GameplayPopups);
        var model = SpadesClientModel;
        model.ResetRound();
        model.IsInstantPlayNextRequested = false;
        model.CurrentRoundIndex = Data.CurrentRoundIndex;
        model.SetClientState(SpadesClientState.Deal);
        // Chat stays off through the deal and the bidding; the first trick turn that finds it off
        // tries to turn it on again.
        Chat.TrySetChatEnabled(false);

        var leader = model.GetFirstLeadingPlayerIndex(Data.DealerPlayerIndex);
        MessageBus.Publish(new UiVisibilityStateChanged(true));
        MessageBus.Publish(new CoreGameBusMessages.RoundStarted(model.CurrentRoundIndex, -1));
        MessageBus.Publish(new ShowFirstLeadingPlayerMessage(leader, isInstant));
        MessageBus.Publish(new PlayerScoreDataUpdated());

        var deal = Piles.GetPileView(SpadesPileType.Deal);
        // Round 0 resets the card factory and puts the views named in the message on the deal
        // pile. Later rounds collect the cards already on the table.
        if (Data.CurrentRoundIndex == 0)
        {
            Cards.Reset();
            foreach (var card in (Data.PlayerCardsData ?? []).SelectMany(player => player.PlayerCards ?? []))
                Piles.MoveCardToPile(Cards.GetCardView(card.Id), deal, -1, true, 0);
        }
        else
        {
            Piles.CollectAllCards(SpadesPileType.Deal, 0, 1);
        }
        // Finishes the moves still in progress before the dealing code restacks the deal pile.
        Piles.CompleteActiveSequence();

        dealing = Dealing.CreateSequence(Data, isInstant);
        // CreateSequence returns null exactly when isInstant is true, and by then the cards are in
        // the hands.
        if (dealing is null)
        {
            model.SetClientState(SpadesClientState.Idle);
            return;
        }

        // Without the pause the cards could fly before the shuffle has ended.
        dealing.Pause();
        Piles.SetActiveSequence(dealing);
        dealing.OnComplete(() => model.SetClientState(SpadesClientState.Idle));
        // Both subscriptions are made before StartCardShuffle is published, so no answer to it can
        // be missed.
        MessageBus.Subscribe<CardShuffleFinished>(OnShuffleFinished, this);
        MessageBus.Subscribe<SkipToBiddingPhase>(OnSkipToBiddingPhase, this);
        MessageBus.Publish(new StartCardShuffle());
    }

    private void OnShuffleFinished(CardShuffleFinished _)
    {
        MessageBus.UnsubscribeAll(this);
        dealing?.Play();
    }

    private void OnSkipToBiddingPhase(SkipToBiddingPhase _)
    {
        // Unsubscribing first keeps a later CardShuffleFinished from playing a deal that was
        // skipped.
        MessageBus.UnsubscribeAll(this);
        Piles.CompleteActiveSequence();
    }
}
