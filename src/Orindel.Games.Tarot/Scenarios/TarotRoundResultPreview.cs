using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Scenarios;

/// <summary>Made-up round results, for looking at the round's end and testing it without playing the round.</summary>
public static class TarotRoundResultPreview
{
    /// <summary>
    /// The tutorial's guard of the local player, made with two oudlers, a handful and the Petit in the last trick; with
    /// five, the player across the table is the partner.
    /// </summary>
    public static TarotRoundResultMessageValue TutorialGuard(
        int seats,
        DateTime timeOut,
        IEnumerable<TarotCardVo>? aside = null
    )
    {
        int[] scores = seats == 5 ? [172, -86, 86, -86, -86] : [258, -86, -86, -86];
        return new()
        {
            CurrentRoundIndex = 0,
            IsGameOver = true,
            RoundResults = [new() { RoundScores = [.. scores], FinalScores = [.. scores] }],
            AttackerPlayerIndices = seats == 5 ? [0, 2] : [0],
            DefenderPlayerIndices = seats == 5 ? [1, 3, 4] : [1, 2, 3],
            IsAttackerWinner = true,
            BaseBonus = 25,
            PointsNeededToWin = 41,
            PointsInAttackerTricks = 72,
            PointsDifference = 31,
            AmountOudlers = 2,
            PetitAuBoutBonus = 10,
            ContractType = TarotContractType.Guard,
            ContractMultiplier = 2,
            HandfulType = 1,
            HandfulBonus = 20,
            AsideCards = [.. aside ?? []],
            TimeStampTimeOut = timeOut,
        };
    }
}
