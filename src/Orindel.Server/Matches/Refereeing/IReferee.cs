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

    /// <summary>Plays a move, or refuses it and changes nothing. The bytes may be anything at all.</summary>
    Ruling Judge(Move move);

    /// <summary>A legal action for a seat that is waited for. Changes nothing.</summary>
    byte[] ChooseAction(int seat, Mover mover);

    /// <summary>Writes the scores and places as they stand.</summary>
    void Report(CoreGameStatus status);
}
