using Orindel.Frontend.Ui.Home.FeatureTiles;

namespace Orindel.Games.Backgammon.Screens.Home;

/// <summary>The shared carousel: the league, an offer and the tournaments, as the features add them.</summary>
public sealed class BackgammonCarouselWidget : HomeScreenCarouselWidget;
