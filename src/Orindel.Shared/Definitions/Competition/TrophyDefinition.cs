/*
 * Describes a trophy within a collection as an array of levels, each with its rewards and the
 * points to the next.
 */
namespace Orindel.Shared.Definitions.Competition;

public sealed class TrophyDefinition
{
    public string TrophyId { get; set; } = "";
    public string TrophyCollectionId { get; set; } = "";
    public TrophyLevelDefinition[] Levels { get; set; } = [];
}

public sealed class TrophyLevelDefinition
{
    public int PointsToNextLevel { get; set; }
    public ItemDefinition[] Rewards { get; set; } = [];
}
