using Orindel.Frontend.Ui.Home.FeatureTiles;

namespace Orindel.Games.Spades.Screens.Home;

/// <summary>Spades's carousel: the league, the offer that ends first when one runs, and the tournaments when they are on.</summary>
public sealed class SpadesCarouselWidget : HomeScreenCarouselWidget
{
    protected override IReadOnlySet<string> OnlyTiles => CarouselTiles.LeagueOfferTournaments;
}
