/*
 * Shows a player's tournament result and runs the claim behind its button. Show fills the panel
 * and may run again for the same data when the player returns from the leaderboard. A press claims
 * the rewards from the backend, prepares the trophy's climb, and lets FlyRewards schedule the
 * flights. OnClose is raised once the last of these has had its time, or at once when the claim
 * fails or nothing flies.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Features.Tournaments.Trophies;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tournaments.Popups;

/// <summary>The final rank, the trophy and the rewards; its button claims them and flies them home.</summary>
public sealed class TournamentEndPopupResultPresenter : Component
{
    public const float HintDelay = 2;
    /// <summary>
    /// Gap between the starts of two flights: the first starts at 0, the second at 0.5, the third
    /// at 1.
    /// </summary>
    public const float FlightSpacing = 0.5f;
    /// <summary>
    /// Wait from the start of the trophy's flight to the start of its climb.
    /// </summary>
    public const float TrophyClimbDelay = 1;
    /// <summary>
    /// Extra time the popup stays open for the climb; it does not hold back later flights.
    /// </summary>
    public const float TrophyClimbLength = 2;
    public const float CloseDelay = 2;

    private TournamentEndPopupUiData? uiData;

    public required GenericButton CloseButton { get; init; }
    public required Node TapToCloseInfo { get; init; }
    public required GenericButton LeaderboardButton { get; init; }
    public required ItemListWidget ItemListWidget { get; init; }
    public required Label ResultText { get; init; }
    public required Animator Animator { get; init; }
    public required Node TrophyRewardTarget { get; init; }
    public required TrophyWidget TrophyWidget { get; init; }

    /// <summary>The tournament shown.</summary>
    public string? TournamentId => uiData?.TournamentId;

    public event Action OnClose = () => { };
    public event Action OnOpenLeaderboard = () => { };

    [Inject]
    private TournamentsFunctions Functions { get; set; } = null!;

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    [Inject]
    private ITrophyCollectionService Trophies { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Show(TournamentEndPopupUiData data, bool firstTime)
    {
        uiData = data;
        Node.Active = true;
        // The claim turns both buttons off, so each Show has to turn them on again.
        CloseButton.Interactable = true;
        LeaderboardButton.Interactable = true;
        var result = data.TournamentResult;
        // A player who played no game has no place to name, and a button that would collect nothing only closes.
        if (result.HasRanked)
            L10N.SetText(
                ResultText,
                "TournamentEndPopup.Rank",
                [Tournaments.GetRankText(result.FinalRank, result.TotalRanks, result.HasRanked)]
            );
        else
            L10N.SetText(ResultText, "TournamentEndPopup.NoRank");
        // Decides the label and the hint only. A press with nothing to collect still sends the
        // claim, then closes at once because no reward flies.
        var paysSomething = result.Rewards.Any(item => item.Amount > 0);
        CloseButton.SetLabel(paysSomething ? "TournamentEndPopup.Collect" : "Generic.Close");
        TapToCloseInfo.Active = false;
        // A trophy without a definition leaves the widget as it is.
        if (Trophies.GetTrophyDefinition(data.TournamentProgress.TrophyId) is { } definition)
            TrophyWidget.Init(definition, Trophies.GetMyTrophyProgress(data.TournamentProgress.TrophyId));
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        ItemListWidget.FillList(result.Rewards);
        Animator.SetTrigger("Start");
        if (!paysSomething)
            return;
        // On a first showing the hint waits for HintDelay; on a return from the leaderboard it is
        // there at once.
        TapToCloseInfo.Active = !firstTime;
        if (firstTime)
            this.After(HintDelay, () => TapToCloseInfo.Active = true);
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreated()
    {
        CloseButton.Clicked += () => OnCloseButton().Forget();
        LeaderboardButton.Clicked += () => OnOpenLeaderboard();
    }

    /// <summary>
    /// Claims once: the button stays off while the claim runs, and rewards fly and the trophy climbs only when the
    /// backend has paid them. A refused claim closes the popup, which the next check brings back.
    /// </summary>
    private async Task OnCloseButton()
    {
        // The button's own Interactable serves as the lock: a second press during a claim finds it
        // off and stops here.
        if (uiData is not { } data || !CloseButton.Interactable)
            return;
        (CloseButton.Interactable, LeaderboardButton.Interactable) = (false, false);
        TapToCloseInfo.Active = false;

        var trophyItem = data.TournamentResult.Rewards.FirstOrDefault(item =>
            item.Id == ItemConstants.TournamentTrophy
        );
        var trophyId = data.TournamentProgress.TrophyId;
        var definition = Trophies.GetTrophyDefinition(trophyId);
        // Read before the claim, since the climb has to start from the level held before the
        // reward. A player without progress starts from a default TrophyLevel.
        var before = Trophies.GetMyTrophyProgress(trophyId)?.TrophyLevel ?? new TrophyLevel();
        var answer = await Functions.ClaimTournamentReward(data.TournamentId);
        if (IsDestroyed)
            return;
        // A missing answer counts as a failure too, because null does not equal Success.
        if (answer?.ErrorCode != RequestErrorCode.Success)
        {
            OnClose();
            return;
        }

        if (trophyItem is not null && definition is not null)
        {
            // The end of the climb is worked out here from the old points, the amount won and the
            // points each level needs, not read back from the trophy service.
            var climb = LevelUpHelper.GetLevelUpResult(
                before.Level - 1,
                before.Points,
                (int)trophyItem.Amount,
                [.. definition.Levels.Select(level => level.PointsToNextLevel)]
            );
            // Only sets the start and end of the climb; Play follows from FlyRewards, so this must
            // come first.
            TrophyWidget.InitForAnimation(
                definition,
                before,
                new TrophyLevel { Level = climb.NewLevel, Points = climb.NewPoints }
            );
        }
        var (flights, extra) = FlyRewards();
        // Waits for all flights, the climb and a pause. Three flights, one of them the trophy,
        // give 2 + 3 * 0.5 + 2 = 5.5.
        if (flights == 0)
            OnClose();
        else
            _ = this.After(extra + flights * FlightSpacing + CloseDelay, () => OnClose());
    }

    /// <summary>Sends the currencies to their counters and the trophy to its widget; gives the flights and the extra wait.</summary>
    private (int Flights, float Extra) FlyRewards()
    {
        // Counts only boxes that fly, so skipped ones leave no gap. For SC, an item of another
        // kind and a trophy, the flights start at 0 and 0.5, the climb at 1.5, and the result is 2
        // flights with 2 extra.
        var (flights, extra) = (0, 0f);
        foreach (var box in ItemListWidget.ListItems)
        {
            // Empty boxes and amounts below 1 have nothing to send.
            if (box.GetItem() is not { Amount: >= 1 } item)
                continue;
            var start = flights * FlightSpacing;
            switch (item.Id)
            {
                // Currencies name no target of their own and fly to the default ones, unlike the
                // trophy, which is given TrophyRewardTarget.
                case ItemConstants.HC or ItemConstants.SC:
                    this.After(
                        start,
                        () =>
                            Bus.Publish(
                                new FlyingRewardsMessages.ShowDefaultOnTargets(
                                    item,
                                    box.GetTransform(),
                                    FlyingRewardsStyle.MultipleFew
                                )
                            )
                    );
                    flights++;
                    break;
                case ItemConstants.TournamentTrophy:
                    this.After(
                        start,
                        () =>
                            Bus.Publish(
                                new FlyingRewardsMessages.ShowTransforms(
                                    item,
                                    box.GetTransform(),
                                    TrophyRewardTarget,
                                    FlyingRewardsStyle.MultipleFew
                                )
                            )
                    );
                    // Timed from this flight's own start, so the climb follows the trophy wherever
                    // it stands in the list.
                    this.After(start + TrophyClimbDelay, () => TrophyWidget.Play());
                    extra += TrophyClimbLength;
                    flights++;
                    break;
            }
        }
        return (flights, extra);
    }
}
