using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A player who lost the seat to a bot sees, behind the popup that says so, the table as it stood when the seat went:
/// the cards of every place, the checkers, and the table's own words and scores, until they leave it.
/// </summary>
public sealed class KickOutTableTests
{
    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void The_table_behind_the_kick_out_shows_the_game_as_it_stood_when_the_seat_was_lost(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 });
        var faults = FaultGame.For(game);
        var player = GameDescriptors.Find(game)!.Player(app);
        bool SeatLost() =>
            app.Resolve<MatchModel>().LastLocalCoreGamePlayerStatus == CoreGamePlayerStatus.HumanReplacedByAgent;
        player.SitDown(faults.Seats[0]);

        // The table as it stands in the last frame in which the seat is still the player's.
        var table = Table(app, faults);
        app.Until(
            () =>
            {
                if (!SeatLost())
                    table = Table(app, faults);
                return app.IsOpen<CoreGameKickedOutPopupPresenter>();
            },
            seconds: 600
        );
        Assert.Contains(table, line => line.EndsWith(" cards") || line.StartsWith("point "));
        app.Wait(30);
        Assert.True(app.IsOpen<CoreGameKickedOutPopupPresenter>(), string.Join(", ", app.OpenViewNames));
        var shown = Table(app, faults);
        Assert.True(
            table.SequenceEqual(shown),
            $"Gone from the table:\n{string.Join('\n', table.Except(shown))}\nNew on it:\n{string.Join('\n', shown.Except(table))}"
        );

        app.Click(app.Find<CoreGameKickedOutPopupPresenter>().BackToLobbyButton);
        app.ReachLobby();
        Assert.Empty(app.Errors);
    }

    /// <summary>The game's own places, the number of cards at each place, and the words on the table, in order.</summary>
    private static List<string> Table(HeadlessApp app, FaultGame game) =>
        [
            .. game.Shown(app).Order(),
            .. app
                .Stage.Scenes.FindAll<Component>()
                .Where(card => card.Node.ActiveInHierarchy && IsCard(card))
                .GroupBy(card => card.Node.Parent?.Path ?? "")
                .Select(place => $"{place.Key}: {place.Count()} cards")
                .Order(),
            .. app
                .Stage.Scenes.FindAll<Label>()
                .Where(label => !SeatPopup(label.Node.GetInParents<UiPresenter>()))
                .Select(label => $"text: {label.PlainText}")
                .Order(),
        ];

    private static bool IsCard(Component component) =>
        component is LocationCardView
        || component
            .GetType()
            .GetInterfaces()
            .Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ICardView<,>));

    /// <summary>The popups that ask for the seat or say that it is lost, which come and go with it.</summary>
    private static bool SeatPopup(UiPresenter? view) =>
        view is CoreGameInactivePopupPresenter or CoreGameKickedOutPopupPresenter;
}
