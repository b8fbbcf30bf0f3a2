namespace Orindel.Games.MauMau.Rules;

/// <summary>Why a player draws.</summary>
public enum DrawCardReason
{
    Invalid = 0,

    /// <summary>The player chose to draw.</summary>
    HasNoPlayableCard = 1,

    /// <summary>The player takes the stacked draw-two penalty.</summary>
    HasNoDraw2CardsOption = 2,

    /// <summary>The penalty card for not announcing the last card.</summary>
    ForgotAnnounceLastCard = 3,
}
