/*
 * Collects a scored round on the server's side, with its lists starting empty and not null.
 */
namespace Orindel.Games.Tarot.Rules.Model;

/// <summary>The outcome of one round, as the round-result message reports it.</summary>
public sealed class TarotRoundResultData
{
    public List<int> AttackerPlayerIndices { get; set; } = [];
    public List<int> DefenderPlayerIndices { get; set; } = [];
    public bool IsAttackerWinner { get; set; }
    public bool IsSlamAnnounced { get; set; }
    public float PointsInAttackerTricks { get; set; }
    public float PointsDifference { get; set; }
    public int AmountOudlers { get; set; }
    public int PointsNeededToWin { get; set; }
    public int PetitAuBoutBonus { get; set; }
    public TarotContractType ContractType { get; set; }
    /// <summary>
    /// 1 is neutral in a product, where the int default 0 would wipe out the score.
    /// </summary>
    public int ContractMultiplier { get; set; } = 1;
    public int HandfulType { get; set; }
    public int HandfulBonus { get; set; }
    public int SlamBonus { get; set; }
    /// <summary>
    /// A single number that the message does not hold; there, scores are listed by seat.
    /// </summary>
    public int RoundScore { get; set; }
    public List<TarotCardVo> AsideCards { get; set; } = [];
}
