using Orindel.Shared.Definitions.Stickers;

namespace Orindel.Server.GameDesign.Stickers;

/// <summary>
/// One calendar of four-week seasons for every game, long enough to cover any clock the server meets. The seasons
/// take turns between the albums' time slots.
/// </summary>
internal static class StickerCalendar
{
    public static readonly DateTime FirstStart = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly TimeSpan Length = TimeSpan.FromDays(28);
    public const int Seasons = 400;

    public static StickerSeasonDefinition[] Create() =>
        [
            .. Enumerable
                .Range(0, Seasons)
                .Select(index => new StickerSeasonDefinition
                {
                    SeasonId = index + 1,
                    TimeSlotId = StickerAlbums.TimeSlots[index % StickerAlbums.TimeSlots.Length],
                    StartDate = FirstStart + index * Length,
                    EndDate = FirstStart + (index + 1) * Length,
                    ItemValueInterpolationStartHour = 24 * 7,
                    ItemValueInterpolationEndHour = 24 * 21,
                }),
        ];
}
