using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Home.FeatureTiles;

namespace Orindel.Games.Rummy.Screens.Home;

/// <summary>The shared tiles, then the club's mission when the player's club has one today.</summary>
public sealed class RommeCarouselWidget : HomeScreenCarouselWidget
{
    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    protected override void AddTiles()
    {
        base.AddTiles();
        if (Clubs.GetMyClubsMissionDailyTaskData() is not null)
            AddPage(FeatureTileTemplates.ClubsTile());
    }
}
