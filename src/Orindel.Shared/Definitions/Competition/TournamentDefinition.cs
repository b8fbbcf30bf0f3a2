/*
 * Holds the rules of one tournament: who may enter, how often a player may restart, which games
 * are played and what is paid out. Costs depend on the player's weight through Segments, and
 * prizes on the final place through Rewards.
 */
namespace Orindel.Shared.Definitions.Competition;

public sealed class TournamentDefinition
{
    public string Id { get; set; } = "";
    public string TableGroupId { get; set; } = "";
    public int MinLevel { get; set; }
    public int MaxLastGameLength { get; set; }
    public int MaxRestarts { get; set; }
    public int AbortMatchPoints { get; set; }
    public string AccountingMode { get; set; } = "";
    public TournamentSegment[] Segments { get; set; } = [];
    public TournamentGame[] Games { get; set; } = [];
    public TournamentRewardRange[] Rewards { get; set; } = [];
    public ItemDefinition[] PityPrize { get; set; } = [];
}

/// <summary>
/// One game with its own round count, rule set and rewards, which are separate from the rewards for
/// the final place.
/// </summary>
public sealed class TournamentGame
{
    public int Rounds { get; set; }
    public string RuleSet { get; set; } = "";
    public ItemDefinition[] Rewards { get; set; } = [];
}

/// <summary>The rewards of an inclusive range of places, counted from 1.</summary>
public sealed class TournamentRewardRange
{
    /// <summary>
    /// Both ends count, so 2 to 4 covers three places; a single place has both ends equal.
    /// </summary>
    public int MinPlace { get; set; }
    public int MaxPlace { get; set; }
    public ItemDefinition[] Rewards { get; set; } = [];
}
