/*
 * Describes a season by its dates, its time slot and the hours that bound the interpolation of
 * sticker values.
 */
namespace Orindel.Shared.Definitions.Stickers;

public sealed class StickerSeasonDefinition
{
    public int SeasonId { get; set; }

    /// <summary>Picks the albums of the season.</summary>
    public int TimeSlotId { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
    public int ItemValueInterpolationStartHour { get; set; }
    public int ItemValueInterpolationEndHour { get; set; }
}
