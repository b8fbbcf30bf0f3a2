using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Ui.Kit.Paging;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Ui.Home.FeatureTiles;

/// <summary>
/// The home screen's carousel of feature tiles, rebuilt whenever the offers change. By default it shows the league,
/// the offer that ends first and, when they are on, the tournaments; a game's carousel states what it shows besides.
/// </summary>
public class HomeScreenCarouselWidget : CarouselWidget
{
    [Inject]
    protected IOffersService Offers { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    protected override void OnOpened()
    {
        Bus.Subscribe<OffersMessages.OffersUpdated>(_ => Refresh(), this);
        Refresh();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    /// <summary>Adds the pages, in their order.</summary>
    protected virtual void AddTiles()
    {
        AddLeagueTile();
        AddOfferTile();
        if (Flags.GetFlag(FeatureFlag.TournamentsEnabled))
            AddPage(FeatureTileTemplates.TournamentTile());
    }

    protected void AddLeagueTile()
    {
        AddPage(FeatureTileTemplates.LeagueTile().As(out HomeScreenTileLeague league));
        league.Init(LeagueIds.Permanent).Forget();
    }

    /// <summary>The running offer of the carousel's spot that ends first, if there is one; one without an end comes first.</summary>
    protected void AddOfferTile()
    {
        if (
            Offers
                .GetRunningOfferPacksBySpot(OfferSpotNames.HomeScreenCarouselTile)
                .OrderBy(pack => pack.EndTime)
                .FirstOrDefault()
            is not { } pack
        )
            return;

        AddPage(FeatureTileTemplates.OfferTile().As(out HomeScreenTileGenericOffer offer));
        offer.Init(pack);
    }

    private void Refresh()
    {
        ClearPages();
        AddTiles();
        RefreshPaginationWidget();
        SetPage(CurrentIndex);
    }
}
