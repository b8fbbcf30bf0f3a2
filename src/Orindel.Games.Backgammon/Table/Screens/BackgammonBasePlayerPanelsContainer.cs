/*
 * Passes player data and view resets on to the seats of the board. A player is matched to a seat
 * by PanelIndex, and the speech bubbles are switched on when the number of players is set and off
 * when the view stops.
 */
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Match;

namespace Orindel.Games.Backgammon.Table.Screens;

/// <summary>The two seats of the board.</summary>
public sealed class BackgammonBasePlayerPanelsContainer : PlayerInfoDependentView
{
    public required IReadOnlyList<BackgammonBasePlayerPanel> PlayerPanels { get; init; }

    [Inject]
    private IPlayerProfileService PlayerProfileService { get; set; } = null!;

    public override void InitNumberOfPlayers(int numberOfPlayers) => ActivateSpeechBubbles(true);

    public override void InitPlayerData(List<PlayerInfoData> playerInfoDataList)
    {
        foreach (var player in playerInfoDataList)
        {
            // A player whose PanelIndex fits no seat is skipped, and the others are still filled
            // in.
            if (PlayerPanels.FirstOrDefault(panel => panel.PanelIndex == player.PanelIndex) is not { } panel)
                continue;
            panel.PlayerPresenter.Init(player);
            panel.SpeechBubblePresenter?.Init(player);
        }
    }

    public override void ResetView()
    {
        // The local seat falls back to the player's own profile, while the other seat gets null,
        // since no opponent is known after a reset.
        foreach (var panel in PlayerPanels)
            panel.PlayerPresenter.Reset(panel.IsLocalPlayer ? PlayerProfileService.MyPublicProfile : null);
    }

    public override void StopView() => ActivateSpeechBubbles(false);

    private void ActivateSpeechBubbles(bool active)
    {
        foreach (var panel in PlayerPanels)
            panel.SpeechBubblePresenter?.Node.Active = active;
    }
}
