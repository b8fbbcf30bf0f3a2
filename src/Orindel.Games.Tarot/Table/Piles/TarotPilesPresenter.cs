/*
 * Ties the piles under the table's containers to the piles manager while the presenter is open.
 * Opening subscribes to the bus and registers them; the game setup then picks which seats show,
 * and the cut switches the deck off and on. Closing gathers the cards before the piles are
 * unregistered.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Piles;

/// <summary>Registers the table's piles, shows the opponents' seats for the table's size, and hides the deck during the cut.</summary>
public sealed class TarotPilesPresenter : UiChildPresenter
{
    public required IReadOnlyList<Node> PilesContainerList { get; init; }

    /// <summary>By number of players; entries may be null.</summary>
    public required IReadOnlyList<Node?> PlayerDependentPileContainers { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITarotPilesManager Piles { get; set; } = null!;

    [Inject]
    private ITarotCardViewFactory Cards { get; set; } = null!;

    /// <summary>
    /// Searched anew on each read, inactive nodes included, because seats hidden for the current
    /// table size have piles to register too.
    /// </summary>
    private List<TarotPileView> OwnPiles =>
        [
            .. PilesContainerList
                .SelectMany(container => container.GetAllInChildren<TarotPileView>(includeInactive: true))
                .Where(pile => pile.AutoRegistration),
        ];

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<CoreGameBusMessages.GameSetupReceived>(OnGameSetupReceived);
        Bus.Subscribe<CutTheDeckAnimationStartedMessage>(_ => ShowDeck(false), this);
        Bus.Subscribe<CutTheDeckAnimationFinishedMessage>(_ => ShowDeck(true), this);
        OwnPiles.ForEach(Piles.RegisterPileView);
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        // Must run while the piles are still registered. The manager first completes its running
        // timeline, whose callbacks may act on the piles.
        Piles.CollectAllCards(TarotPileType.Deal, 0, animationTimeMultiplier: 0);
        Cards.Reset();
        OwnPiles.ForEach(Piles.UnregisterPileView);
    }

    private void OnGameSetupReceived(CoreGameBusMessages.GameSetupReceived message)
    {
        // The index is the player count: for 4 players, entry 4 shows and the others hide.
        for (var players = 0; players < PlayerDependentPileContainers.Count; players++)
        {
            if (PlayerDependentPileContainers[players] is { } container)
                container.Active = players == message.NumberOfPlayers;
        }
        // Brings back a deck that an unfinished cut left hidden.
        ShowDeck(true);
    }

    private void ShowDeck(bool show)
    {
        if (Piles.GetPileView(TarotPileType.Deal) is { } deck)
            deck.Node.Active = show;
    }
}
