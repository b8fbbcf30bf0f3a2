using Orindel.Art.Kit.Looks;

namespace Orindel.Games.Rummy.Table.Model;

/// <summary>The phase of the local player's turn.</summary>
public enum RommeClientState
{
    Deal,
    Idle,
    Draw,
    Meld,
    GoingOut,
    RoundResult,
}
