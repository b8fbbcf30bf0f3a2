using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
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
        // A game may ask its own questions in the same popup, such as Tarot's handful.
        if (Open<ConfirmPopupPresenter>(nameof(UiCatalog.ConfirmPopup)) is { } rejoin)
            return Press(rejoin.ConfirmButton, () => Rejoins++);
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
        try
        {
            // The turn may run out just as the player comes back, and the table asks whether they are there.
            return app.MoveUnlessAsked(player.PlayStep);
        }
        catch (TimeoutException) when (timeLeft < LongestTurn || !IsConnected)
        {
            // The outage has left too little of this turn, or has come in the middle of it.
            return true;
        }
    }

    /// <summary>The table is the server's, and asks the seat nothing that the server does not.</summary>
    private void AssertShowsOnlyWhatIsAsked()
    {
        app.AssertTableEqualsServers(game);
        var unasked = app.AtServerTable(table => game.Unasked(app, table).ToList()) ?? [];
        Assert.True(
            unasked.Count == 0,
            $"Unasked {string.Join(", ", unasked)} after {Rejoins} rejoins: {string.Join(", ", app.OpenViewNames)}"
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
