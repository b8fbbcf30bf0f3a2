using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Home.FeatureTiles;

namespace Orindel.Games.Tarot.Screens.Home;

/// <summary>Tarot's carousel: the league, an offer when one runs, the tournaments and the club's daily mission.</summary>
public sealed class TarotCarouselWidget : HomeScreenCarouselWidget
{
    // A club's daily mission comes and goes without a change of membership, and its page with it.
    protected override void OnOpened()
    {
        base.OnOpened();
        Bus.Subscribe<ClubsMessages.ClubsMissionUpdated>(_ => Refresh(), this);
    }
}
