/*
 * Builds the pill that sums up a declared game and returns its node, with the view that drives it
 * as an out parameter. Each of the three parts carries its own component, and the view holds all
 * three, so that its Show can fill or hide them one by one.
 */
using Orindel.Frontend.Ui.Kit.DeckWidgets;

namespace Orindel.Games.Skat.Screens.Players;

/// <summary>A dark pill beside the declarer: the game's suit or badge, its level's badge, and the bid.</summary>
internal static class AnnouncementInfoListTemplate
{
    private const float BadgeSize = 48;

    public static Node Build(out AnnouncementInfoListView list)
    {
        // The badge and the suit share one place in the stack, and the item switches between them.
        // It sits on the stack, not on either picture, so it can also hide both at once.
        var game = Stack(Picture(out var image, BadgeSize), SuitPicture(out var suit, size: BadgeSize))
            .Named("AnnouncementInfoGameTypeItem")
            .With(new AnnouncementInfoGameTypeItem { Image = image, SuitIcon = suit }, out var gameItem);
        var level = Picture(out var levelImage, BadgeSize)
            .Named("AnnouncementInfoMultiplierItem")
            .With(new AnnouncementInfoMultiplierItem { Image = levelImage }, out var levelItem);
        var bid = Small(out var value)
            .Tint(Palette.Gold)
            .Named("AnnouncementInfoBiddingValueItem")
            .With(new AnnouncementInfoBiddingValueItem { ValueText = value }, out var bidItem);
        return Pill(Palette.Night.WithAlpha(0.9f), Row(game, level, bid).Gap(6))
            .Pad(10, 4)
            .Named("AnnouncementInfo")
            .ClickThrough()
            .With(
                new AnnouncementInfoListView
                {
                    AnnouncementInfoGameTypeItem = gameItem,
                    AnnouncementInfoMultiplierItem = levelItem,
                    AnnouncementInfoBiddingValueItem = bidItem,
                },
                out list
            );
    }
}
