using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Matchmaking;
using Wait = Orindel.Server.Matches.Refereeing.Wait;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A referee whose other seats take their time over each move, as people at the table do: while one of them is on
/// turn, the server sends the player nothing.
/// </summary>
internal sealed class UnhurriedOpponents(TimeSpan thinking) : IReferee
{
    private IReferee real = null!;
    private volatile int playerSeat = -1;

    /// <summary>Until it is set, every seat goes at the game's own pace.</summary>
    public int PlayerSeat
    {
        set => playerSeat = value;
    }

    public IReferee Wrap(IReferee referee)
    {
        real = referee;
        return this;
    }

    public bool IsOver => real.IsOver;

    public Wait? Waiting =>
        real.Waiting is { } wait && playerSeat >= 0 && !wait.Seats.Contains(playerSeat)
            ? wait with
            {
                Thinking = thinking,
            }
            : real.Waiting;

    public Announcement Proceed() => real.Proceed();

    public Ruling Judge(Move move) => real.Judge(move);

    public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover) => real.ChooseAction(seat, mover);

    public Announcement? Remind(int seat) => real.Remind(seat);

    public Announcement? Renew(int seat) => real.Renew(seat);

    public bool IsPending(int seat) => real.IsPending(seat);

    public bool WaitsForAnswer => real.WaitsForAnswer;

    public Announcement? Resign(int seat) => real.Resign(seat);

    public void Report(CoreGameStatus status) => real.Report(status);

    public MatchResult Result => real.Result;
}
