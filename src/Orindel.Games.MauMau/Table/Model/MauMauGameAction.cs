/*
 * Names the events that the table can picture and converts between them and the rules' own values,
 * card amounts and suits. The suit conversions are plain arithmetic on the enum's numbers, so the
 * order and the gaplessness of the members matter. Input without a counterpart gives NoAction or
 * Unknown, but asking for its title key throws.
 */
using Orindel.Games.MauMau.Rules;

namespace Orindel.Games.MauMau.Table.Model;

/// <summary>What a table indicator or action popup shows.</summary>
public enum MauMauGameAction
{
    /// <summary>
    /// Lies below SkipTurn, outside the range that has title keys.
    /// </summary>
    NoAction = -1,
    SkipTurn = 0,
    ReverseDirectionClockwise = 1,
    ReverseDirectionCounterClockwise = 2,
    DrawTwoCards = 3,
    DrawFourCards = 4,
    DrawSixCards = 5,
    DrawEightCards = 6,
    /// <summary>
    /// The four suits must stay adjacent and in the order of SimMauMauSuitValue, as the helper adds
    /// and subtracts from this first one.
    /// </summary>
    NominatedSuitDiamonds = 7,
    NominatedSuitHearts = 8,
    NominatedSuitSpades = 9,
    NominatedSuitClubs = 10,
    ForgotAnnounceLastCard = 11,
}

public static class MauMauGameActionHelper
{
    /// <summary>
    /// Amounts other than these four, such as 0 or 3, give NoAction.
    /// </summary>
    public static MauMauGameAction GetGameActionByCardsToDrawAmount(int amount) =>
        amount switch
        {
            2 => MauMauGameAction.DrawTwoCards,
            4 => MauMauGameAction.DrawFourCards,
            6 => MauMauGameAction.DrawSixCards,
            8 => MauMauGameAction.DrawEightCards,
            _ => MauMauGameAction.NoAction,
        };

    public static MauMauGameAction GetGameActionBySuitValue(SimMauMauSuitValue suit) =>
        suit is >= SimMauMauSuitValue.Diamonds and <= SimMauMauSuitValue.Clubs
            ? MauMauGameAction.NominatedSuitDiamonds + (int)suit
            : MauMauGameAction.NoAction;

    /// <summary>
    /// Undoes GetGameActionBySuitValue: NominatedSuitHearts is 8, and 8 - 7 gives the suit with
    /// value 1.
    /// </summary>
    public static SimMauMauSuitValue GetSuitValueByGameAction(MauMauGameAction action) =>
        IsNominatedSuitAction(action)
            ? (SimMauMauSuitValue)(action - MauMauGameAction.NominatedSuitDiamonds)
            : SimMauMauSuitValue.Unknown;

    public static bool IsNominatedSuitAction(MauMauGameAction action) =>
        action is >= MauMauGameAction.NominatedSuitDiamonds and <= MauMauGameAction.NominatedSuitClubs;

    /// <summary>The title key of the action's popup; only the twelve real actions have one.</summary>
    public static string GetLocalizedGameActionTitleKey(MauMauGameAction gameAction) =>
        gameAction is >= MauMauGameAction.SkipTurn and <= MauMauGameAction.ForgotAnnounceLastCard
            ? $"CoreGame.GameActionPopup.Title.{gameAction}"
            : throw new ArgumentOutOfRangeException(nameof(gameAction), gameAction, null);
}
