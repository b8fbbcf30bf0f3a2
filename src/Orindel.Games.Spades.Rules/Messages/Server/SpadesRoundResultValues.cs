using System.ComponentModel;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Spades.Rules.Messages.Server;

/// <summary>The scores after a round, with every round so far.</summary>
public sealed class SpadesRoundResultMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; } = -1;

    public bool IsGameOver { get; set; }

    public List<SpadesRoundResult>? RoundResults { get; set; }

    public DateTime TimeStampTimeOut { get; set; }
}

/// <summary>
/// One round, every list by seat. A Team list repeats the team's value at each member's seat; in solo mode every seat
/// is a team of one.
/// </summary>
public sealed class SpadesRoundResult
{
    public List<int>? PlayerRoundTricks { get; set; }
    public List<int>? PlayerRoundBid { get; set; }
    public List<int>? PlayerRoundNilBonus { get; set; }
    public List<int>? TeamRoundTricks { get; set; }
    public List<int>? TeamRoundBids { get; set; }
    public List<int>? TeamRoundBags { get; set; }
    public List<int>? TeamRoundNilBonuses { get; set; }
    public List<int>? TeamRoundScores { get; set; }
    public List<int>? TeamFinalBags { get; set; }
    public List<int>? TeamFinalBagPenalties { get; set; }
    public List<int>? TeamFinalScores { get; set; }
    public List<int>? RoundPlacement { get; set; }

    /// <summary>0 is first place; partners share theirs.</summary>
    public List<int>? FinalPlacement { get; set; }

    [DefaultValue(-1)]
    public int RoundWinnerPlayerIndex { get; set; } = -1;
}
