/*
 * Forwards to one seat what the matchmaking popup wants shown: a profile, which may be null, or an
 * ongoing search.
 */
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Shared.Profile;

namespace Orindel.Games.Rummy.Screens.Searching;

public sealed class VivurOvMatchmakingPopupPlayerSlotView(MatchmakingSeat seat) : Component
{
    public void ShowPlayer(PublicProfile? profile) => seat.Show(profile);

    public void ShowSearchingPlayer() => seat.SetFound(false);
}
