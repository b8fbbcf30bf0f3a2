using Orindel.Shared.Items;

namespace Orindel.Games.Backgammon.Rules.MatchState;

/// <summary>
/// What each player receives for the round, what a loss took of the chips they brought, and whether their whole
/// balance was at stake.
/// </summary>
public sealed class BackgammonScoreDetail
{
    /// <summary>By player, what their balance beside the stake gains: their stake back and what they won.</summary>
    public List<List<Item>>? PlayerReward { get; set; }

    /// <summary>By player, the chips that their loss took, their stake and what a gammon or a backgammon adds; 0 for the winner.</summary>
    public List<long>? PlayerStakeLost { get; set; }

    public List<bool>? IsPlayerAllIn { get; set; }
}
