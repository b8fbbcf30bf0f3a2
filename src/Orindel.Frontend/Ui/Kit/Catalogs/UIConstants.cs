/*
 * Holds fixed durations, in seconds, for progress bar and reward animations.
 */
namespace Orindel.Frontend.Ui.Kit.Catalogs;

public static class UIConstants
{
    public const float ProgressBarLvlUpAnimTimeSecs = 2;
    public const float ProgressBarMoveAnimTimeSecs = 1.1f;
    public const float RewardFlyTimeSecs = 2.5f;
}
