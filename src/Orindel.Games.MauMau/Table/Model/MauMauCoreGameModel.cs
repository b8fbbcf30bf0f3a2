using Orindel.Frontend.App.Shell;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.MauMau.Table.Model;

/// <summary>The table's view of the match: the server's model of the latest action, and the times of the turn.</summary>
public sealed class MauMauCoreGameModel : IResetAtMatchStart
{
    /// <summary>Null before the first step.</summary>
    public MauMauClientDataModel? Data { get; set; }
    public CoreGameStep? LastAppliedStep { get; set; }

    /// <summary>Server time at which the acting player's timer started.</summary>
    public DateTime LastAppliedTimeStamp { get; set; }

    /// <summary>Server time at which the acting player's time runs out.</summary>
    public DateTime TimeoutTimeStamp { get; set; }

    /// <summary>Server time until which the local player's input is still accepted.</summary>
    public DateTime NextTimeStamp { get; set; }

    public void ResetForMatch() =>
        (Data, LastAppliedStep, LastAppliedTimeStamp, TimeoutTimeStamp, NextTimeStamp) = (
            null,
            null,
            default,
            default,
            default
        );
}
