/*
 * Gathers what a client needs to show a finished round: the two sides, the points and bonuses
 * behind the score, and the per-round results. Many of its members match those of
 * TarotRoundResultData by name and type.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>The end of a round: how it was scored, and the scores so far.</summary>
public sealed class TarotRoundResultMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; } = -1;

    /// <summary>
    /// Include writes false as well, so each round's message states outright whether the match goes
    /// on.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsGameOver { get; set; }

    public List<TarotRoundResult>? RoundResults { get; set; }

    public List<int> AttackerPlayerIndices { get; set; } = [];

    public List<int> DefenderPlayerIndices { get; set; } = [];

    public bool IsAttackerWinner { get; set; }

    public bool IsSlamAnnounced { get; set; }

    public int BaseBonus { get; set; }

    public int PointsNeededToWin { get; set; }

    /// <summary>
    /// A float, since Tarot counts card points in halves.
    /// </summary>
    public float PointsInAttackerTricks { get; set; }

    public float PointsDifference { get; set; }

    public int AmountOudlers { get; set; }

    public int PetitAuBoutBonus { get; set; }

    public TarotContractType ContractType { get; set; }

    /// <summary>
    /// Starts at 1, so that a multiplier left unset does not turn a product into 0.
    /// </summary>
    public int ContractMultiplier { get; set; } = 1;

    /// <summary>
    /// A plain int, unlike the TarotHandfulType used in the trick messages, so assigning from that
    /// enum needs a cast.
    /// </summary>
    public int HandfulType { get; set; }

    public int HandfulBonus { get; set; }

    public int SlamBonus { get; set; }

    public List<TarotCardVo>? AsideCards { get; set; }

    public DateTime TimeStampTimeOut { get; set; }
}
