/*
 * Lists the values for the current screen; None comes first, so it is what an unset field holds.
 */
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Config.Screens;

public enum ScreenType
{
    None,
    Tournament,
    HomeScreen,
    TableModStarted,
    Inbox,
    Shop,
    League,
    Missions,
    Collections,
    EventFeatureRewards,
    EventFeatureMainScreen,
    ClubsMainScreen,
}
