using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Testing.Games;

/// <summary>
/// A referee that hands every call to the one it wraps, those with a default answer too, so that a test which changes
/// one thing about a table overrides that alone and otherwise plays the game's own rules.
/// </summary>
public abstract class RefereeDecorator(IReferee? inner = null) : IReferee
{
    private IReferee? inner = inner;

    protected IReferee Inner => inner ?? throw new InvalidOperationException("No referee is wrapped yet.");

    /// <summary>Wraps a referee that is made after the decorator, as a table's is.</summary>
    public IReferee Wrap(IReferee referee)
    {
        inner = referee;
        return this;
    }

    public virtual bool IsOver => Inner.IsOver;

    public virtual Wait? Waiting => Inner.Waiting;

    public virtual Announcement Proceed() => Inner.Proceed();

    public virtual Ruling Judge(Move move) => Inner.Judge(move);

    public virtual IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover) => Inner.ChooseAction(seat, mover);

    public virtual Announcement? Remind(int seat) => Inner.Remind(seat);

    public virtual Announcement? Renew(int seat) => Inner.Renew(seat);

    public virtual bool IsPending(int seat) => Inner.IsPending(seat);

    public virtual bool WaitsForAnswer => Inner.WaitsForAnswer;

    public virtual Announcement? Resign(int seat) => Inner.Resign(seat);

    public virtual void Report(CoreGameStatus status) => Inner.Report(status);

    public virtual MatchResult Result => Inner.Result;
}
