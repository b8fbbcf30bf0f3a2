/*
 * Holds the outcome of one round, scores and placements both for the round and overall, and serves
 * as score information through IRommeScoreInfo.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Rummy.Rules.Scoring;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class RommeRoundResult : IRommeScoreInfo
{
    public List<int> RoundPlacement { get; set; } = [];
    public List<int> FinalPlacement { get; set; } = [];
    public List<PlayerCardsData> PlayerCardsData { get; set; } = [];
    public List<int> RoundScores { get; set; } = [];
    public List<int> FinalScores { get; set; } = [];

    /// <summary>
    /// Must be assigned even for no winner, as an unset index is 0.
    /// </summary>
    [DefaultValue(-1)]
    public int RoundWinnerPlayerIndex { get; set; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsHandRummy { get; set; }
}
