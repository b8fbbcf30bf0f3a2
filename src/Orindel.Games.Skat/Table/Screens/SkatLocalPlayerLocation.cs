using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Table.Screens;

/// <summary>
/// What the local player's cards do when tapped: in play a legal card goes into the trick, after taking the skat a
/// card goes between the hand and the two to put down. It also lights the trumps and darkens what may not be played.
/// </summary>
public sealed class SkatLocalPlayerLocation : UiChildPresenter
{
    public required SkatCardLocation Hand { get; init; }
    public required SkatCardLocation Pushed { get; init; }
    public required SkatCardLocation Trick { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private SkatCoreGameModel Holder { get; set; } = null!;

    [Inject]
    private SkatPilesManager Piles { get; set; } = null!;

    [Inject]
    private SkatTableCards Cards { get; set; } = null!;

    public SkatLocalModel Model => Holder.Local;

    /// <summary>The local player is to act, whatever the question.</summary>
    public bool IsMyTurn => Model.IsLocalPlayersTurn;

    protected override void OnLoaded()
    {
        Bus.Subscribe<SkatCoreGameMessages.CardTapped>(OnTapped, this);
        Bus.Subscribe<SkatCoreGameMessages.VisualizationMoveCard>(OnMoveCard, this);
        Bus.Subscribe<SkatCoreGameMessages.CurrentPlayerChanged>(_ => Refresh(), this);
        Bus.Subscribe<SkatCoreGameMessages.GameAnnounced>(_ => Refresh(), this);
        Bus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(_ => Refresh(), this);
        Bus.Subscribe<SkatCoreGameMessages.VisualizationSortLocalPlayerCards>(
            message => Cards.Sort(Hand, message.GameType, instant: false),
            this
        );
        Bus.Subscribe<CoreGameBusMessages.CardOrderPreferenceUpdatedMessage>(
            _ => Cards.Sort(Hand, Model.AnnouncedGameType, instant: false),
            this
        );
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    private bool MayPush => Model.IsLocalPlayersTurn && Model.Phase == SimSkatPhase.AnnouncingDiscardSkat;

    private bool MayPlay => Model.IsLocalPlayersTurn && Model.Phase == SimSkatPhase.Play;

    /// <summary>
    /// A legal card of the hand is played; after taking the skat a card goes between the hand and the two put down.
    /// The chart decides, and moves the card when it does.
    /// </summary>
    private void OnTapped(SkatCoreGameMessages.CardTapped tap)
    {
        var card = Hand.GetCardView(tap.CardId) ?? Pushed.GetCardView(tap.CardId);
        if (card is null)
            return;
        if (MayPlay && Hand.HasCardView(card) && Model.IsLegal(card.Id))
            Bus.Publish(new SkatCoreGameMessages.PlayerMovedCardToLocation(card.Id, SimSkatCardLocation.Trick));
        else if (MayPush && (Hand.HasCardView(card) || Pushed.HasCardView(card)))
            Bus.Publish(
                new SkatCoreGameMessages.PlayerMovedCardToLocation(
                    card.Id,
                    Pushed.HasCardView(card) ? LocalHand : SimSkatCardLocation.PushSkat
                )
            );
        Hand.UpdateLayout();
    }

    private SimSkatCardLocation LocalHand =>
        SimSkatHelper.PlayerIndexToLocation(Model.LocalPlayerIndex, Model.CurrentRoundIndex);

    /// <summary>The local player's own moves, shown before the server confirms them.</summary>
    private void OnMoveCard(SkatCoreGameMessages.VisualizationMoveCard move)
    {
        var card = Hand.GetCardView(move.CardId) ?? Pushed.GetCardView(move.CardId);
        if (card is null)
            return;
        switch (move.Target)
        {
            case SimSkatCardLocation.Trick when Hand.HasCardView(card):
                Cards.FlushTrick();
                Piles.MoveCardToPile(card, Trick);
                Trick.Node.Get<SkatTrickLayouter>()?.PlayedBy(card.Id, 0);
                Trick.UpdateLayout();
                break;
            case SimSkatCardLocation.PushSkat when Hand.HasCardView(card):
                Push(card, Pushed);
                break;
            case not SimSkatCardLocation.PushSkat when Pushed.HasCardView(card):
                Push(card, Hand);
                break;
        }
    }

    private void Push(SkatCardView card, SkatCardLocation to)
    {
        Piles.MoveCardToPile(card, to);
        Cards.Sort(Hand, Model.AnnouncedGameType, instant: false);
    }

    private void Refresh()
    {
        var game = Model.AnnouncedGameType;
        foreach (var card in Hand.CardViews.Concat(Pushed.CardViews).Concat(Trick.CardViews))
        {
            card.ShowTrump(card.CardId >= 0 && IsTrump(card.CardId, game));
            card.ShowPlayable(!MayPlay || !Hand.HasCardView(card) || Model.IsLegal(card.Id));
        }
        // Cards that were pushed go back when the skat is no longer being put down.
        if (!MayPush && Pushed.AmountCards > 0 && Model.Phase != SimSkatPhase.AnnouncingDiscardSkat)
        {
            foreach (var card in Pushed.CardViews.ToList())
                Piles.MoveCardToPile(card, Hand);
            Model.SkatPreviewCards.Clear();
        }
    }

    private static bool IsTrump(int card, SimSkatAnnounceGameTypeAction game) =>
        game
            is >= SimSkatAnnounceGameTypeAction.DiamondsTrump
                and <= SimSkatAnnounceGameTypeAction.Grand
                or SimSkatAnnounceGameTypeAction.Ramsch
        && SimSkatHelper.IsTrump(card, game);
}
