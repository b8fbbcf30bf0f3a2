using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Table.Locations;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Table;

/// <summary>One layout of the table: its card locations and its seats.</summary>
public sealed class SkatCoreGameContainer : PlayerInfoDependentView
{
    public required SkatCardLocationContainer CardLocationContainer { get; init; }
    public required SkatCoreGamePlayerPanels CoreGamePlayerPanels { get; init; }

    public void Init(SkatLocalModel model, MatchModel matchModel)
    {
        CardLocationContainer.Init();
        CoreGamePlayerPanels.Init(model, matchModel);
    }

    public void Reset()
    {
        CoreGamePlayerPanels.Reset();
        CardLocationContainer.Reset();
    }

    public void Stop()
    {
        CardLocationContainer.Stop();
        CoreGamePlayerPanels.ActivateSpeechBubbles(false);
    }

    public override void InitNumberOfPlayers(int numberOfPlayers) => CoreGamePlayerPanels.ActivateSpeechBubbles(true);

    // The seats take their players from the game's start, which names them in the server's order.
    public override void InitPlayerData(List<PlayerInfoData> playerInfoDataList) { }

    public override void ResetView() => Reset();

    public override void StopView() => Stop();
}
