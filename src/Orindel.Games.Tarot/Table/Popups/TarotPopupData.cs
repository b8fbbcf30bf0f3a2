/*
 * Defines the data handed to the bidding popup, the king-calling popup and the round result; the
 * two choices carry their deadline and a tutorial flag beside what can be chosen.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>
/// Record equality compares SelectableContracts by reference, so two instances with equal but
/// separate lists are not equal.
/// </summary>
public sealed record BiddingPopupUiData(
    List<TarotContractType> SelectableContracts,
    DateTime TimeOutTimeStamp,
    bool IsInteractiveTutorial
) : IUiData;

public sealed record CallKingPopupUiData(
    TarotRank SelectableRank,
    DateTime TimeOutTimeStamp,
    bool IsInteractiveTutorial
) : IUiData;

/// <summary>The whole round result, as the server sent it.</summary>
public sealed record TarotRoundEndData(TarotRoundResultMessageValue Data) : IUiData;
