using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Matches.Refereeing;

/// <summary>
/// Runs the rules of one match, a step at a time. It reads no clock, and the same setup and calls always lead to the
/// same state: that is how a stored match comes back to life.
/// </summary>
public interface IReferee
{
    bool IsOver { get; }

    /// <summary>Who must move next; null when the game goes on by itself with <see cref="Proceed"/>.</summary>
    Wait? Waiting { get; }

    Announcement Proceed();

    /// <summary>
    /// Plays a move, all its actions or none of them, or refuses it and changes nothing. The bytes may be anything at
    /// all. An answer of one of several seats that are asked together is accepted silently, with no announcement,
    /// until the last one comes.
    /// </summary>
    Ruling Judge(Move move);

    /// <summary>A legal move for a seat that is waited for. Changes nothing.</summary>
    IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover);

    /// <summary>
    /// The seat's pending turn as it stands, told to that seat alone. It is sent when a client that is waited for
    /// reconnects, as its table may show a move that was lost with the connection. Null when the seat has nothing
    /// that could have been lost, such as a confirmation.
    /// </summary>
    Announcement? Remind(int seat);

    /// <summary>
    /// The seat's pending turn, told again because its time was renewed for a player who came back near its end. The
    /// steps carry the new deadline. By default that is the reminder.
    /// </summary>
    Announcement? Renew(int seat) => Remind(seat);

    /// <summary>
    /// Whether the seat's latest news is still to be answered, so that a rejoining client is shown it rather than
    /// replayed past it. By default that is a result on show.
    /// </summary>
    bool IsPending(int seat) => IsOver || Waiting is { Kind: WaitKind.Confirmation } wait && wait.Seats.Contains(seat);

    /// <summary>
    /// Whether a turn that has run out waits for the answer of a player who is asked whether they are there, before
    /// anything is played for them. A game whose table gives the turn back as it stood says so; by default the stand-in
    /// plays at once.
    /// </summary>
    bool WaitsForAnswer => false;

    /// <summary>
    /// A human has left for good, or lost the seat to a bot after missing turns. A referee that ends the match there
    /// says so with the last step; null lets a bot play on in the seat.
    /// </summary>
    Announcement? Resign(int seat) => null;

    /// <summary>Writes the scores and places as they stand.</summary>
    void Report(CoreGameStatus status);

    /// <summary>What each seat achieved, read when the match is settled.</summary>
    MatchResult Result { get; }
}
