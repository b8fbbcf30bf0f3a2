using Orindel.Frontend.Core.Ui;

namespace Orindel.Games.Backgammon.Table.Doubling;

/// <summary>The opponent's offer: what accepting puts on the table, and what each answer does; an absent action is no choice.</summary>
public sealed record BackgammonDoubleOfferedPopupUiData : IUiData
{
    public Action? AcceptAction { get; init; }
    public Action? RejectAction { get; init; }
    public Action? RedoubleAction { get; init; }
    public int DoublingCubeMultiplier { get; init; }
    public long Stake { get; init; }

    /// <summary>The stake that doubling again leads to, named on its button; 0 names none.</summary>
    public long RedoubleStake { get; init; }
    public DateTime TimeoutStartTimeStamp { get; init; }
    public DateTime TimeoutEndTimeStamp { get; init; }
    public DateTime TimeBankStartTimeStamp { get; init; }
    public DateTime TimeBankEndTimeStamp { get; init; }
}

/// <summary>A word about the doubling, with a countdown; the time-bank stamps are carried and not shown.</summary>
public sealed record BackgammonDoubleMessagePopupUiData : IUiData
{
    public string HeaderText { get; init; } = "";
    public string MessageText { get; init; } = "";

    /// <summary>The stake that the double waited on leads to; 0 names none.</summary>
    public long Stake { get; init; }
    public DateTime TimeoutStartTimeStamp { get; init; }
    public DateTime TimeoutEndTimeStamp { get; init; }
    public DateTime TimeBankStartTimeStamp { get; init; }
    public DateTime TimeBankEndTimeStamp { get; init; }
}
