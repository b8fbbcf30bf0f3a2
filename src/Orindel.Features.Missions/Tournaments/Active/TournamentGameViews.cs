using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tournaments.Active;

/// <summary>A game's tile on the timeline.</summary>
public interface ITournamentGameView
{
    /// <summary>Where a reward that the game won starts its flight.</summary>
    Node GetFlyingRewardSource();
}

/// <summary>What every tile shows: the game's number and the trophy points it can win.</summary>
public abstract class TournamentGameView : Component, ITournamentGameView
{
    public required Label GameNumber { get; init; }
    public required Label TrophyRewardText { get; init; }
    public required Node TrophyRewardContainer { get; init; }
    public required Node FlyingRewardSource { get; init; }

    public Node GetFlyingRewardSource() => FlyingRewardSource;

    /// <summary>The first trophy item among the game's rewards.</summary>
    public static ItemDefinition? TrophyReward(TournamentGame game) =>
        game.Rewards.FirstOrDefault(reward => reward.Id == ItemConstants.TournamentTrophy);

    /// <summary>
    /// The trophy points that a game won paid: those the game was booked with, fewer than the win's when a tie for
    /// first shared them. A game booked without its rewards shows the win's.
    /// </summary>
    public static Item? PaidTrophy(TournamentGame game, TournamentGameProgress progress)
    {
        if (progress.Rank != 0)
            return null;
        if (progress.Rewards.Items.Count == 0)
            return TrophyReward(game).ToItem();
        return progress.Rewards.Items.GetSummedAmount(ItemConstants.TournamentTrophy) is > 0 and var points
            ? new(ItemConstants.TournamentTrophy, points)
            : null;
    }

    protected void Init(int gameIndex, Item? reward)
    {
        GameNumber.Text = (gameIndex + 1).GetFormattedNumber();
        TrophyRewardContainer.Active = reward is not null;
        if (reward is not null)
            TrophyRewardText.Text = LocaKeyHelper.GetItemIconAmountText(reward);
    }
}

/// <summary>A game played: its points, and the trophy points that it paid if it was won.</summary>
public sealed class TournamentPreviousGameView : TournamentGameView
{
    public required Label PointsText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(int gameIndex, TournamentGame game, TournamentGameProgress progress)
    {
        Init(gameIndex, PaidTrophy(game, progress));
        L10N.SetText(
            PointsText,
            "TournamentsScreen.Active.Tile.Points",
            [progress.Score.GetFormattedNumber()],
            progress.Score
        );
    }
}

/// <summary>The game to play next, with its play button.</summary>
public sealed class TournamentCurrentGameView : TournamentGameView
{
    public required GenericButton Button { get; init; }

    public void Init(int gameIndex, TournamentGame game) => Init(gameIndex, TrophyReward(game).ToItem());
}

/// <summary>A game after the next one.</summary>
public sealed class TournamentNextGameView : TournamentGameView
{
    public void Init(int gameIndex, TournamentGame game) => Init(gameIndex, TrophyReward(game).ToItem());
}
