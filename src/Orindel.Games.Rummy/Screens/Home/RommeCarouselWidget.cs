using Orindel.Art.Kit;
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Kit.Paging;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Games.Rummy.Screens.Home;

/// <summary>The league, then whichever of an offer, the tournaments and the club's mission there are.</summary>
public sealed class RommeCarouselWidget : CarouselWidget
{
    private const string OfferSpot = "home_screen_carousel_tile";

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    protected override void OnOpened()
    {
        Bus.Subscribe<OffersMessages.OffersUpdated>(_ => Refresh(), this);
        Refresh();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        ClearPages();
        AddPage(FeatureTileTemplates.LeagueTile().As(out HomeScreenTileLeague league));
        league.Init(LeagueIds.Permanent).Forget();
        if (Offers.GetRunningOfferPacksBySpot(OfferSpot).OrderBy(pack => pack.EndTime).FirstOrDefault() is { } pack)
        {
            AddPage(FeatureTileTemplates.OfferTile().As(out HomeScreenTileGenericOffer offer));
            offer.Init(pack);
        }
        if (Flags.GetFlag(FeatureFlag.TournamentsEnabled))
            AddPage(FeatureTileTemplates.TournamentTile());
        if (Clubs.GetMyClubsMissionDailyTaskData() is not null)
            AddPage(FeatureTileTemplates.ClubsTile());

        RefreshPaginationWidget();
        SetPage(CurrentIndex);
    }
}
