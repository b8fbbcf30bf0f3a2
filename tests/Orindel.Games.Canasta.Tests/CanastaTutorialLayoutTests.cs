/*
 * Opens the tutorial's hints one after another over a dealt table and compares screen rectangles,
 * so that no speech bubble hides what the player has to look at. The table's parts are measured
 * once, before the first hint opens. Each hint is then opened, given a second to settle, measured
 * and closed again. The step about the hand follows on its own, checked against the local player's
 * cards only.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table;
using Orindel.Games.Canasta.Table.Melds;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using static Orindel.Games.Canasta.Table.Tutorial.CanastaTutorialStepId;

namespace Orindel.Games.Canasta.Tests;

/// <summary>A hint that only points the way leaves the cards it talks about in view, at every window shape.</summary>
[Collection(nameof(RunsApart))]
public sealed class CanastaTutorialLayoutTests
{
    /// <summary>
    /// Two wide windows and one of 4:3, where the hints have less width to keep clear of the table.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 4)]
    [InlineData(1024, 768, 4)]
    [InlineData(1280, 720, 2)]
    public void No_hint_covers_the_melds_the_piles_or_a_hand(int width, int height, int seats)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Canasta, Size = (width, height) },
            new Veteran { Level = 6 }
        );
        var player = new CanastaPlayer(app);
        player.SitDown(seats);
        player.AwaitTurn();
        var table = TableParts(app, player);
        var ui = app.Resolve<IUiSystem>();

        // The held steps dim the whole table on purpose, and the last hint comes over the round's result.
        var hints = app.Resolve<CanastaUiCatalog>()
            .InteractiveTutorialSteps.Where(view =>
                view.TutorialStepId is not (Welcome or PlayerHand or Frozen_1x1 or Final)
            );
        foreach (var hint in hints)
        {
            // Opened directly through the UI system, so no lesson has to be played to reach its
            // hint.
            ui.Open(hint, UiCanvasList.InteractiveTutorialPopups);
            app.Wait(1);
            // Single relies on one popup being active at a time, which is why the loop closes each
            // hint and waits before it opens the next.
            var bubble = app
                .Stage.Scenes.FindAll<InteractiveTutorialPopupBasePresenter>()
                .Single(presenter => presenter.Node.ActiveInHierarchy)
                .Node.FindDeep("SpeechBubble")!
                .ScreenRect;
            foreach (var (part, rect) in table)
                Assert.False(bubble.Overlaps(rect), $"{hint.TutorialStepId}'s hint {bubble} covers {part} {rect}");
            ui.Close(hint, UiCanvasList.InteractiveTutorialPopups);
            app.Wait(1);
        }

        // The step about the hand dims the table, but neither the host nor the words hide the cards it explains.
        var handStep = app.Resolve<CanastaUiCatalog>()
            .InteractiveTutorialSteps.Single(view => view.TutorialStepId == PlayerHand);
        // Opened after the loop, when the last hint has been closed, and left open to the end of
        // the test.
        ui.Open(handStep, UiCanvasList.InteractiveTutorialPopups);
        app.Wait(1);
        var popup = app
            .Stage.Scenes.FindAll<InteractiveTutorialPopupBasePresenter>()
            .Single(presenter => presenter.Node.ActiveInHierarchy)
            .Node;
        // Either node may be missing or inactive in the popup; those are dropped, as only what is
        // visible can cover a card.
        foreach (
            var cover in new[] { "SpeechBubble", "Host" }
                .Select(popup.FindDeep)
                .Where(node => node is { ActiveInHierarchy: true })
                .Select(node => node!.ScreenRect)
        )
        foreach (var card in player.Piles.LocalHand!.CardViews)
            Assert.False(
                cover.Overlaps(card.Node.ScreenRect),
                $"the hand step's {cover} covers a card {card.Node.ScreenRect}"
            );
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Meld areas count as a whole, so the room for later melds stays free as well, while piles and
    /// hands count card by card. The or-patterns belong to the one type test, so the check for
    /// being active applies to all three pile types. Other players' hands are included.
    /// </summary>
    private static List<(string Part, Rect Rect)> TableParts(AppDriver app, CanastaPlayer player) =>
        [
            .. app
                .Stage.Scenes.FindAll<CanastaMeldAreaPresenter>()
                .Select(area => ($"the melds of {area.TeamMembership}", area.Node.ScreenRect)),
            .. player
                .Piles.GetPileViews()
                .Where(pile =>
                    pile.Node.ActiveInHierarchy
                    && pile.TypeId is CanastaPileType.Draw or CanastaPileType.Discard or CanastaPileType.PlayerHand
                )
                .SelectMany(pile =>
                    pile.CardViews.Select(card => ($"a card of {pile.Node.Path}", card.Node.ScreenRect))
                ),
        ];
}
