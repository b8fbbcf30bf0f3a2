/*
 * Holds four lists of whole numbers with one entry per seat, and the round's winner, where -1
 * means no seat; TarotRoundResultMessageValue carries a list of these.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>One round's scores and places, by seat.</summary>
public sealed class TarotRoundResult
{
    public List<int>? RoundScores { get; set; }

    public List<int>? FinalScores { get; set; }

    [DefaultValue(-1)]
    public int RoundWinnerPlayerIndex { get; set; } = -1;

    public List<int>? RoundPlacement { get; set; }

    public List<int>? FinalPlacement { get; set; }
}
