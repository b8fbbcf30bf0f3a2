using Orindel.Frontend.Core.Ui;
using Orindel.Games.Skat.Rules.Actions;

namespace Orindel.Games.Skat.Table.Model;

/// <param name="TimeToClose">The time left for the decision: the turn's time-out and a second, from now.</param>
public sealed record AnnouncePopupUiData(
    SkatCoreGameModel SkatCoreGameModel,
    Action<SimSkatAnnounceGameTypeAction, SimSkatAnnounceMultiplierAction>? AnnounceAction,
    TimeSpan TimeToClose
) : IUiData;

/// <param name="HeaderText">Already in the player's language, as the message is.</param>
public sealed record DiscardSkatPopupUiData(
    string HeaderText,
    string MessageText,
    SkatCoreGameModel SkatCoreGameModel,
    Action? DiscardAction,
    TimeSpan TimeToClose
) : IUiData;

/// <param name="TimeToClose">The server time of the turn's time-out and a second; null shows no countdown.</param>
public sealed record RamschStartPopupUiData(
    bool AllPassedInBiddingPhase,
    DateTime? TimeToClose,
    Action PressedContinueAction
) : IUiData;
