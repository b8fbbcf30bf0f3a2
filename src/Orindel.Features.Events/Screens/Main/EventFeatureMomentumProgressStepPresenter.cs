/*
 * Draws one step of the momentum row from values that EventFeatureRewardsPresenter works out.
 * SetState sets the whole look, and ResetRemainingPoints later hides just the points.
 */
using System.Globalization;
using Orindel.Features.Events.Service;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Features.Events.Screens.Main;

/// <summary>One multiplier of a momentum event: lit once reached, and for the next one, the points still missing.</summary>
public sealed class EventFeatureMomentumProgressStepPresenter : Component
{
    public required TableModsIndicatorWidget Indicator { get; init; }
    public required Node ActiveLook { get; init; }
    public required Node RemainingPointsIndicator { get; init; }
    public required Label RemainingPointsText { get; init; }

    [Inject]
    private EventFeatureClientService Events { get; set; } = null!;

    public void SetState(bool active, bool isNextToUnlock, int index, long pointsToNext, long leagueMultiplier)
    {
        ActiveLook.Active = active;
        Indicator.SetTableModifier(TableModsType.LeagueRushPoints, leagueMultiplier);
        // The missing points show on the next step alone, and not at all when there are no active
        // events.
        RemainingPointsIndicator.Active = Events.GetActiveEvents() is not null && isNextToUnlock;
        // Set even while hidden. The invariant format adds no group separators: 1500 reads "1500".
        RemainingPointsText.Text =
            Events.GetActiveEventFontSprite() + pointsToNext.ToString("G", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Lets a finished event keep its steps on display without a goal to count towards.
    /// </summary>
    public void ResetRemainingPoints() => RemainingPointsIndicator.Active = false;
}
