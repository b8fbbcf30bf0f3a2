/*
 * Opens a tarot round result with the tutorial's points step above it, then compares screen
 * rectangles to see what the step's window lights and what its speech bubble covers. The seat
 * count of each case sets the client model, the preview result, the expected mask and the lines
 * that must be lit. The result has to be open as well as the step, because the step's window is
 * measured against the result's own lines.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Tutorial;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>The tutorial's points step sheds light on the score lines of the result it explains, and shades the rest.</summary>
public sealed class TarotTutorialPointsTests
{
    [Theory]
    [InlineData(4, "MaskNarrow")]
    [InlineData(5, "MaskTall")]
    public void The_points_step_lights_the_score_lines_of_the_result_beneath_it(int seats, string mask)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        app.Resolve<TarotClientModel>().NumberOfPlayers = seats;
        var ui = app.Resolve<IUiSystem>();
        var views = app.Resolve<TarotUiCatalog>();
        ui.Open(
            views.RoundEndPopup,
            UiCanvasList.GameplayPopups,
            new TarotRoundEndData(TarotRoundResultPreview.TutorialGuard(seats, DateTime.MaxValue))
        );
        app.Wait(3);
        // Just one view in the catalog may carry the Points step: Single throws on none and on
        // two.
        var step = views.TutorialSteps.Single(view => view.TutorialStep == InteractiveTutorialStepEnum.Points);
        ui.Open(step, UiCanvasList.InteractiveTutorialPopups);
        app.Wait(1);

        var points = app.Find<PointsPopupPresenter>();
        Assert.Equal(mask, points.LayerComposition.Active?.Name);
        // The name of the active layer does not show that the others are off, so this also
        // requires that a single layer has a node active in the hierarchy.
        Assert.Single(
            points.LayerComposition.Layers,
            layer => layer.Objects.Any(node => node?.ActiveInHierarchy == true)
        );
        var window = points.LayerComposition.Active!.Objects[0]!.Find("Window")!.ScreenRect;
        var result = app.Find<TarotRoundEndPresenter>();
        // Only the five-seat case has a line for the attacker's partner, so the taller window must
        // take in three lines instead of two.
        TarotRoundEndItem[] lit =
            seats == 5
                ? [result.AttackerPoints, result.AttackerPartnerPoints, result.DefenderPoints]
                : [result.AttackerPoints, result.DefenderPoints];
        // Half a unit of slack keeps a line that ends on the window's edge from failing through
        // rounding.
        var frame = window.Grow(new(0.5f, 0.5f));
        Assert.All(
            lit,
            line => Assert.True(frame.Contains(line.Node.ScreenRect.Min) && frame.Contains(line.Node.ScreenRect.Max))
        );
        Assert.False(window.Overlaps(result.HandfulBonus.Node.ScreenRect.Shrink(new(0, 8))));
        // The host's words leave the result's title and the lines they explain in view.
        var words = points.Node.FindDeep("SpeechBubble")!.ScreenRect;
        Assert.False(words.Overlaps(result.Header.Node.ScreenRect), $"the words {words} cover the title");
        Assert.False(words.Overlaps(window), $"the words {words} cover the score lines {window}");
        Assert.Empty(app.Errors);
    }
}
