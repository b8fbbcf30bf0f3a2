/*
 * Tells which way a season's result moves a participant. Up is 0, so a status that was not set
 * reads as Up.
 */
namespace Orindel.Shared.Features.Leagues;

public enum PromotionStatus
{
    Up,
    Standing,
    Down,
}
