using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;
using Orindel.Shared.Skat.Messages;

namespace Orindel.Games.Skat.Table.Model;

/// <summary>What the commands tell the table's views, and what the views ask of the chart.</summary>
public static class SkatCoreGameMessages
{
    /// <summary>A step has been applied in full.</summary>
    public sealed record GameModelUpdated(SkatLocalModel Model) : IBusMessage;

    /// <summary>Whose turn it is changed; a view that shows a decision looks at the model again.</summary>
    public sealed record CurrentPlayerChanged(SkatLocalModel Model) : IBusMessage;

    public sealed record RoundStarted(SkatLocalModel Model) : IBusMessage;

    /// <summary>The game's type or level was announced, so the trumps may have changed.</summary>
    public sealed record GameAnnounced(SkatLocalModel Model) : IBusMessage;

    public sealed record RoundOver(SkatLocalModel Model) : IBusMessage;

    public sealed record GameOver(SkatLocalModel Model) : IBusMessage;

    /// <summary>The local player moved one of their cards: played it, or put it down or back after taking the skat.</summary>
    public sealed record PlayerMovedCardToLocation(int CardId, SimSkatCardLocation Location) : IBusMessage;

    /// <summary>A card goes from one place of the table to another.</summary>
    public sealed record VisualizationMoveCard(
        int CardId,
        SimSkatCardLocation Source,
        SimSkatCardLocation Target,
        bool MoveInstant,
        bool PlaySound
    ) : IBusMessage;

    /// <summary>The local player's move went out; the prediction names who the server will most likely ask next.</summary>
    public sealed record PlayerActionSent(SkatCoreGameClientPrediction Prediction, int Step) : IBusMessage;

    /// <summary>The local player tapped a card of their own.</summary>
    public sealed record CardTapped(int CardId) : IBusMessage;

    /// <summary>The two cards the local player would put down changed.</summary>
    public sealed record PushedCardsChanged(IReadOnlyList<int> Cards) : IBusMessage;

    /// <summary>The last trick is to be shown, or hidden again.</summary>
    public sealed record ShowLastTrick(bool Show) : IBusMessage;

    /// <summary>A phase began; views that belong to one phase show or hide.</summary>
    /// <summary>The declarer's decision of the game; the panel hears it while hidden.</summary>
    public sealed record ShowAnnouncePopup(AnnouncePopupUiData UiData) : IBusMessage;

    public sealed record HideAnnouncePopup : IBusMessage;

    /// <summary>In Ramsch the two cards passed on.</summary>
    public sealed record ShowDiscardSkatPopup(DiscardSkatPopupUiData UiData) : IBusMessage;

    public sealed record HideDiscardSkatPopup : IBusMessage;

    /// <summary>The local hand sorts itself for the game the declarer is choosing.</summary>
    public sealed record VisualizationSortLocalPlayerCards(SimSkatAnnounceGameTypeAction GameType) : IBusMessage;

    /// <summary>The declarer or a defender asks to end the play early; the chart picks the action that is legal.</summary>
    public sealed record PlayerRequestedGiftRest : IBusMessage;

    public sealed record PlayerRequestedRestIsMine : IBusMessage;

    public sealed record PhaseChanged(SimSkatPhase Last, SimSkatPhase Phase) : IBusMessage;
}
