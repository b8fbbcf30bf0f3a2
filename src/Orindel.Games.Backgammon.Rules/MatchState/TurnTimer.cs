namespace Orindel.Games.Backgammon.Rules.MatchState;

/// <summary>A turn's deadlines: the turn time runs from now to the time-out, the time bank from there on.</summary>
public sealed class TurnTimer
{
    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }
    public DateTime TimeStampBankTimeOut { get; set; }

    public override string ToString() =>
        $"{nameof(TimeStampNow)}: {TimeStampNow:O}{Environment.NewLine}{nameof(TimeStampTimeOut)}: {TimeStampTimeOut:O}{Environment.NewLine}"
        + $"{nameof(TimeStampBankTimeOut)}: {TimeStampBankTimeOut:O}";
}
