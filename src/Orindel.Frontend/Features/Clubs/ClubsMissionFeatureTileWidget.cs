using Autofac;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;

namespace Orindel.Frontend.Features.Clubs;

/// <summary>
/// Holds the home screen's club mission tile while club missions are on and the player has a club, and builds it
/// again on each membership update, so that leaving the club takes the tile away and joining brings it. It sits on a
/// page of the carousel, which comes after the home screen has loaded, so it follows its page's activation.
/// </summary>
public sealed class ClubsMissionFeatureTileWidget : Component
{
    private Node? clubsMissionTile;
    private int refreshes;

    [Inject]
    private ILifetimeScope Scope { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public Node? Tile => clubsMissionTile;

    protected override void OnEnabled()
    {
        Bus.Subscribe<ClubsMessages.MembershipUpdated>(_ => Refresh().Forget(), this);
        Refresh().Forget();
    }

    protected override void OnDisabled() => Bus.UnsubscribeAll(this);

    private async Task Refresh()
    {
        // Only the last of overlapping refreshes places a tile.
        var refresh = ++refreshes;
        Node.DestroyChildren();
        clubsMissionTile = null;
        if (!Flags.GetFlag(FeatureFlag.ClubsMissionEnabled) || !Clubs.HasClub())
            return;
        var template = await Clubs.GetClubsMissionCarouselTile();
        if (template is null || refresh != refreshes || IsDestroyed)
            return;
        clubsMissionTile = Scope.Instantiate(template().Fill(), Node);
    }
}
