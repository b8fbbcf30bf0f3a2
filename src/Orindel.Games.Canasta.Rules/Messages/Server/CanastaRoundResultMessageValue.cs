/*
 * Reports the end of a round, with the results by round, the score details by team and whether the
 * match is over. CanastaRoundResult holds one round's figures in lists whose position is the
 * player index.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

public sealed class CanastaRoundResultMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; } = -1;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsGameOver { get; set; }

    public DateTime TimeStampTimeOut { get; set; }

    /// <summary>One a round of the match.</summary>
    public List<CanastaRoundResult>? RoundResults { get; set; }

    /// <summary>One a team, in the order of the setup's teams.</summary>
    public List<CanastaScoreDetail>? ScoreDetails { get; set; }
}

/// <summary>A round's scores and places, by player index; partners alike.</summary>
public sealed class CanastaRoundResult : ICanastaScoreInfo, ICoreGameScoreInfo
{
    /// <summary>
    /// Partners repeat the side's value: if players 0 and 2 are partners, positions 0 and 2 hold
    /// the same score. The score lists start empty, whereas the placements below stay null until
    /// set.
    /// </summary>
    public List<int> RoundScores { get; set; } = [];
    public List<int> FinalScores { get; set; } = [];

    /// <summary>
    /// Stays -1 until a winner is set, because 0 is a real player.
    /// </summary>
    [DefaultValue(-1)]
    public int RoundWinnerPlayerIndex { get; set; } = -1;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsHandCanasta { get; set; }

    public List<int>? RoundPlacement { get; set; }
    public List<int>? FinalPlacement { get; set; }
    public List<CanastaPlayerCardsData>? PlayerCardsData { get; set; }
}
