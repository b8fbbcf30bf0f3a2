using Orindel.Frontend.App.Shell;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Table.Model;

/// <summary>The table's model: the step being applied, and the local mirror of the game.</summary>
public sealed class SkatCoreGameModel : IResetAtMatchStart
{
    public SkatCoreGameModel() => Local.LocalPlayerIndex = SimPlayer.Invalid.Value;

    public CoreGameStep? LastAppliedStep { get; set; }

    /// <summary>A command of the step kept its news from the panels; the current player is then not announced.</summary>
    public bool AMessageWasHidden { get; set; }

    public SkatLocalModel Local { get; } = new();

    public void ResetForMatch()
    {
        (LastAppliedStep, AMessageWasHidden) = (null, false);
        Local.ResetForMatch();
    }
}
