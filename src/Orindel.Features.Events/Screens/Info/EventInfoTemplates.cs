/*
 * Builds the info popups for the single home, community, momentum and avatar frame events. Each
 * method creates its presenter, a title and the pages, and lets InfoWords.InfoPopup join them.
 * Where a presenter fills widgets at opening, the method first builds those widgets and gives the
 * same instances to both the presenter and the page.
 */
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.People;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Screens.Info;

public static class EventInfoTemplates
{
    /// <summary>
    /// Three pages of fixed content, so the presenter is created without any widgets to fill.
    /// </summary>
    public static Node SingleHome() =>
        InfoWords.InfoPopup(
            new SingleHomeEventInfoScreenPresenter(),
            Title("EventFeature.InfoScreen.Title"),
            InfoWords.InfoPage(
                Emblem(Kind.CardsPlaying, Palette.Go, 200),
                "EventFeature.Onboarding.tile_title",
                "EventFeature.InfoScreen.page1"
            ),
            InfoWords.InfoPage(
                Emblem(Kind.FlagCheckered, Palette.Sky, 200),
                "EventFeature.MainScreen.Rewards",
                "EventFeature.InfoScreen.page2"
            ),
            InfoWords.InfoPage(
                Emblem(Kind.Trophy, Palette.Gold, 200),
                "RewardTile.GrandPrize",
                "EventFeature.InfoScreen.page3"
            )
        );

    /// <summary>
    /// Fixed content again, but in two pages; the presenter contributes just the closing behaviour
    /// of its base.
    /// </summary>
    public static Node Community() =>
        InfoWords.InfoPopup(
            new CommunityEventInfoScreenPresenter(),
            Title("CommunityEvent.Generic.Title"),
            InfoWords.InfoPage(
                Emblem(Kind.AccountGroup, Palette.Sky, 200),
                "CommunityEvent.Progress",
                "CommunityEvent.InfoScreen.page1"
            ),
            InfoWords.InfoPage(
                Emblem(Kind.ImageFilterHdr, Palette.Go, 200),
                "EventFeature.MainScreen.Rewards",
                "CommunityEvent.InfoScreen.page2"
            )
        );

    public static Node Momentum()
    {
        // Built ahead of the popup because the presenter's required properties need both
        // indicators. They carry no value yet: OnBeforeOpen sets the starting multiplier on the
        // smaller one and the highest on the larger one.
        var multipliers = Row(
                ModifierIcon(out var low, 140),
                Icon(Kind.ChevronDoubleRight, 96).Tint(Palette.Gold),
                ModifierIcon(out var high, 200)
            )
            .Gap(32);
        // The row of multipliers takes the place that an emblem has on the first page.
        return InfoWords.InfoPopup(
            new EventFeatureMomentumInfoScreenPresenter
            {
                MomentumMultiplierWidgetLow = low,
                MomentumMultiplierWidgetHigh = high,
            },
            Title("MomentumEvent.Title"),
            InfoWords.InfoPage(
                Emblem(Kind.CardsPlaying, Palette.Amber, 200),
                "EventFeature.Onboarding.tile_title",
                "MomentumEvent.InfoScreen.page1"
            ),
            InfoWords.InfoPage(multipliers, "MomentumEvent.Tile.reward_current", "MomentumEvent.InfoScreen.page2")
        );
    }

    public static Node Frame()
    {
        // The node goes on the page and the widget to the presenter, which chooses the frame when
        // the popup opens.
        var frame = AvatarWords.AvatarFrame(out var widget, 260);
        return InfoWords.InfoPopup(
            new AvatarFrameInfoScreenPresenter { AvatarFrameWidget = widget },
            Title("VanityItems.AvatarFrames.Title.generic"),
            InfoWords.InfoPage(frame, "EventFeature.MainScreen.Rewards", "EventFeature.AvatarFrameInfoScreen.Text")
        );
    }
}
