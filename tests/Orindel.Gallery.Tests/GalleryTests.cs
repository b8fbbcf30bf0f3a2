/*
 * Checks the gallery, which shoots samples of the games' views and reports their flaws.
 * EveryViewIsFlawless takes its results from whole runs that GalleryRuns starts as separate
 * processes, for the same Cases that supply the theory's data. The tests with a Studio shoot small
 * made-up samples, to show that a flaw is found and a sound view passes. Others open a sample in a
 * headless app, wait for it to settle and measure the rectangles, texts and counts on its stage.
 * Each test case has a temporary folder of its own, which Dispose deletes.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Driving;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Gallery.Samples;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Melds;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Gallery.Tests;

public sealed class GalleryTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orindel-gallery-");

    /// <summary>
    /// Each key is a piece of the message that the studio must report for the node beside it. The
    /// values are functions, so a node that logs an error or throws does so while the studio shoots
    /// it and not when this table is built.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Flawed = new()
    {
        ["Missing text 'No.SuchKey'"] = () => Body("No.SuchKey"),
        ["missing text \"Shop.Title\""] = () => Body().Says("Shop.Title"),
        ["missing text \"{0}\""] = () => Body().Says("Level {0}"),
        ["missing sprite \"nothing\""] = () => Body().Says("<sprite name=nothing>"),
        ["missing glyph U+4E2D"] = () => Body().Says("\u4E2D"),
        ["missing sprite at"] = () => Picture(Atlas.Get("nothing"), 100),
        ["image without a sprite"] = () => new Node("Bare").With(new Image()).Size(100),
        ["overflows"] = () => Body().Says("Far too many words for so small a box").Size(80, 30),
        ["logged [Error] Oops"] = () => Body().Do(_ => Log.Error("Oops")),
        ["could not be shown"] = () => throw new InvalidOperationException(),
    };

    /// <summary>
    /// Hands over only the keys, since xUnit can serialize strings but not functions; the test
    /// looks the function up again.
    /// </summary>
    public static TheoryData<string> Flaws => [.. Flawed.Keys];

    /// <summary>
    /// GalleryRuns starts a run for every pair listed here, so a further language adds one process
    /// for each game.
    /// </summary>
    internal static IEnumerable<(string Game, string Language)> Cases =>
        GameDescriptors.All.SelectMany(game => new[] { "en", "de", "fr" }.Select(language => (game.Code, language)));

    public static TheoryData<string, string> GamesAndLanguages => [.. Cases];

    [Theory]
    [MemberData(nameof(GamesAndLanguages))]
    public async Task EveryViewIsFlawless(string game, string language)
    {
        // The first case to get here starts the runs of all cases; a later one awaits the task
        // already stored for its pair.
        var run = await GalleryRuns.Of(game, language);

        // The run's output becomes the message of a failure, so the flaws can be read from the
        // test's result.
        Assert.True(run.ExitCode == 0, run.Report);
        // An exit code of zero would not tell that the kit's sheet had been left out.
        Assert.True(run.ShotTheKit, "the kit's sheet was not shot");
    }

    /// <summary>
    /// A view or language that does not exist, a width of zero and a value that is no yes or no
    /// must each end with exit code 2.
    /// </summary>
    [Theory]
    [InlineData("view=NoSuchView")]
    [InlineData("language=tlh")]
    [InlineData("size=0x9")]
    [InlineData("window=maybe")]
    public void ABadArgumentIsRefused(string argument) =>
        Assert.Equal(2, GalleryCommand.Run([$"out={folder}", argument], TextWriter.Null));

    /// <summary>
    /// A shot is named after its sample's view, so two samples of one name would overwrite each
    /// other. Samples are filtered by game first, because the same name may serve different games,
    /// which are shot in separate runs.
    /// </summary>
    [Fact]
    public void NoTwoSamplesOfAGameShareAFile() =>
        Assert.All(
            GameDescriptors.Ids,
            game =>
                Assert.Distinct(
                    SampleSets.Discover().Where((Options with { Game = game }).Includes).Select(sample => sample.View)
                )
        );

    [Theory]
    [MemberData(nameof(Flaws))]
    public void AFlawIsReportedOfItsOwnViewOnly(string flaw)
    {
        using var studio = new Studio(Options);

        Assert.Contains(studio.Shoot(new TemplateSample("Flawed", Flawed[flaw])), found => found.Contains(flaw));
        // Shot by the same studio right after the flawed view, so a flaw carried over, such as a
        // logged error, would show up here.
        Assert.Empty(studio.Shoot(new TemplateSample("Sound", () => Body().Says("Won 1.250 chips. Well done."))));
    }

    /// <summary>
    /// A card over the start of one line of a long hint leaves most of the hint to be read, and yet that line cannot be:
    /// the hint is reported as covered, and not once the card lies beside it.
    /// </summary>
    [Theory]
    [InlineData(-30, true)]
    [InlineData(-120, false)]
    public void ACardThatCutsOneLineOfAWrappedTextCoversIt(float cardX, bool covered)
    {
        // The shared options are only 320 by 180, too small for a text 400 units wide, which would
        // bring flaws of its own into the count.
        using var studio = new Studio(Options with { Size = (1280, 720) });
        var words =
            "A hint that wraps over several lines: tap a card of your hand, or drag it into the skat beside it.";

        var flaws = studio.Shoot(
            new TemplateSample(
                "Cut",
                () =>
                    Stack(
                        Body().Says(words).Left().Wrapping().Width(400),
                        new Node("Card")
                            .With(new Image { Color = Palette.Paper })
                            .Size(70, 40)
                            .Dock(Edge.TopLeft, cardX)
                    )
            )
        );

        // Counts all flaws, so the sample must have no other than the covered text, and none at
        // all once the card is moved away.
        Assert.Equal(covered ? 1 : 0, flaws.Count);
        Assert.Equal(covered, flaws.Any(flaw => flaw.Contains("% covered by") && flaw.Contains("/Card at")));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 800)]
    public void TheKitSheetAnswersToTheMouse(int width, int height)
    {
        using var host = new HeadlessHost(_ => { });
        var sheet = host.Show(KitSamples.KitSheet());
        host.Step();
        // The size changes after the sheet has been laid out once, so the clicks below hit only if
        // the layout follows the new size.
        host.Stage.Screen.Resize(width, height);
        host.Step();
        var (toggle, tabs) = (sheet.GetInChildren<GenericToggle>()!, sheet.GetAllInChildren<ActivatableButton>());

        host.Click(toggle.Node);
        host.Click(tabs[1].Node);

        // The toggle starts on, and the second tab must take over from the first instead of
        // lighting up beside it.
        Assert.False(toggle.IsOn);
        Assert.Equal([false, true], tabs.Select(tab => tab.IsButtonActive));
    }

    // Runs in this class, as an app in the process must not hear another test's errors.
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1000, 800, false)]
    public void AFullBoardWrapsAndShrinksUntilEveryCardIsOnIt(int width, int height, bool shrinks)
    {
        // The wide, low window forces the board to scale its melds down; in the narrower, taller
        // one wrapping alone must be enough.
        using var app = HeadlessApp.InLobby(new() { Size = (width, height) });
        var full = RummyTableSamples.ManyMelds;
        RummyTableSamples
            .Table("Crowded", 3, "8S 8H 8C 6D", full, RommeClientState.Meld, selected: [RommeRank.Eight])
            .Open(app);

        var board = app.Find<RommeMeldAreaPresenter>();
        var melds = app.Resolve<IRommePilesManager>().GetMelds();
        // Measured on the screen, so the scale of the board's container is already part of each
        // card's rectangle.
        var cards = melds.SelectMany(meld => meld.CardViews).Select(card => card.Node.ScreenRect).ToList();
        var area = board.Node.ScreenRect;

        Assert.Equal(full.Length, melds.Count);
        // A rectangle whose lowest and highest corners both lie in the area lies in it entirely.
        Assert.All(cards, card => Assert.True(area.Contains(card.Min) && area.Contains(card.Max), $"{card} {area}"));
        // Melds in one row share their Y, so three different values mean at least three rows.
        Assert.True(melds.Select(meld => meld.Node.ScreenRect.Y).Distinct().Count() >= 3);
        Assert.Equal(shrinks, board.MeldsContainer.Scale.X < board.MaxScaleMelds);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheTablePointerLeavesTheTilesTextsInView(int width, int height)
    {
        using var app = HeadlessApp.InLobby(new() { Size = (width, height) });
        // Single fails if the sample is renamed or listed twice, so the test cannot pass without
        // having opened it.
        var sample = new HomeSamples()
            .Samples.OfType<AppSample>()
            .Single(each => each.View == "TableClickOnboardingPopup");
        sample.Open(app);
        app.Wait(1);

        // Only covers with "Pointer" in their path count here; a text covered by something else is
        // not this test's concern.
        Assert.DoesNotContain(app.Stage.FindCoveredTexts(), hit => hit.Cover.Node.Path.Contains("Pointer"));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A Skat player's place in the round ("Middlehand", "Rearhand") stands clear of the portrait's ring and of the
    /// seat's bubble, the local player's as the opponents', while the bidding goes on and while the declarer announces.
    /// </summary>
    [Theory]
    [InlineData("SkatBidding", 1024, 768)]
    [InlineData("SkatBidding", 1280, 720)]
    [InlineData("SkatAnnounce", 1280, 720)]
    [InlineData("SkatAnnounce", 1920, 1080)]
    public void ASkatSeatsPlaceLeavesItsRingAndItsBubbleApart(string view, int width, int height)
    {
        using var app = HeadlessApp.InLobby(new() { Game = GameId.Skat, Size = (width, height) });
        new SkatSamples().Samples.OfType<AppSample>().Single(each => each.View == view).Open(app);
        app.Wait(1);

        foreach (var name in new[] { "Seat_0", "Seat_1", "Seat_2" })
        {
            // The presenter sits on a child of the seat, so the search goes to the parent, which
            // carries the seat's name.
            var seat = app
                .Stage.Scenes.FindAll<SkatCoreGamePlayerPresenter>()
                .Select(presenter => presenter.Node)
                .Select(node => node.Parent!)
                .First(node => node.Name == name);
            var place = seat.FindDeep("PositionText")!.WorldRect;
            var ring = seat.FindDeep("Portrait")!.WorldRect;
            var bubble = seat.FindDeep("Bubble")!;
            // A hidden text would still have a rectangle, and the checks of overlap below would
            // say nothing about what is seen.
            Assert.True(seat.FindDeep("PositionText")!.ActiveInHierarchy, $"{name} shows no place");
            // The opponents speak in every sample; the local player need not.
            Assert.True(bubble.ActiveInHierarchy || name == "Seat_0", $"{name} says nothing");
            Assert.False(place.Overlaps(ring), $"{name}'s place {place} touches its ring {ring}");
            // Compares the visible parts of the bubble one by one, since its own rectangle need
            // not match what is drawn.
            foreach (var part in bubble.Children.Where(part => part.ActiveInHierarchy))
                Assert.False(
                    place.Overlaps(part.WorldRect),
                    $"{name}'s bubble {part.WorldRect} covers its place {place}"
                );
        }
        Assert.Empty(app.Stage.FindCoveredTexts());
    }

    /// <summary>Every row of Skat's standings sets its words in from its plate's edge, the totals' as the rounds'.</summary>
    [Fact]
    public void TheSkatStandingsRowsKeepTheirWordsOffThePlatesEdge()
    {
        using var app = HeadlessApp.InLobby(new() { Game = GameId.Skat, Size = (1024, 768) });
        new SkatSamples().Samples.OfType<AppSample>().Single(each => each.View == "SkatFinalScore").Open(app);
        app.Wait(1);

        // Finds a word that is known to be in the standings and climbs from there to the popup.
        // The loop ends only at a node named FinalScorePopup and would run into a null parent if
        // that name changed.
        var popup = app.Stage.Scenes.FindAll<Label>().First(label => label.PlainText == "Total").Node;
        while (popup.Name != "FinalScorePopup")
            popup = popup.Parent!;
        string[] firsts = ["Total", "Won less lost", "Opponents' losses", "Game 1", "Game 2", "Game 3"];
        foreach (var first in firsts)
        {
            // Searches inside the popup only, so an equal text elsewhere on the stage is not taken
            // for the row's.
            var label = popup.GetAllInChildren<Label>().First(label => label.PlainText == first);
            // A total's row lies on its plate; a round's row lies in a stack with its plates.
            var row = label.Node.Parent!;
            var plate = row.Get<Image>() is null ? row.Parent! : row;
            // Dividing by the popup's scale turns world units into the popup's own: 6 world units
            // at a scale of 0.5 are 12 units, which just passes at any window size.
            var inset = (label.Node.WorldRect.Left - plate.WorldRect.Left) / popup.WorldScale.X;
            Assert.True(inset >= 12, $"\"{first}\" stands {inset:0.#} units in from its plate");
        }
    }

    /// <summary>The standings name every seat they show, as the table's own do.</summary>
    [Theory]
    [InlineData(GameId.Canasta, "CanastaRoundResultPopup")]
    [InlineData(GameId.MauMau, "MauMauRoundResultPopup")]
    public void TheStandingsNameEverySeat(GameId game, string view)
    {
        using var app = HeadlessApp.InLobby(new() { Game = game });
        // Knows two games only: a further one in the data above needs its own sample set here, or
        // it would get MauMau's.
        ISampleSet samples = game == GameId.Canasta ? new CanastaSamples() : new MauMauSamples();
        samples.Samples.OfType<AppSample>().Single(each => each.View == view).Open(app);
        app.Wait(1);

        var seats = app
            .Stage.Scenes.FindAll<PlayerResultWidget>()
            .Where(widget => widget.Node.ActiveInHierarchy)
            .ToList();
        // Assert.All passes on an empty list, so without this line a popup that shows no seats
        // would count as fully named.
        Assert.NotEmpty(seats);
        Assert.All(seats, seat => Assert.False(string.IsNullOrWhiteSpace(seat.PlayerNameText?.PlainText)));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The samples before and after a match seat the game's own table: the search shows its seats, and the match's
    /// end names no place that its table cannot have, partners sharing theirs.
    /// </summary>
    [Theory]
    [InlineData(GameId.Backgammon, 2, "You lost")]
    [InlineData(GameId.Canasta, 4, "You lost")]
    [InlineData(GameId.Romme, 3, "Third place")]
    public void TheMatchSamplesSeatTheGamesOwnTable(GameId game, int seats, string lastPlace)
    {
        using var app = HeadlessApp.InLobby(new() { Game = game });
        // Keyed by view, which also makes two samples of one name fail here.
        var samples = new MatchFlowSamples().Samples.OfType<AppSample>().ToDictionary(sample => sample.View);

        samples["MatchmakingPopupFound"].Open(app);
        app.Wait(1);
        // A search may seat its players in either kind of slot, so both are gathered and only the
        // active ones counted.
        var shown = app
            .Stage.Scenes.FindAll<MatchmakingPopupPlayerSlotView>()
            .Select(slot => slot.Node)
            .Concat(app.Stage.Scenes.FindAll<MatchmakingPlayerSlot>().Select(slot => slot.Node));
        Assert.Equal(seats, shown.Count(slot => slot.ActiveInHierarchy));
        // Takes the search away before the match's end is opened in the same app.
        app.Find<BaseMatchmakingPopupPresenter>().Close();

        samples["MatchEndPopupLost"].Open(app);
        app.Wait(3);
        var end = app.Find<MatchEndPopupPresenter>();
        Assert.Equal(lastPlace, end.HeadlineText.PlainText);
        // The local player has no row among the opponents: a table of four shows three.
        Assert.Equal(seats - 1, end.OpponentResultWidgets.Count(row => row.Node.ActiveInHierarchy));
        Assert.Empty(app.Errors);
    }

    /// <summary>The pieces of a table seat the game's own players, and only a card game's drags a card.</summary>
    [Theory]
    [InlineData(GameId.Backgammon, 2, false)]
    [InlineData(GameId.Canasta, 3, true)]
    [InlineData(GameId.Romme, 3, true)]
    public void TheTablesPiecesAreTheGamesOwn(GameId game, int seats, bool dragsACard)
    {
        using var app = HeadlessApp.InLobby(new() { Game = game });
        new MatchSamples().Samples.OfType<AppSample>().Single(sample => sample.View == "TableSeats").Open(app);
        app.Wait(1);

        // FindAll returns presenters of derived types too, so each game's own kind of seat is
        // counted through the shared base.
        Assert.Equal(seats, app.Stage.Scenes.FindAll<BaseCoreGamePlayerPresenter>().Count);
        Assert.Equal(dragsACard, app.Stage.Scenes.FindAll<DragCardPreview>().Any());
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The delete is recursive because shots may have been written into the folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Makes new options at each use, tied to this test's folder; a test that needs another size or
    /// game changes its copy by a with expression.
    /// </summary>
    private GalleryOptions Options => new(folder.FullName) { Size = (320, 180) };
}
