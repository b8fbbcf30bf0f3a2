using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Ui.Kit.Paging;
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Frontend.Ui.Home.FeatureTiles;

/// <summary>
/// The home screen's carousel of feature tiles, rebuilt whenever the offers change. It shows the offer that ends first
/// and the tiles that the features registered; a game leaves out or moves tiles by placements.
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
        Bus.Subscribe<OffersMessages.OffersUpdated>(OnOffersUpdated, this);
        // The club's page comes with a club and goes with it.
        Bus.Subscribe<ClubsMessages.MembershipUpdated>(OnMembershipUpdated, this);
        Refresh();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    [Inject]
    private IEnumerable<CarouselTile> RegisteredTiles { get; set; } = null!;

    [Inject]
    private IEnumerable<Placement<CarouselTile>> TilePlacements { get; set; } = null!;

    /// <summary>The carousel's own offer tile and the features' tiles, in this game's order.</summary>
    public IReadOnlyList<CarouselTile> Tiles =>
        Ordered<CarouselTile>.Arrange(
            [new(CarouselTiles.Offer, CarouselTiles.OfferPosition, _ => AddOfferTile()), .. RegisteredTiles],
            TilePlacements
        );

    /// <summary>The names of the only tiles this game's carousel shows; none shows every tile.</summary>
    protected virtual IReadOnlySet<string>? OnlyTiles => null;

    /// <summary>Adds the pages, in their order.</summary>
    protected virtual void AddTiles()
    {
        foreach (var tile in Tiles.Where(tile => OnlyTiles?.Contains(tile.Name) ?? true))
            tile.AddTo(AddPage);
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

    private void OnOffersUpdated(OffersMessages.OffersUpdated _) => Refresh();

    private void OnMembershipUpdated(ClubsMessages.MembershipUpdated message)
    {
        var hasClubPage = Pages.Any(page => page.Name == "ClubsMission");
        if (hasClubPage != message.ClubMembership is { ClubId.Length: > 0 })
            Refresh();
    }

    protected void Refresh()
    {
        ClearPages();
        AddTiles();
        RefreshPaginationWidget();
        SetPage(CurrentIndex);
    }
}
