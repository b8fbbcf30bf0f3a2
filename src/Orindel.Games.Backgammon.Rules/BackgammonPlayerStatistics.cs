namespace Orindel.Games.Backgammon.Rules;

/// <summary>Backgammon's own keys of a profile's statistics.</summary>
public static class BackgammonPlayerStatistics
{
    /// <summary>Rounds won at the stake they began with: the cube was never turned.</summary>
    public const string NaturalBackgammons = "NaturalBackgammons";

    /// <summary>Rounds won after a double was taken.</summary>
    public const string MixedBackgammons = "MixedBackgammons";

    /// <summary>The share of natural wins among all wins, in per cent; worked out, not stored.</summary>
    public const string NaturalBackgammonsPercentage = "NaturalBackgammonsPercentage";

    /// <summary>The share in whole per cent, 0 without a win.</summary>
    public static int NaturalPercentage(long natural, long mixed) =>
        natural + mixed == 0 ? 0 : (int)Math.Round(100.0 * natural / (natural + mixed));
}
