using Orindel.Frontend.Ui.Home.FeatureTiles;

namespace Orindel.Games.Backgammon.Screens.Home;

/// <summary>Backgammon's carousel: the league, the offer that ends first when one runs, and the tournaments when they are on.</summary>
public sealed class BackgammonCarouselWidget : HomeScreenCarouselWidget
{
    protected override IReadOnlySet<string> OnlyTiles => CarouselTiles.LeagueOfferTournaments;
}
