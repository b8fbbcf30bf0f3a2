using Orindel.Driving;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;

namespace Orindel.EndToEnd.Tests.Faults.Games;

/// <summary>
/// What the fault runs know of one game: the moments at which a fault may strike, the tables it is played at, and its
/// table as the player sees it and as the server has it. What comes before and after the table is the same in all.
/// </summary>
internal abstract class FaultGame
{
    public static FaultGame For(GameId game) =>
        game switch
        {
            GameId.VivurOv or GameId.Romme => new RummyFaults(),
            GameId.Skat => new SkatFaults(),
            GameId.MauMau => new MauMauFaults(),
            GameId.Tarot => new TarotFaults(),
            GameId.Canasta => new CanastaFaults(),
            GameId.Spades => new SpadesFaults(),
            GameId.Backgammon => new BackgammonFaults(),
            _ => throw new ArgumentOutOfRangeException(nameof(game), game, "The fault runs do not know this game."),
        };

    /// <summary>The moments that a seed picks from, in turn.</summary>
    public abstract FaultMoment[] Moments { get; }

    /// <summary>The numbers of seats that a seed picks from.</summary>
    public virtual int[] Seats => [2];

    /// <summary>The table of a seed: by default the first, whose match is the shortest.</summary>
    public virtual string Table(bool hasTwoRounds) => SeatPlayer.FirstTable;

    /// <summary>
    /// The most seconds by which a fault may follow its moment when it does not wait for traffic, and among how many of
    /// the next packets it may strike when it does.
    /// </summary>
    public virtual (double Delay, int Packets) Reach(FaultMoment moment) =>
        moment switch
        {
            FaultMoment.Search => (3, 8),
            FaultMoment.Deal => (4, 2),
            FaultMoment.Drag => (0.1, 1),
            FaultMoment.RoundResult => (10, 1),
            FaultMoment.MatchEnd => (8, 4),
            FaultMoment.Purchase => (2, 8),
            _ => (0.3, 1),
        };

    /// <summary>
    /// The chips that the table shows at stake for the player's own seat, which a seat given up pays; null where the
    /// entry is all that a match stakes.
    /// </summary>
    public virtual long? StakeShown(HeadlessApp app) => null;

    /// <summary>
    /// A button of the game's own that leads on from a result once the table has let go of the match, which the
    /// shared ways on do not know; none by default.
    /// </summary>
    public virtual Button? WayOn(HeadlessApp app) => null;

    /// <summary>
    /// What the table shows that the server's state does not ask of the seat, such as a wish after a rejoin that no
    /// card called for, or a result while the server plays the next round; asked once the table has caught up with
    /// the server's steps.
    /// </summary>
    public IEnumerable<string> Unasked(HeadlessApp app, ServerTable table)
    {
        if (ShowsResult(app) && table.State.Referee.Waiting is { Kind: WaitKind.Move or WaitKind.Formality })
            yield return "a result while a round is played";
        foreach (var question in Questions(app, table).Where(question => question is { IsShown: true, IsAsked: false }))
            yield return question.Name;
    }

    /// <summary>The game's popups on show that the server's state asks of the seat, each to be answered with a tap.</summary>
    public IEnumerable<string> Asked(HeadlessApp app, ServerTable table) =>
        Questions(app, table)
            .Where(question => question is { IsShown: true, IsAsked: true, IsPopup: true })
            .Select(question => question.Name);

    /// <summary>Each question that the game may put to the seat: whether it is on show, and whether the server asks it.</summary>
    protected virtual IEnumerable<Question> Questions(HeadlessApp app, ServerTable table) => [];

    /// <summary>A popup, or a button of the table that may take more than one move to lead on.</summary>
    protected readonly record struct Question(string Name, bool IsShown, bool IsAsked, bool IsPopup = true);

    /// <summary>Whether the server waits for the seat's own move.</summary>
    protected static bool IsMove(ServerTable table) => table.WaitsForPlayer == WaitKind.Move;

    /// <summary>Whether the server waits for the seat's turn, its draw included, which is made at once for someone away.</summary>
    protected static bool IsTurn(ServerTable table) => table.WaitsForPlayer is WaitKind.Move or WaitKind.Formality;

    /// <summary>A button of that name that the pointer can reach.</summary>
    protected static bool Offers(HeadlessApp app, string button) => app.FindButton(button) is not null;

    /// <summary>Subscribes to the messages that mark the game's moments; called once the lobby stands.</summary>
    public virtual void Watch(HeadlessApp app, Action<FaultMoment> notice) { }

    /// <summary>The moments that the app stands at in this frame.</summary>
    public virtual IEnumerable<FaultMoment> Now(HeadlessApp app)
    {
        if (!app.IsOpen(nameof(UiCatalog.CoreGameScreen)))
            return [];

        return [FaultMoment.Deal, .. ShowsResult(app) ? [FaultMoment.RoundResult] : Own(app)];
    }

    /// <summary>The moments that the server stands at, asked in every tenth frame.</summary>
    public virtual IEnumerable<FaultMoment> NowOnServer(HeadlessApp app) =>
        app.AtServerTable(table => table.State.Referee.IsOver) ? [FaultMoment.MatchEnd] : [];

    /// <summary>The game's own moments in this frame, such as a bid or a trick.</summary>
    protected abstract IEnumerable<FaultMoment> Own(HeadlessApp app);

    /// <summary>The result of a round or of the match is on show.</summary>
    public bool ShowsResult(HeadlessApp app) => app.OpenViewNames.Any(ResultViews.Contains);

    private static readonly string[] ResultViews = ["RoundResultPopup", "RoundEndPopup", "FinalScorePopup"];

    /// <summary>A line for each place of the table, as the player sees it; the order of the lines does not count.</summary>
    public abstract IEnumerable<string> Shown(HeadlessApp app);

    /// <summary>The same lines, as the server has the table for the player's seat.</summary>
    public abstract IEnumerable<string> Due(HeadlessApp app, MatchState state, int seat);

    /// <summary>What the player does with a card that they held when the wire was cut.</summary>
    public virtual void LetGo(HeadlessApp app)
    {
        app.Stage.Input.ReleasePointer(app.Stage.Input.Pointer.Position);
        app.Wait(0.3);
    }

    /// <summary>A hand, whose order is its player's own business.</summary>
    protected static string Hand(IEnumerable<int> cards) => $"hand: {string.Join(' ', cards.Order())}";
}
