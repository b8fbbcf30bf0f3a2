namespace Orindel.Games.MauMau.Rules;

public static class MauMauGameplayProperties
{
    public const int NumCardsToDrawIfHasNoPlayableCard = 1;

    /// <summary>Cards owed per stacked draw-two card.</summary>
    public const int Draw2CardsFactor = 2;

    /// <summary>The hand size at which the last card may be announced.</summary>
    public const int NumCardsOnHandForAnnounceLastCard = 2;

    public const int NumCardsToDrawIfForgotAnnounceLastCard = 1;
}
