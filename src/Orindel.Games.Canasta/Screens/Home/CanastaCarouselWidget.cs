using Orindel.Frontend.Ui.Home.FeatureTiles;

namespace Orindel.Games.Canasta.Screens.Home;

/// <summary>Canasta's carousel: the league, the offer that ends first when one runs, and the tournaments when they are on.</summary>
public sealed class CanastaCarouselWidget : HomeScreenCarouselWidget
{
    protected override IReadOnlySet<string> OnlyTiles => CarouselTiles.LeagueOfferTournaments;
}
