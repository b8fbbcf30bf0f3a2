using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>
/// A player who goes by the screen alone: they answer whatever it asks, and play on from wherever the table stands.
/// They compare the table with the server's in every turn, and fail if it leaves them no way to move.
/// </summary>
internal sealed class Regular(HeadlessApp app, GameId id)
{
    private const double Glance = 0.25;
    private const double LongestStandstill = 150;
    private const double LongestWaitForMove = 10;
    private const double LongestWaitForResult = 30;

    /// <summary>Seconds that a question the server asks may stay on show, at the same step, after the seat answered it.</summary>
    private const double LongestAnswer = 8;

    /// <summary>Seconds that the table may show what the server does not ask, at the same step, as its views follow.</summary>
    private const double LongestStaleView = 2;

    private static readonly TimeSpan LongestTurn = TimeSpan.FromSeconds(12);
    private static readonly string[] WaysOn =
    [
        "Collect",
        "Button_Collect",
        "ToLobbyButton",
        "ContinueButton",
        "Continue",
        "OK",
    ];

    private readonly FaultGame game = FaultGame.For(id);
    private readonly SeatPlayer player = GameDescriptors.Find(id)!.Player(app);
    private double idle;
    private double waitedFor;
    private bool isCounting;
    private (int Step, string Questions, DateTimeOffset Since)? answering;

    /// <summary>Reloads the app rather than wait for a lost connection.</summary>
    public bool IsImpatient { get; init; }

    /// <summary>Goes back to the lobby when the seat has been lost, as after an outage longer than the table waits.</summary>
    public bool AcceptsKickOut { get; init; }

    public int Rejoins { get; private set; }
    public int Reloads { get; private set; }
    public int TimeOuts { get; private set; }
    public int KickOuts { get; private set; }

    private bool IsAtTable => app.IsOpen(nameof(UiCatalog.CoreGameScreen));

    private bool IsConnected => IsAtTable && app.Resolve<MatchModel>().HubConnection is { IsConnected: true };

    /// <summary>Carries on until the lobby has stood clear for a while.</summary>
    public void PlayOn()
    {
        (idle, waitedFor) = (0, 0);
        for (var clearFor = 0.0; clearFor < 3; )
        {
            if (Act())
                (idle, waitedFor) = (0, 0);
            else
                BePatient();

            app.Wait(Glance);
            clearFor = app.IsOpen(nameof(UiCatalog.HomeScreen)) && !app.InFrontOfLobby.Any() ? clearFor + Glance : 0;
        }
    }

    private bool Act()
    {
        if (Open<ErrorReloadPopupPresenter>() is { } error)
            return Press(error.ReloadButton, () => Reloads++);
        if (Open<ConfirmPopupPresenter>(nameof(UiCatalog.ConfirmPopup)) is { } question)
        {
            AssertAsksToRejoin(question);
            return Press(question.ConfirmButton, () => Rejoins++);
        }
        if (Open<CoreGameKickedOutPopupPresenter>() is { } kickOut)
            return AcceptsKickOut && Press(kickOut.BackToLobbyButton, () => KickOuts++);
        if (Open<CoreGameConnectionPopupPresenter>() is { } connection)
            return IsImpatient && Press(connection.ReloadButton, () => Reloads++);
        if (app.IsOpen(nameof(UiCatalog.MatchmakingPopup)))
            return false;
        if (Open<CoreGameInactivePopupPresenter>() is { } inactive)
            return inactive.IamBackButton.IsButtonActive && Press(inactive.IamBackButton, () => TimeOuts++);
        if (IsAtTable && TakeTurn())
            return true;
        if (game.WayOn(app) is { } own)
            return Press(own);
        if (WaysOn.Select(app.FindButton).FirstOrDefault(button => button is not null) is { } way)
            return Press(way);

        if (!IsAtTable && app.InFrontOfLobby.Any() && idle % 2 == 1)
            app.Host.Press(Key.Escape);
        return false;
    }

    /// <summary>
    /// Moves, or answers a result, where the server asks that of the player. Before each move, and while others move,
    /// the table must show what the server has, once it has caught up with the steps that the server sent.
    /// </summary>
    private bool TakeTurn()
    {
        if (!IsConnected)
            return false;

        var (wait, isOpponentsTurn, isOver) = app.AtServerTable(table =>
            (table.WaitsForPlayer, table.IsOpponentsTurn, table.State.Referee.IsOver)
        );
        if (wait is null && !isOver)
        {
            if (isOpponentsTurn && IsCaughtUp())
                AssertShowsOnlyWhatIsAsked();
            return false;
        }

        if (wait == WaitKind.Move)
        {
            // The steps of a reconnect or a rejoin come in one burst, and the cards take a moment to follow.
            app.Wait(0.5);
            if (app.IsAsked)
                return false;
            if (IsCaughtUp())
                AssertShowsOnlyWhatIsAsked();
        }

        var timeLeft = app.AtServerTable(table => table.State.Turn.Deadline) - app.Stage.Clock.GetUtcNow();
        var (step, asked) = app.AtServerTable(table => (table.Steps, string.Join(", ", game.Asked(app, table))));
        try
        {
            // The turn may run out just as the player comes back, and the table asks whether they are there.
            var moved = app.MoveUnlessAsked(player.PlayStep);
            if (moved && wait == WaitKind.Move && asked != "")
                AssertAnswerLeadsOn(step, asked);
            return moved;
        }
        catch (TimeoutException) when (timeLeft < LongestTurn || !IsConnected)
        {
            // The outage has left too little of this turn, or has come in the middle of it.
            return true;
        }
    }

