/*
 * Ties a seat to the popup's life cycle: it is set to not found before opening and again before
 * closing, and giving it a profile marks it found.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Match.Searching;

public sealed class MatchmakingPlayerSlot : UiChildPresenter
{
    public required MatchmakingSeat Seat { get; init; }

    public void SetPlayerData(PublicProfile profile) => Seat.Show(profile);

    public void SetPlayerFoundState(bool found) => Seat.SetFound(found);

    protected override void OnBeforeOpen() => SetPlayerFoundState(false);

    protected override void OnBeforeClose() => SetPlayerFoundState(false);
}
