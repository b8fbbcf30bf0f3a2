/*
 * Plays a match directly against the referee, without server or clock. Each action goes through
 * Try, which has the referee judge it and passes the resulting news to the mirrors at the seats.
 * Tell then lets the referee proceed until it waits for a seat or the match is over.
 */
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Rummy.Tests.Server;

/// <summary>A referee with a mirror at every seat, and no host in between.</summary>
internal sealed class RefereeTable
{
    private static readonly TurnTime anyTime = new(DateTime.UnixEpoch, TimeSpan.Zero);

    public RefereeTable(CoreGameDefinition definition, ulong seed = 1, GameId game = GameId.VivurOv)
    {
        Seats = [.. Enumerable.Range(0, definition.NumberOfPlayers).Select(_ => new TableMirror())];
        Referee = new RummyRules().CreateReferee(
            new(game, definition, seed, [.. Seats.Select(_ => CoreGamePlayerStatus.HumanActive)], [])
        );
        // There is no news yet; this call makes the referee proceed to the first decision.
        Tell(null);
    }

    public IReferee Referee { get; }
    public TableMirror[] Seats { get; }
    public TableMirror Player => Seats[0];
    /// <summary>
    /// Needs a referee that is waiting for somebody.
    /// </summary>
    public int Next => Referee.Waiting!.Seats[0];

    public bool Try(byte[] action, int seat = 0, Mover mover = Mover.Player, bool isStale = false)
    {
        var ruling = Referee.Judge(new(seat, action, mover, isStale));
        Tell(ruling.Announcement);
        return ruling.IsAccepted;
    }

    public void Play(byte[] action) => Assert.True(Try(action));

    public void AutoMove(Mover mover = Mover.Bot) =>
        Assert.True(Try(Assert.Single(Referee.ChooseAction(Next, mover)), Next, mover));

    public void LetTheOthersPlay()
    {
        while (Next != 0)
            AutoMove();
    }

    /// <summary>
    /// The position in News is the seat number, and a null entry means that the seat hears nothing.
    /// </summary>
    private void Tell(Announcement? announcement)
    {
        foreach (var (seat, news) in (announcement?.News ?? []).Index())
        {
            foreach (var message in news?.Messages ?? [])
                Seats[seat].Hear(message(anyTime));
        }

        // Recurses, because proceeding can itself bring news and leave nobody to wait for.
        if (Referee is { IsOver: false, Waiting: null })
            Tell(Referee.Proceed());
    }
}
