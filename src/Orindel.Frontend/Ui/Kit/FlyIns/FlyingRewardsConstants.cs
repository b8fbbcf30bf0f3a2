namespace Orindel.Frontend.Ui.Kit.FlyIns;

public static class FlyingRewardsConstants
{
    /// <summary>Seconds until the first icon arrives.</summary>
    public const float Duration = 1.6f;
}
