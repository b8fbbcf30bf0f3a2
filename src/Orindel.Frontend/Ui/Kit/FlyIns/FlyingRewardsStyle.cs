/*
 * The presenter's Flight derives icon count, scale, scatter and amount text from these values.
 */
namespace Orindel.Frontend.Ui.Kit.FlyIns;

public enum FlyingRewardsStyle
{
    SingleWithoutText,
    SingleWithText,
    MultipleFew,
    MultiplePlenty,
    SingleBigWithoutText,
    SingleBigWithText,
    SingleDirectWithoutText,
    SingleDirectWithText,
}
