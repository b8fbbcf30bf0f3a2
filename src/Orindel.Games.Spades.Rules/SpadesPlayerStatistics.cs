namespace Orindel.Games.Spades.Rules;

/// <summary>The counters that a Spades match adds to a profile's statistics.</summary>
public static class SpadesPlayerStatistics
{
    public const string TotalTricksTaken = "TotalTricksTaken";

    /// <summary>Tricks won by trumping, with a spade, a trick in which the led suit's ace was played.</summary>
    public const string AcesCut = "AcesCut";

    /// <summary>Rounds whose bid the player met exactly: as many tricks as bid, none for a nil.</summary>
    public const string AccurateBidsTeamMode = "AccurateBidsTeamMode";
    public const string AccurateBidsSoloMode = "AccurateBidsSoloMode";
    public const string SuccessfulNilBids = "SuccessfulNilBids";
    public const string RoundsPlayedSoloMode = "RoundsPlayedSoloMode";
    public const string RoundsPlayedTeamMode = "RoundsPlayedTeamMode";

    /// <summary>Spades keeps no favourite.</summary>
    public static string GetFavoriteRuleSet(IReadOnlyDictionary<string, long> statistics, string defaultRuleSet) =>
        defaultRuleSet;
}
