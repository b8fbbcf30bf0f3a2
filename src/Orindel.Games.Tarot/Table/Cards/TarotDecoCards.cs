using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Table.Cards;

/// <summary>A picture of a card in the player's deck.</summary>
public class TarotDecoCardView : DecoCardView<TarotSuit, TarotRank>;

/// <summary>A pictured card of a trick, which may be marked as the one that took it.</summary>
public sealed class TarotLastTrickDecoCardView : TarotDecoCardView
{
    public required Node TrickWinnerIcon { get; init; }

    public void SetIsTrickWinner(bool isTrickWinner)
    {
        Log.Info($"Setting isTrickWinner to: {isTrickWinner}");
        TrickWinnerIcon.Active = isTrickWinner;
    }
}

/// <summary>Paints the pictured cards below it with the faces of the player's deck.</summary>
public sealed class TarotDecoCardContainerPresenter
    : DecoCardContainerPresenter<TarotSuit, TarotRank, TarotDecoCardView>;
