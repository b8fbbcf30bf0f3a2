/*
 * Carries the parts of a round's view that tell of skips, draw-twos, drawn cards, direction,
 * nominated suit and scores. MauMauSeatModel fills a fresh set for each round it describes. Player
 * indices start as SimPlayer.Invalid, so an unfilled object points at no seat.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Model;

public sealed class MauMauCoreGameSkipPlayerInfo
{
    public int SkippedPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
}

public sealed class MauMauCoreGameDraw2CardsInfo
{
    public int Draw2CardsPlayerIndex { get; set; } = SimPlayer.Invalid.Value;

    /// <summary>Draw-two cards played in a row; the player owes twice as many cards.</summary>
    public int NumberOfStackedDraw2Cards { get; set; }
}

public sealed class MauMauCoreDrawCardsInfo
{
    public int CardsToDrawPlayerIndex = SimPlayer.Invalid.Value;

    /// <summary>The cards taken, in order; -1 for a face this player may not see.</summary>
    public List<int>? DrawnCards;
    /// <summary>
    /// A public field like the two above: Newtonsoft writes these as it does properties, but a
    /// serializer that takes properties alone would drop them.
    /// </summary>
    public DrawCardReason DrawCardReason = DrawCardReason.Invalid;
}

public sealed class MauMauCoreGameReverseDirectionInfo
{
    public int ReverseDirectionPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public bool HasDirectionChanged { get; set; }
    public bool IsReverseTurnDirection { get; set; }
}

public sealed class MauMauCoreGameNominatedSuitInfo
{
    public int NominateSuitPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public SimMauMauSuitValue LastNominatedSuit = SimMauMauSuitValue.Unknown;
}

/// <summary>Each list by seat index.</summary>
public sealed class MauMauCoreGameScoreInfo
{
    public List<int> RoundScores { get; set; } = [];
    /// <summary>
    /// Empty until the round is scored.
    /// </summary>
    public List<int> RoundPlacement { get; set; } = [];
    public List<int> RoundCardAmounts { get; set; } = [];
    /// <summary>
    /// Totals of the whole match, not of this round, so each round in one model carries the same
    /// numbers.
    /// </summary>
    public List<int> GameScores { get; set; } = [];
    public List<int> GamePlaces { get; set; } = [];
    public bool RoundScoreComplete { get; set; }
    public bool IsGameOver { get; set; }
    public List<int> Points { get; set; } = [];
}
