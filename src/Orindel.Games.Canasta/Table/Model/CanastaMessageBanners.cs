/*
 * Ties each announcement of the table to one entry of a banner popup. The template names every
 * entry after an enum member through nameof, so the names, not the numbers, link the two, and a
 * new member needs an entry of its own here.
 */
using Orindel.Art;
using Orindel.Frontend.Ui.Kit.Banners;

namespace Orindel.Games.Canasta.Table.Model;

public enum CanastaMessageBanners
{
    Neutral = 0,
    YouStart = 1,
    TeamPlayerStarts = 2,
    TeamPlayerGoingOut = 3,
    YouGoingOut = 4,
    Opponent = 5,
}

internal static class CanastaMessageBannerTemplate
{
    /// <summary>
    /// YouGoingOut alone is built with Cheer; the two partner announcements share one colour.
    /// </summary>
    public static Node Build() =>
        MessageBannerPopupTemplate.Of(
            MessageBannerPopupTemplate.Band(nameof(CanastaMessageBanners.Neutral), Palette.Night),
            MessageBannerPopupTemplate.Band(nameof(CanastaMessageBanners.YouStart), Palette.Sky),
            MessageBannerPopupTemplate.Band(nameof(CanastaMessageBanners.TeamPlayerStarts), Palette.Go),
            MessageBannerPopupTemplate.Band(nameof(CanastaMessageBanners.TeamPlayerGoingOut), Palette.Go),
            MessageBannerPopupTemplate.Cheer(nameof(CanastaMessageBanners.YouGoingOut), Palette.Berry),
            MessageBannerPopupTemplate.Band(nameof(CanastaMessageBanners.Opponent), Palette.Night)
        );
}