    /// <summary>
    /// The table is the server's, and asks the seat nothing that the server does not, once its views have had a moment
    /// to follow the last step; a step that comes meanwhile puts the question off to the next look.
    /// </summary>
    private void AssertShowsOnlyWhatIsAsked()
    {
        app.AssertTableEqualsServers(game);
        var step = app.AtServerTable(table => table.Steps);
        List<string> unasked = [];
        for (var looked = 0.0; looked <= LongestStaleView; looked += Glance)
        {
            unasked = app.AtServerTable(table => table.Steps == step ? game.Unasked(app, table).ToList() : []) ?? [];
            if (unasked.Count == 0 || !IsCaughtUp())
                return;
            app.Wait(Glance);
        }
        Assert.Fail(
            $"Unasked {string.Join(", ", unasked)} after {Rejoins} rejoins: {string.Join(", ", app.OpenViewNames)}"
        );
    }

    /// <summary>
    /// An answer to a question that the server asks leads somewhere: the question goes, or the server takes a step.
    /// A button that takes the click and does nothing leaves both as they were, however often it is pressed.
    /// </summary>
    private void AssertAnswerLeadsOn(int step, string asked)
    {
        var now = app.Stage.Clock.GetUtcNow();
        if (answering is not { } was || was.Step != step || was.Questions != asked)
        {
            answering = (step, asked, now);
            return;
        }
        Assert.True(
            (now - was.Since).TotalSeconds < LongestAnswer,
            $"The answers to {asked} lead nowhere after {Rejoins} rejoins: the server still waits at step {step}, and the client shows {string.Join(", ", app.OpenViewNames)}"
        );
    }

    /// <summary>The app asks whether to go back to a match only while the server holds the player's ticket.</summary>
    private void AssertAsksToRejoin(ConfirmPopupPresenter question)
    {
        var isRejoin = question.UiData.HeaderText == app.Resolve<L10N>().GetText("RejoinGamePopup.Header");
        var hasTicket = app.OnServer(store => store.Tickets().Count > 0);
        Assert.True(
            isRejoin && hasTicket,
            $"Unasked {nameof(UiCatalog.ConfirmPopup)} \"{question.UiData.HeaderText}\" with {(hasTicket ? "a" : "no")} ticket after {Rejoins} rejoins"
        );
    }

    /// <summary>The server paces its steps, so it may have more than it has sent.</summary>
    private bool IsCaughtUp()
    {
        var steps = app.Resolve<MatchModel>().LatestStepIndexConsumed + 1;
        return IsConnected && app.AtServerTable(table => table.Steps == steps);
    }

    private void BePatient()
    {
        idle += Glance;
        Assert.True(idle < LongestStandstill, $"Nothing leads on from {string.Join(", ", app.OpenViewNames)}.");

        var wait = IsConnected ? app.AtServerTable(table => table.WaitsForPlayer) : null;
        var wasCounting = isCounting;
        isCounting = wait == WaitKind.Confirmation && !game.ShowsResult(app);
        waitedFor = wait is null || isCounting != wasCounting ? 0 : waitedFor + Glance;
        if (waitedFor > (isCounting ? LongestWaitForResult : LongestWaitForMove))
            Assert.Fail(
                $"The table is dead: the server waits for a {wait}, and the client shows {string.Join(", ", app.OpenViewNames)}."
            );
    }

    private T? Open<T>(string? view = null)
        where T : UiPresenter =>
        app.OpenViews.OfType<T>().FirstOrDefault(open => view is null || open.UiViewDefinition.UiViewName == view);

    // Some buttons pulse, so this does not wait for one to come to rest.
    private bool Press(Button button, Action? count = null)
    {
        if (!app.CanClick(button))
            return false;

        var wasHit = false;
        button.Clicked += Hit;
        app.Host.Click(app.Exposed(button.Node)!.Value);
        button.Clicked -= Hit;
        if (wasHit)
            count?.Invoke();
        return wasHit;

        void Hit() => wasHit = true;
    }
}
