using Orindel.Frontend.Ui.Home.FeatureTiles;

namespace Orindel.Games.Rummy.Screens.Home;

/// <summary>The shared carousel: the league, an offer, the tournaments and the club's mission, as the features add them.</summary>
public sealed class RommeCarouselWidget : HomeScreenCarouselWidget;
