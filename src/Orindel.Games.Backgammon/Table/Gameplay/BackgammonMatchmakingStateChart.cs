using Orindel.Frontend.Matchmaking;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Backgammon.Table.Gameplay;

/// <summary>
/// The shared match chart, with what the cube moved beyond the entry: taken off the balance when the match ends, and
/// added to the winner's chips, or taken from the loser's, in the match-end popup.
/// </summary>
public sealed class BackgammonMatchmakingStateChart : MatchmakingStateChart
{
    protected override void ApplyPreMatchEndModifier()
    {
        base.ApplyPreMatchEndModifier();
        if (Modifier(MatchModel.Match?.GameStatus) is { } modifier)
            Inventory.Inventory.FirstOrDefault(item => item.Id == ItemConstants.SC)?.Amount -= modifier.AdditionalStake;
    }

    protected override void ApplyRewardModifier(MatchMakingRequests.ResolveTicket.ResponsePayload payload)
    {
        base.ApplyRewardModifier(payload);
        if (payload.Match is not { } match || Modifier(match.GameStatus) is not { } modifier)
            return;

        var index = match.PlayerOrder.IndexOf(Cloud.GetCurrentUserId() ?? "");
        var won = index >= 0 && index < match.GameStatus.Places.Count && match.GameStatus.Places[index] == 0;
        payload
            .Rewards.FirstOrDefault(item => item.Id == ItemConstants.SC)
            ?.Amount += won ? modifier.AdditionalStake : -modifier.AdditionalStake;
    }

    private PlayerRewardModifier? Modifier(CoreGameStatus? status) =>
        status?.PlayerRewardModifiers.GetValueOrDefault(Cloud.GetCurrentUserId() ?? "");
}
