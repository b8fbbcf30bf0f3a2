/*
 * Declares the messages that travel over the message bus, so that sender and receiver share only a
 * record type and not a reference to each other. Subscribers choose a message by its type, so a
 * record without parameters says everything by arriving. The others carry the values that a
 * receiver needs to react.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Frontend.CoreGame;

/// <summary>What the parts of every game's table tell each other. Player indices are in the server's order.</summary>
public static class CoreGameBusMessages
{
    /// <summary>The player asks to leave, which is still to be confirmed.</summary>
    public sealed record LeaveTable : IBusMessage;

    public sealed record TableLeft : IBusMessage;

    public sealed record GameDataLoaded(MatchModel MatchModel) : IBusMessage;

    public sealed record GameStarted : IBusMessage;

    /// <summary>
    /// Record equality compares the list by reference, so two setups with the same players in
    /// different lists are not equal.
    /// </summary>
    public sealed record GameSetupReceived(
        List<PlayerInfoData> PlayerInfoDataList,
        int CurrentRoundIndex,
        int NumberOfRounds
    ) : IBusMessage
    {
        /// <summary>
        /// Derived from the list, so the two cannot disagree.
        /// </summary>
        public int NumberOfPlayers => PlayerInfoDataList.Count;
    }

    public sealed record RoundStarted(int CurrentRoundIndex, int NumberOfRounds) : IBusMessage;

    public sealed record RoundEnded : IBusMessage;

    /// <summary>
    /// Check the index before looking up a player with it: the parameterless form carries -1, and
    /// both its times are DateTime's default, not a real turn.
    /// </summary>
    public sealed record ActivePlayerChanged(
        int ActivePlayerIndex,
        bool IsLocalPlayer,
        DateTime TimeStampNow,
        DateTime TimeStampTimeOut
    ) : IBusMessage
    {
        /// <summary>Nobody is to move.</summary>
        public ActivePlayerChanged()
            : this(-1, false, default, default) { }
    }

    public sealed record LocalPlayerTurn : IBusMessage;

    public sealed record LocalPlayerTimedOut : IBusMessage;

    public sealed record ResetCoreGame : IBusMessage;

    /// <summary>Comes twice at the end of a match: with the last step, and when play is left.</summary>
    public sealed record GameOver : IBusMessage;

    public sealed record LocalPlayerResponsiveAgain : IBusMessage;

    /// <summary>
    /// Concerns one player; refreshing a table of four takes four messages.
    /// </summary>
    public sealed record RefreshPlayerStatus(int PlayerIndex, CoreGamePlayerStatus PlayerStatus) : IBusMessage;

    public sealed record LatencyIndicatorMessage(LatencyIndicatorType Type) : IBusMessage;

    public sealed record TriggerPositiveBotMessage(int BotIndex, int CurrentTurn) : IBusMessage;

    public sealed record TriggerAutoWelcomeMessage : IBusMessage;

    public sealed record InteractiveTutorialCompleteCurrentStep(bool ProceedToNextTutorialStep) : IBusMessage;

    /// <summary>
    /// Typed as Enum so that different step enums fit. The value is boxed: compare it with Equals
    /// or a pattern, since == on two Enum references compares identity.
    /// </summary>
    public sealed record InteractiveTutorialStepCompleted(Enum CurrentStep) : IBusMessage;

    public sealed record InteractiveTutorialStepStarted(Enum CurrentStep) : IBusMessage;

    public sealed record TimerHalftime(int PlayerIndex) : IBusMessage;

    /// <summary>
    /// CardOrderPreferenceService publishes this after saving, with None already replaced by its
    /// default order.
    /// </summary>
    public sealed record CardOrderPreferenceUpdatedMessage(CardOrderPreference PreferredOrder) : IBusMessage;

    public sealed record RequestedSpeechBubbleClosing(bool OnlyLocalPlayer, bool HideInstantly) : IBusMessage;
}
