using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Table.Model;

/// <summary>What the commands tell the table's views, and what the views ask of the chart.</summary>
public static class SkatCoreGameMessages
{
    /// <summary>A step has been applied in full.</summary>
    public sealed record GameModelUpdated(SkatLocalModel Model) : IBusMessage;

    /// <summary>Whose turn it is changed; a view that shows a decision looks at the model again.</summary>
    public sealed record CurrentPlayerChanged(SkatLocalModel Model, MatchModel MatchModel, int StepIndex) : IBusMessage;

    public sealed record RoundStarted(SkatLocalModel Model) : IBusMessage;

    /// <summary>The game's players and rules are known: the table's seats take their players.</summary>
    public sealed record GameStarted(SkatLocalModel Model, MatchModel MatchModel) : IBusMessage;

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

    /// <summary>The two cards the local player would put down changed.</summary>
    public sealed record PushedCardsChanged(IReadOnlyList<int> Cards) : IBusMessage;

    /// <summary>Every card of one place goes to another; only the first may sound.</summary>
    public sealed record VisualizationMoveAllCards(
        SimSkatCardLocation Source,
        SimSkatCardLocation Target,
        bool MoveInstant,
        bool PlaySound
    ) : IBusMessage;

    /// <summary>The named cards of a place turn face up, for good.</summary>
    public sealed record VisualizationOpenCards(SimSkatCardLocation Target, IReadOnlyList<int> CardIds, bool Instant)
        : IBusMessage;

    /// <summary>The full trick is to go to <paramref name="Target"/> once it has been seen.</summary>
    public sealed record SetClearTrickLocation(SimSkatCardLocation Target, bool LocalPlayerWonTrick, bool MoveInstant)
        : IBusMessage;

    /// <summary>A hand laid open sorts itself for the game.</summary>
    public sealed record VisualizationSortRemotePlayerCards(
        SimSkatAnnounceGameTypeAction AnnounceGameType,
        int PlayerIndex
    ) : IBusMessage;

    /// <summary>The hands of these players fade out or back in.</summary>
    public sealed record SetCardLocationVisible(bool Value, IReadOnlyList<int> LocationOwners) : IBusMessage;

    /// <summary>Every place of the table fades out or back in.</summary>
    public sealed record SetAllCardLocationVisible(bool Value) : IBusMessage;

    /// <summary>The outlines and the target of the two cards to put down show, or go.</summary>
    public sealed record ShowPushSkatPreviewOutlines(bool Value) : IBusMessage;

    public sealed record DealStarted(int RoundIndex, bool MoveInstant) : IBusMessage;

    /// <summary>The round ended before its last trick: the cards go back to the deck.</summary>
    public sealed record RoundEarlyExit(SkatLocalModel Model, bool MoveInstant) : IBusMessage;

    public sealed record GameTypeAnnounced(SimPlayer Player, SimSkatAnnounceGameTypeAction AnnounceGameType)
        : IBusMessage;

    public sealed record MultiplierAnnounced(
        SimPlayer Player,
        SimSkatAnnounceMultiplierAction AnnounceMultiplier,
        SimSkatAnnounceGameTypeAction AnnounceGameType,
        SimSkatAnnounceHandGameAction AnnounceHandGameAction,
        bool MoveInstant
    ) : IBusMessage;

    public sealed record HandGameAnnounced(
        SkatLocalModel Model,
        SimPlayer Player,
        SimSkatAnnounceHandGameAction AnnounceHandGame,
        bool MoveInstant
    ) : IBusMessage;

    /// <summary>The declarer claims the rest, so the open hand sorts itself.</summary>
    public sealed record PlayerRestIsMineAction(
        SimPlayer Player,
        int SoloPlayerIndex,
        SimSkatPlayAction Action,
        bool MoveInstant,
        bool IsNullGame
    ) : IBusMessage;

    /// <summary>The last trick is to be shown, or hidden again.</summary>
    public sealed record ShowLastTrick(bool Show) : IBusMessage;

    /// <summary>The declarer's decision of the game; the panel hears it while hidden.</summary>
    public sealed record ShowAnnouncePopup(AnnouncePopupUiData UiData) : IBusMessage;

    public sealed record HideAnnouncePopup : IBusMessage;

    /// <summary>In Ramsch the two cards passed on.</summary>
    public sealed record ShowDiscardSkatPopup(DiscardSkatPopupUiData UiData) : IBusMessage;

    public sealed record HideDiscardSkatPopup : IBusMessage;

    /// <summary>The local hand sorts itself for the game the declarer is choosing.</summary>
    public sealed record VisualizationSortLocalPlayerCards(SimSkatAnnounceGameTypeAction AnnounceGameType)
        : IBusMessage;

    /// <summary>The declarer or a defender asks to end the play early; the chart picks the action that is legal.</summary>
    public sealed record PlayerRequestedGiftRest : IBusMessage;

    public sealed record PlayerRequestedRestIsMine : IBusMessage;

    /// <summary>A phase began; views that belong to one phase show or hide.</summary>
    public sealed record PhaseChanged(SimSkatPhase Last, SimSkatPhase Phase) : IBusMessage;

    // What the players say, for their speech bubbles. MoveInstant marks a replayed step, which is shown without sound.

    /// <summary>A bidding turn: NextPlayer is asked to bid or answer.</summary>
    public sealed record BiddingStarted(
        SkatCoreGameBiddingInfo BiddingInfo,
        int RoundIndex,
        int NextPlayer,
        bool MoveInstant
    ) : IBusMessage;

    public sealed record PlayerBiddingAction(
        SimPlayer Player,
        SimSkatBiddingAction Bidding,
        int BiddingValue,
        bool MoveInstant
    ) : IBusMessage;

    public sealed record GrandHandGameAnnounced(
        SimPlayer Player,
        SimSkatAnnounceGrandHandAction AnnounceGrandHandGame,
        bool MoveInstant
    ) : IBusMessage;

    public sealed record PlayerContraReAction(SimPlayer Player, SimSkatAnnounceContraReAction Action, bool MoveInstant)
        : IBusMessage;

    /// <summary>The players asked for contra, or the declarer asked for re.</summary>
    public sealed record PlayersDecidingContraRe(IReadOnlyList<int> PlayerIndices, bool MoveInstant) : IBusMessage;

    public sealed record PlayerGiftRestAction(
        SimPlayer Player,
        SimSkatPlayAction Action,
        bool MoveInstant,
        bool IsNullGame
    ) : IBusMessage;

    public sealed record PlayerPlayOpenAction(
        SimPlayer Player,
        SimSkatPlayAction Action,
        bool MoveInstant,
        bool IsNullGame
    ) : IBusMessage;

    /// <summary>Every bubble closes, or only the local player's; one younger than MinOpenTime first reaches that age.</summary>
    public sealed record RequestedSpeechBubbleClosing(bool OnlyLocalPlayer, TimeSpan MinOpenTime) : IBusMessage;
}
