using Orindel.Frontend.Ui.Home.FeatureTiles;

namespace Orindel.Games.MauMau.Screens.Home;

/// <summary>Mau Mau's carousel: the league, the offer that ends first when one runs, and the tournaments when they are on.</summary>
public sealed class MauMauCarouselWidget : HomeScreenCarouselWidget
{
    protected override IReadOnlySet<string> OnlyTiles => CarouselTiles.LeagueOfferTournaments;
}
