using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;

namespace Orindel.Server.Matches;

/// <summary>A step in one seat's log.</summary>
/// <param name="News">Null for a step that only carries news of the player's status.</param>
internal sealed record LoggedStep(int Index, int About, DateTime Time, TurnTime Turn, SeatNews? News, bool ByHuman)
{
    public CoreGameStep For(int seat, bool isInstant)
    {
        var step = new CoreGameStep
        {
            Index = Index,
            PlayerIndex = About,
            TargetPlayerIndex = seat,
            Messages = News is null ? [] : [.. News.Messages.Select(message => message(Turn))],
            WasRequestedByHuman = ByHuman,
            TimeStamp = Time,
            MoveInstant = isInstant,
        };
        News?.Complete?.Invoke(step, Turn);
        return step;
    }
}
