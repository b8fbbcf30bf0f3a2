namespace Orindel.Shared.Definitions;

public sealed class LevelDefinition
{
    public int XpToNextLevel { get; set; }

    /// <summary>Granted on reaching this level.</summary>
    public ItemDefinition[] Rewards { get; set; } = [];
}
