using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Screens.Announce;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>
/// Each question that the fault runs look for, left on screen while the server waits for another seat, is one that
/// the state does not ask: the runs' check names it. The questions here never stood unasked in a run of their own.
/// </summary>
public sealed class UnaskedQuestionTests
{
    private static readonly Dictionary<string, Action<HeadlessApp>> Shows = new()
    {
        ["CreateMeldButton"] = app =>
            app
                .Stage.Scenes.FindAll<Button>(includeInactive: true)
                .Single(button => button.Node.Name == "CreateMeldButton")
                .Node.Active = true,
        ["AnnouncePopup"] = app =>
            app.Stage.Scenes.FindAll<AnnouncePopupPresenter>(includeInactive: true).Single().Node.Active = true,
        ["DiscardSkatPopup"] = app =>
            app.Stage.Scenes.FindAll<DiscardSkatPopupPresenter>(includeInactive: true).Single().Node.Active = true,
        ["RamschStartPopup"] = app =>
            Open(app, app.Resolve<SkatUiCatalog>().RamschStartPopup, new RamschStartPopupUiData(true, null, () => { })),
        ["CallKingPopup"] = app =>
            Open(
                app,
                app.Resolve<TarotUiCatalog>().CallKingPopup,
                new CallKingPopupUiData(TarotRank.King, DateTimeExt.UtcServer.AddSeconds(20), false)
            ),
        ["HandfulUserPromptPopup"] = app =>
            Open(app, app.Resolve<TarotUiCatalog>().HandfulUserPromptPopup, new ConfirmPopupUiData("", "", null)),
    };

    [Theory]
    [InlineData(GameId.Canasta, 2, "CreateMeldButton")]
    [InlineData(GameId.Skat, 3, "AnnouncePopup")]
    [InlineData(GameId.Skat, 3, "DiscardSkatPopup")]
    [InlineData(GameId.Skat, 3, "RamschStartPopup")]
    [InlineData(GameId.Tarot, 5, "CallKingPopup")]
    [InlineData(GameId.Tarot, 3, "HandfulUserPromptPopup")]
    public void A_question_shown_in_another_seats_turn_is_named_unasked(GameId game, int seats, string question)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 2 }, new Veteran { Level = 6 });
        GameDescriptors.Find(game)!.Player(app).SitDown(seats);
        var faults = FaultGame.For(game);

        // A step of the server's may close the question again before it is looked at: it is shown anew until a look
        // finds it on screen in another seat's turn.
        List<string>? unasked = null;
        app.Until(
            () =>
            {
                if (!app.AtServerTable(table => table.IsOpponentsTurn))
                    return false;
                Shows[question](app);
                app.Wait(0.1);
                unasked = app.AtServerTable(table =>
                    table.IsOpponentsTurn ? faults.Unasked(app, table).ToList() : null
                );
                return unasked is { Count: > 0 };
            },
            seconds: 120,
            $"{question} on screen in another seat's turn"
        );
        Assert.Contains(question, unasked!);
        Assert.Empty(app.Errors);
    }

    private static void Open(HeadlessApp app, UiViewDefinition view, IUiData data) =>
        app.Resolve<IUiSystem>().Open(view, UiCanvasList.GameplayPopups, data);
}
