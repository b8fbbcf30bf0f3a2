namespace Orindel.Games.MauMau.Rules.FakeSets;

/// <summary>The keys of the fixed decks for scripted deals; all three lead to a reshuffle.</summary>
public static class MauMauFakeCardSetKey
{
    public const string DrawSixCardsReshuffleTwoCardsLeftOver = "Reshuffle_TwoCardsLeftOver";
    public const string DrawSixCardsReshuffleNoCardsLeftOver = "Reshuffle_NoCardsLeftOver";
    public const string DrawSixCardsReshuffleTwoCardsLeftOverEmptyDrawPile = "Reshuffle_TwoCardsLeftOver_EmptyDrawPile";

    public static readonly string[] All =
    [
        DrawSixCardsReshuffleTwoCardsLeftOver,
        DrawSixCardsReshuffleNoCardsLeftOver,
        DrawSixCardsReshuffleTwoCardsLeftOverEmptyDrawPile,
    ];
}
