namespace Orindel.Games.Tarot.Table.FeatureFlags;

/// <summary>The table's switches of Tarot's own. There are none: the family's flags serve Tarot as they stand.</summary>
public sealed class TarotFeatureFlags;
