using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Games.Skat.Screens.ZazoRira;

namespace Orindel.Games.Skat.Screens.Home;

/// <summary>Skat's carousel: ZazoRira first, then the league, an offer when one runs, and the tournaments.</summary>
public sealed class SkatCarouselWidget : HomeScreenCarouselWidget
{
    protected override void AddTiles()
    {
        AddPage(SkatHomeScreenTileZazoRira.Build());
        base.AddTiles();
    }
}
