/*
 * Closes the round: the referee sends it in its last phase, waiting for no single seat but under a
 * time limit.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonRoundResultMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; }

    /// <summary>
    /// Written even when false, unlike values that may be left out as defaults.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsGameOver { get; set; }

    /// <summary>When the result display times out.</summary>
    public DateTime TimeStampTimeOut { get; set; }
    public List<BackgammonRoundResult>? RoundResults { get; set; }
    public BackgammonScoreDetail? ScoreDetails { get; set; }
}
