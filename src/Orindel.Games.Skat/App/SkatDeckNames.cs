namespace Orindel.Games.Skat.App;

/// <summary>The ids under which the player's deck is stored.</summary>
public static class SkatDeckNames
{
    public const string Classic = "Classic";
    public const string Modern = "Modern";
    public const string Bavarian = "Bavarian";
    public const string BavarianVintage = "BavarianVintage";

    public static IReadOnlyList<string> All { get; } = [Classic, Modern, Bavarian, BavarianVintage];

    /// <summary>The names of an earlier release, as a stored choice may still hold them.</summary>
    public static string Migrate(string? stored) =>
        stored switch
        {
            "TypeA" => Classic,
            "TypeB" => Modern,
            "TypeC" => Bavarian,
            _ when All.Contains(stored ?? "") => stored!,
            _ => Classic,
        };

    /// <summary>German suits come in their two colours only.</summary>
    public static bool IsGerman(string front) => front is Bavarian or BavarianVintage;
}
