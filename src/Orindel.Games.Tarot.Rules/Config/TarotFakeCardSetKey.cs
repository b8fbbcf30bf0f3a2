/*
 * Holds the string keys of the prepared Tarot deals and lists them for a caller that offers or
 * checks them. Each value is taken from the constant's own name, so a rename also changes the
 * string, and whatever looks a deal up by the old one no longer matches.
 */
namespace Orindel.Games.Tarot.Rules.Config;

/// <summary>The prepared deals that a developer can ask for outside production, each named after itself.</summary>
public static class TarotFakeCardSetKey
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so those must be rebuilt after a
    /// change here.
    /// </summary>
    public const string Set_1_4P_P0_Petit_Only = nameof(Set_1_4P_P0_Petit_Only);
    public const string Set_1_4P_P1_Petit_Only = nameof(Set_1_4P_P1_Petit_Only);
    public const string Set_1_4P_P0_Petit_Only_Dog = nameof(Set_1_4P_P0_Petit_Only_Dog);
    public const string Set_1_4P_P0_Excuse_Only = nameof(Set_1_4P_P0_Excuse_Only);
    public const string Set_1_4P_P0_Slam_Petit_Excuse = nameof(Set_1_4P_P0_Slam_Petit_Excuse);
    public const string Set_1_4P_P1_Slam_Petit_Excuse = nameof(Set_1_4P_P1_Slam_Petit_Excuse);
    public const string Set_1_4P_P0_ManyTrumps_Dog = nameof(Set_1_4P_P0_ManyTrumps_Dog);
    public const string Set_1_4P_P0_Slam_OneDiscard = nameof(Set_1_4P_P0_Slam_OneDiscard);
    public const string Set_1_4P_P1_Slam_OneDiscard = nameof(Set_1_4P_P1_Slam_OneDiscard);
    public const string Set_1_5P_P0_4Kings = nameof(Set_1_5P_P0_4Kings);
    public const string Set_1_5P_P0_4Kings_4Queens = nameof(Set_1_5P_P0_4Kings_4Queens);
    public const string Set_1_5P_P0_4Kings_4Queens_4Knights = nameof(Set_1_5P_P0_4Kings_4Queens_4Knights);

    /// <summary>
    /// The list is written by hand: a new constant must be added here too, or it will not be
    /// listed. Each call makes a new list, which the caller may change freely.
    /// </summary>
    public static List<string> GetKeys() =>
        [
            Set_1_4P_P0_Petit_Only,
            Set_1_4P_P1_Petit_Only,
            Set_1_4P_P0_Petit_Only_Dog,
            Set_1_4P_P0_Excuse_Only,
            Set_1_4P_P0_Slam_Petit_Excuse,
            Set_1_4P_P1_Slam_Petit_Excuse,
            Set_1_4P_P0_ManyTrumps_Dog,
            Set_1_4P_P0_Slam_OneDiscard,
            Set_1_4P_P1_Slam_OneDiscard,
            Set_1_5P_P0_4Kings,
            Set_1_5P_P0_4Kings_4Queens,
            Set_1_5P_P0_4Kings_4Queens_4Knights,
        ];
}
