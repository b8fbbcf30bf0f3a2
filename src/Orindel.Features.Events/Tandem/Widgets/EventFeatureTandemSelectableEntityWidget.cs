/*
 * Shows a pet in a stage chosen by the caller instead of the stage the player has reached. Build
 * puts the widget on a pet window with the choice as init values, and OnEnabled turns the choice
 * into a made-up progress for the inherited Apply. Without a running tandem season, or with no
 * pets in it, nothing is shown.
 */
using Orindel.Features.Events.Service;
using Orindel.Features.Events.Tandem.Main;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Tandem.Widgets;

/// <summary>
/// The member names are lookup keys: OnEnabled finds the pet's progress by ToString, so they must
/// match the keys of PetProgresses.
/// </summary>
public enum PetToShowType
{
    Bird = 0,
    Cat = 1,
    Dog = 2,
    Fish = 3,
}

public enum PetStageType
{
    PETSTAGE_1 = 0,
    PETSTAGE_2 = 1,
    PETSTAGE_3 = 2,
    PETSTAGE_4 = 3,
    PETSTAGE_5 = 4,
}

/// <summary>
/// A pet of the running tandem run in a stage of the page's choosing, as the introduction shows it; frozen, it holds
/// the pose at the end of its idle.
/// </summary>
public sealed class EventFeatureTandemSelectableEntityWidget : EventFeatureTandemEntityWidget
{
    public bool FreezeAnimation { get; init; }
    public PetToShowType PetToShow { get; init; }
    public PetStageType PetStage { get; init; }

    [Inject]
    private EventFeatureClientService Events { get; set; } = null!;

    protected override void OnEnabled()
    {
        if (Events.GetEventFeatureProgress().TandemEventCurrentSeasonProgresses.FirstOrDefault() is not { } tandem)
            return;
        // A pet missing from this run is replaced by the first one it has.
        var pet =
            tandem.PetProgresses.GetValueOrDefault(PetToShow.ToString())
            ?? tandem.PetProgresses.Values.FirstOrDefault();
        if (pet is null)
            return;
        // Stages count from 0 here but ranks from 1: PETSTAGE_3 is 2, which gives rank 3 and the
        // state "Idle T3".
        var stage = (int)PetStage + 1;
        Apply(
            tandem.EventInstanceId ?? "",
            new PetProgress
            {
                PetType = pet.PetType,
                PetMilestoneRewardRankIncreasedPrecision = new() { Rank = stage },
            }
        );
        if (!FreezeAnimation || Entity is not { } entity)
            return;
        // Stops the clock and then places the pet directly in its idle, skipping the pop of the
        // enter state.
        entity.Animator.Speed = 0;
        entity.Animator.Play($"Idle T{stage}", 1);
    }

    public static Node Build(PetToShowType pet, PetStageType stage, float size, bool freeze = true) =>
        TandemCameraWidget
            .Build(out var camera, size)
            .With(
                new EventFeatureTandemSelectableEntityWidget
                {
                    TandemCameraWidget = camera,
                    PetToShow = pet,
                    PetStage = stage,
                    FreezeAnimation = freeze,
                }
            );
}
