/*
 * Plays matches through a headless app to check when the presenters of the round-end views come
 * into being. The first test plays each game until one of these views opens and compares it with
 * the single instance found right after sitting down. The second records the frame in which each
 * view loads during a search and compares it with the frame of the match-assigned message, so its
 * subscriptions must stand before SitDown. Both take the expected views from the registered
 * catalogs.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>A round's end opens views that were made while the table opened, not in a frame of play.</summary>
public sealed class RoundEndViewsTests
{
    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void The_views_of_a_rounds_end_are_made_with_the_table_and_are_the_ones_that_open(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game, Seed = 1 });
        var player = GameDescriptors.Find(game)!.Player(app);
        var views = app.Resolve<IEnumerable<IRoundEndViewCatalog>>()
            .SelectMany(catalog => catalog.RoundEndViews, (_, entry) => entry.View)
            .ToList();
        // With no view registered, the wait below could never see one open, so that case fails
        // here at once.
        Assert.NotEmpty(views);

        player.SitDown(FaultGame.For(game).Seats[0]);
        // Assert.Single fails on no instance as well as on two, and ToDictionary throws if two
        // catalogs list the same view.
        var made = views.ToDictionary(view => view, view => Assert.Single(Instances(app, view)));

        UiPresenter? opened = null;
        app.Until(
            () =>
            {
                opened = app.OpenViews.FirstOrDefault(view => made.ContainsKey(view.UiViewDefinition));
                // A step is played only when no round-end view is open and AnswerInactivity
                // returned false; otherwise the next pass looks again.
                if (opened is null && !app.AnswerInactivity())
                    player.PlayStep();
                return opened is not null;
            },
            seconds: 3600,
            what: "the round's end"
        );

        // Compares by reference: a second presenter made for the same definition at the round's
        // end would fail.
        Assert.Same(made[opened!.UiViewDefinition], opened);
        Assert.Empty(app.Errors);
    }

    // The frame that tells the player the match is found has the search popup's news to draw, and no views to make.
    [Fact]
    public void The_views_of_a_rounds_end_are_made_while_the_search_waits_before_the_match_is_found()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Romme, Seed = 1 });
        var player = GameDescriptors.Find(GameId.Romme)!.Player(app);
        var views = app.Resolve<IEnumerable<IRoundEndViewCatalog>>()
            .SelectMany(catalog => catalog.RoundEndViews, (_, entry) => entry.View)
            .ToHashSet();
        List<(UiViewDefinition View, long Frame)> loaded = [];
        app.Resolve<IUiSystem>().UiLoaded += (view, _) => loaded.Add((view, app.Stage.Time.Frame));
        // Only the first assignment sets the frame; ??= leaves it alone after that.
        long? found = null;
        app.Resolve<IMessageBus>()
            .Subscribe<MatchmakingMessages.MatchAssignedToTicket>(_ => found ??= app.Stage.Time.Frame, this);

        player.SitDown(FaultGame.For(GameId.Romme).Seats[0]);

        Assert.NotNull(found);
        var made = loaded.Where(entry => views.Contains(entry.View)).ToList();
        // The expected views are a set but the loads keep repeats, so one view loaded twice raises
        // the count.
        Assert.Equal(views.Count, made.Count);
        // Strictly earlier: a view loaded in frame 240 fails if the match is also found in 240.
        Assert.All(
            made,
            entry =>
                Assert.True(
                    entry.Frame < found,
                    $"{entry.View.UiViewName} made in frame {entry.Frame}, the match found in {found}"
                )
        );
        Assert.Empty(app.Errors);
    }

    private static List<UiPresenter> Instances(HeadlessApp app, UiViewDefinition view) =>
        [.. app.Stage.Scenes.FindAll<UiPresenter>(includeInactive: true).Where(p => p.UiViewDefinition == view)];
}
