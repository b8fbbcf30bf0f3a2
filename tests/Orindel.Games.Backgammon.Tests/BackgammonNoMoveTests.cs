/*
 * Plays a board on which turns pass without a move and checks that the banner shows its localized
 * words once for each such turn of the local player, with the turns counted from the message bus
 * and the banners from the scene at each host step.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Shared.Games;
using static Orindel.Games.Backgammon.Table.Model.BackgammonCoreGameBusMessages;

namespace Orindel.Games.Backgammon.Tests;

[Collection(nameof(BackgammonTables))]
public sealed class BackgammonNoMoveTests
{
    /// <summary>Neither side can enter from the bar, so every turn passes: each of the player's says so.</summary>
    [Theory]
    [InlineData(LanguageId.English, "No move possible")]
    [InlineData(LanguageId.German, "Kein Zug möglich")]
    public void Each_turn_that_passes_without_a_move_says_so(LanguageId language, string word)
    {
        using var app = HeadlessApp.InLobbyAsDeveloper(
            new Options { Game = GameId.Backgammon, Language = language },
            new Veteran { Level = 6 }
        );
        var player = new BackgammonPlayer(app);
        player.AskForTable(2);
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        // The board is chosen by its position in the list, looked up by name, and before the click
        // below that goes on to the table.
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf("Board_DeadlockBearOff"));
        app.Click(developer.Buttons[0]);
        // A blocked first turn tells it twice, with its dice and with its offer; that is one turn passed.
        var (passed, told, wasShown, last) = (0, 0, false, DateTimeOffset.MinValue);
        app.Resolve<IMessageBus>()
            .Subscribe<PlaceCheckersNotPossible>(
                notice =>
                {
                    var now = app.Stage.Clock.GetUtcNow();
                    // Local notices no more than a second apart count as one turn: at 10.0 and
                    // 10.4 seconds they add one, and another at 15.0 adds a second. The first
                    // always counts, as the last time starts at the minimum.
                    passed += notice.IsLocalPlayer && now - last > TimeSpan.FromSeconds(1) ? 1 : 0;
                    // The time moves on with each local notice, counted or not, while the
                    // opponent's notices leave it alone.
                    last = notice.IsLocalPlayer ? now : last;
                },
                this
            );
        app.Host.Stepped += () =>
        {
            var isShown = app
                .Stage.Scenes.FindAll<MessageBannerPopupPresenter>()
                .SelectMany(banner => banner.Node.GetAllInChildren<Label>())
                .Any(label => label.Node.ActiveInHierarchy && label.PlainText == word);
            // Counts only the step at which the words come into view, so a banner that stays up
            // for ninety steps still adds one.
            told += isShown && !wasShown ? 1 : 0;
            wasShown = isShown;
        };

        player.PlayUntil(() => passed >= 3, seconds: 120);
        // The banner for the last counted turn may come up after its notice, so it gets time to
        // show before the two counts are compared.
        app.Wait(2);

        Assert.Equal(passed, told);
        Assert.Empty(app.Errors);
    }
}
