namespace Orindel.Games.Skat.Rules;

/// <summary>
/// The prepared deals that a developer can ask the server for, to reach the rare games at once: the first human's
/// hand, and where the others matter, theirs and the skat too. Production never offers them.
/// </summary>
public static class SkatFakeCardSetKey
{
    /// <summary>Four jacks with clubs and spades: a grand, hand and open, whose rest is surely the declarer's.</summary>
    public const string GrandOuvert = "Skat_GrandOuvert";

    /// <summary>The sevens, eights and nines: a null ouvert that cannot be lost.</summary>
    public const string NullOuvert = "Skat_NullOuvert";

    /// <summary>
    /// Three hands too weak to bid on, not even a null, so that everyone passes: at the pub's rules a Ramsch follows.
    /// </summary>
    public const string AllPass = "Skat_AllPass";

    /// <summary>
    /// Clubs with the aces of clubs, spades and hearts for the first human; three jacks and no ace for the next seat,
    /// and a skat that gives it little. Whoever declares, the other may say contra, and the clubs declarer holds enough
    /// to answer re. At the pub's rules a re, or a lost contra game, makes the next round a Ramsch, which asks first
    /// who will play a grand hand.
    /// </summary>
    public const string ContraRe = "Skat_ContraRe";

    public static readonly string[] All = [GrandOuvert, NullOuvert, AllPass, ContraRe];

    /// <summary>
    /// The cards of each deal by seat, counted from the first human: that player's hand, the next seat's, the one
    /// after, and the skat; an empty entry is filled from the shuffled rest.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<int>>? Cards(string? key) =>
        key switch
        {
            GrandOuvert =>
            [
                [31, 23, 15, 7, 30, 29, 28, 27, 22, 21],
                [],
                [],
                [],
            ],
            NullOuvert =>
            [
                [24, 25, 26, 16, 17, 18, 8, 9, 10, 0],
                [],
                [],
                [],
            ],
            AllPass =>
            [
                [7, 24, 28, 16, 17, 8, 9, 10, 0, 1],
                [15, 26, 27, 18, 19, 11, 12, 2, 3, 4],
                [23, 25, 29, 30, 20, 21, 13, 14, 5, 6],
                [31, 22],
            ],
            ContraRe =>
            [
                [31, 30, 29, 28, 27, 26, 25, 24, 14, 22],
                [23, 15, 7, 12, 11, 10, 16, 17, 0, 1],
                [],
                [2, 18],
            ],
            _ => null,
        };
}
