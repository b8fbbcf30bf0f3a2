namespace Orindel.Games.Rummy.Rules.Config;

/// <summary>The prepared deals that a developer can ask for outside production, each named after itself.</summary>
public static class RommeFakeCardSetKey
{
    /// <summary>The player can go out in the first turn, the hand dealt in meld order.</summary>
    public const string Set_1_P0_Revealed = nameof(Set_1_P0_Revealed);

    /// <summary>The same hand, dealt mixed up.</summary>
    public const string Set_1_P0_Obfuscated = nameof(Set_1_P0_Obfuscated);

    /// <summary>The next seat holds that hand and starts.</summary>
    public const string Set_1_P1_Revealed = nameof(Set_1_P1_Revealed);

    public const string Set_Deadlock = nameof(Set_Deadlock);

    public static readonly IReadOnlyList<string> All =
    [
        Set_1_P0_Revealed,
        Set_1_P0_Obfuscated,
        Set_1_P1_Revealed,
        Set_Deadlock,
    ];
}
