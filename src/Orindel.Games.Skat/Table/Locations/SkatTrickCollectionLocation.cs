using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>A player's pile of won tricks and laid-aside skat: a card flies there and vanishes.</summary>
public sealed class SkatTrickCollectionLocation : SkatCardLocation
{
    protected override void CardAtFinalPosition(SkatCardView cardView)
    {
        cardView.IsVisible = false;
        cardView.RefreshView(ShadowType);
    }
}
