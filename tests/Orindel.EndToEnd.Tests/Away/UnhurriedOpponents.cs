using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Wait = Orindel.Server.Matches.Refereeing.Wait;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A referee whose other seats take their time over each move, as people at the table do: while one of them is on
/// turn, the server sends the player nothing.
/// </summary>
internal sealed class UnhurriedOpponents(TimeSpan thinking) : RefereeDecorator
{
    private volatile int playerSeat = -1;

    /// <summary>Until it is set, every seat goes at the game's own pace.</summary>
    public int PlayerSeat
    {
        set => playerSeat = value;
    }

    public override Wait? Waiting =>
        Inner.Waiting is { } wait && playerSeat >= 0 && !wait.Seats.Contains(playerSeat)
            ? wait with
            {
                Thinking = thinking,
            }
            : Inner.Waiting;
}
