/*
 * Turns a key into a fixed card list with its hand size, resolved once in the constructor and
 * kept. Callers ask HasFakeCardSet first, because the getters throw when no key was given.
 */
namespace Orindel.Games.MauMau.Rules.FakeSets;

/// <summary>Builds the fixed deck that a key names; an empty key means a random deal.</summary>
public sealed class MauMauFakeCardSetFactory
{
    private readonly string fakeCardSetKey;
    private readonly FakeSetVo? fakeSet;

    public MauMauFakeCardSetFactory(string? fakeCardSetKey)
    {
        // Null becomes an empty key, and the assignment must come first because HasFakeCardSet
        // reads this field. An unknown key makes the constructor throw, so it fails before any
        // round is built.
        this.fakeCardSetKey = fakeCardSetKey ?? "";
        if (HasFakeCardSet)
            fakeSet = GetFakeSet();
    }

    public bool HasFakeCardSet => fakeCardSetKey.Length > 0;

    /// <summary>
    /// Each call builds a new record; the other getters reuse the one stored at construction.
    /// </summary>
    public FakeSetVo GetFakeSet() =>
        fakeCardSetKey switch
        {
            MauMauFakeCardSetKey.DrawSixCardsReshuffleTwoCardsLeftOver => new(
                [31, 19, 44, 34, 51, 12, 36, 7, 47, 23, 25, 46, 49, 18, 8, 50, 11, 24, 37, 38],
                2
            ),
            MauMauFakeCardSetKey.DrawSixCardsReshuffleNoCardsLeftOver => new(
                [31, 19, 44, 34, 51, 12, 36, 7, 47, 23, 25, 46, 49, 18, 8, 50, 11, 24, 37, 32, 33, 38],
                5
            ),
            MauMauFakeCardSetKey.DrawSixCardsReshuffleTwoCardsLeftOverEmptyDrawPile => new(
                [31, 19, 44, 34, 51, 12, 36, 7, 47, 23, 25, 46, 49, 18, 8, 50, 38],
                5
            ),
            _ => throw new InvalidOperationException("FakeCardSet: " + fakeCardSetKey + " is not defined"),
        };

    public IReadOnlyList<int> GetFakeCardSet() => Defined().cardSet;

    public int GetMaxDealCardsPlayerHand() => Defined().maxDealCardsPlayerHand;

    private FakeSetVo Defined() => fakeSet ?? throw new InvalidOperationException("FakeSet is not defined");
}
