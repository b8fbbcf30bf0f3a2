namespace Orindel.Games.Tarot.Rules;

public static class TarotPlayerStatistics
{
    /// <summary>Tarot has one rule set, so the default stands whatever the statistics hold.</summary>
    public static string GetFavoriteRuleSet(IReadOnlyDictionary<string, long>? statistics, string defaultRuleSet) =>
        defaultRuleSet;
}
