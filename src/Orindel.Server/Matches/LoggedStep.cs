using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;

namespace Orindel.Server.Matches;

/// <summary>A step in one seat's log.</summary>
/// <param name="Message">Null for a step that only carries news of the player's status.</param>
internal sealed record LoggedStep(
    int Index,
    int About,
    DateTime Time,
    TurnTime Turn,
    Func<TurnTime, byte[]>? Message,
    bool ByHuman
)
{
    public CoreGameStep For(int seat, bool isInstant) =>
        new()
        {
            Index = Index,
            PlayerIndex = About,
            TargetPlayerIndex = seat,
            Messages = Message is null ? [] : [Message(Turn)],
            WasRequestedByHuman = ByHuman,
            TimeStamp = Time,
            MoveInstant = isInstant,
        };
}
