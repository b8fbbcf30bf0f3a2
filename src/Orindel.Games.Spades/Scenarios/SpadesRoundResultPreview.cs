using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Table;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.RoundResult;
using Orindel.TestAutomation.Driving;

namespace Orindel.Games.Spades.Scenarios;

/// <summary>
/// Opens the round result over whatever is shown, for a made-up match of the local player and three bots, seated
/// in server order; for looking at the table and testing it without playing the rounds.
/// </summary>
public static class SpadesRoundResultPreview
{
    private static readonly string[] Seats = ["me", "a", "b", "c"];

    /// <param name="teams">2 for two teams of partners, 4 for four players alone.</param>
    /// <param name="bots">The three bots' names and avatars, in seat order.</param>
    public static void Open(
        AppDriver app,
        int teams,
        bool isOver,
        IReadOnlyList<SpadesRoundResult> rounds,
        IReadOnlyList<(string Name, string Avatar)> bots
    )
    {
        var model = app.Resolve<SpadesClientModel>();
        (model.NumberOfPlayers, model.LocalPlayerIndex) = (Seats.Length, 0);
        model.SetTeamBasedData(
            teams == 2
                ?
                [
                    [0, 2],
                    [1, 3],
                ]
                :
                [
                    [0],
                    [1],
                    [2],
                    [3],
                ]
        );
        model.SetLocalPlayerIndexLookup(Enumerable.Range(0, Seats.Length).ToDictionary(seat => seat));
        model.CurrentRoundIndex = rounds.Count - 1;
        model.IsGameOver = isOver;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SpadesUiCatalog>().RoundResultPopup,
                UiCanvasList.GameplayPopups,
                new SpadesRoundEndData(
                    new()
                    {
                        CurrentRoundIndex = rounds.Count - 1,
                        IsGameOver = isOver,
                        RoundResults = [.. rounds],
                        TimeStampTimeOut = DateTimeExt.UtcServer.AddSeconds(20),
                    },
                    Match(app, bots)
                )
            );
    }

    private static MatchModel Match(AppDriver app, IReadOnlyList<(string Name, string Avatar)> bots)
    {
        var match = new MatchModel { Match = new() { PlayerOrder = [.. Seats] } };
        match.PublicProfiles[Seats[0]] = app.Resolve<IPlayerProfileService>().MyPublicProfile;
        foreach (var (seat, (name, avatar)) in Seats.Skip(1).Zip(bots))
            match.PublicProfiles[seat] = BotProfiles.CreateNamed(seat, name, avatar);
        foreach (var seat in Seats)
            match.Match.GameStatus.PlayerStatus[seat] = 3;
        return match;
    }
}
