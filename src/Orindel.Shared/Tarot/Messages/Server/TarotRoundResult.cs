/*
 * Holds the scores and placements of one round beside the final ones, in parallel lists indexed by
 * seat.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Server;

/// <summary>One round's scores and places, by seat.</summary>
public sealed class TarotRoundResult
{
    public List<int>? RoundScores { get; set; }

    public List<int>? FinalScores { get; set; }

    /// <summary>
    /// Stays -1 until a winner is set, so seat 0 is not mistaken for one.
    /// </summary>
    [DefaultValue(-1)]
    public int RoundWinnerPlayerIndex { get; set; } = -1;

    public List<int>? RoundPlacement { get; set; }

    public List<int>? FinalPlacement { get; set; }
}
