/*
 * Builds the node trees of the league popups and attaches the presenters that drive them. Builders
 * hand out the controls a presenter needs through out variables, which are then set on it as
 * properties, so a part must be built before the presenter that takes it. The unlock and table
 * tile popups share one mask size, and small private helpers draw the pictures of the info pages.
 */
using Orindel.Art.Items;
using Orindel.Art.People;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Controls;
using InfoScreens = Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Leagues.Info;

/// <summary>The league's info, benefits and onboarding popups.</summary>
internal static class LeagueInfoTemplates
{
    /// <summary>
    /// Sizes the ring and the hole round the league's button, and is also passed to the table tile
    /// spotlight, so a change affects both onboarding steps.
    /// </summary>
    private const float MaskSize = 132;

    public static Node InfoPopup() =>
        InfoScreens.InfoWords.InfoPopup(
            new LeagueInfoPopupPresenter(),
            Title("LeagueInfoPopup.Header"),
            InfoPage(Divisions(), "LeagueInfoPopup.Page1.Title", "LeagueInfoPopup.Page1.Text"),
            InfoPage(Zones(), "LeagueInfoPopup.Page2.Title", "LeagueInfoPopup.Page2.Text"),
            InfoPage(
                Row(
                        Picture(Badges.Shield(Badges.RankColor(3), MaterialIconKind.Trophy), 220),
                        Emblem(MaterialIconKind.Gift, Palette.Gold, 200)
                    )
                    .Gap(48),
                "LeagueInfoPopup.Page3.Title",
                "LeagueInfoPopup.Page3.Text"
            )
        );

    public static Node RankBenefitsPopup()
    {
        // Built before the popup because the header takes its close button.
        var corner = CloseButton(out var close);
        return Popup(
                1200,
                Title().AsInfoHeader(close, out var header),
                corner,
                BenefitTemplates
                    .TierTable(out var table)
                    .Wide()
                    .With(new LeagueRankBenefitsPopupRewardsPresenter { EconomyScalingWidget = table }, out var rewards)
            )
            .HeaderColor(Palette.Gold.Darker(0.2f))
            .With(new LeagueRankBenefitsPopupPresenter { InfoHeaderBarPresenter = header, RewardsPresenter = rewards });
    }

    /// <summary>A ring round the league's button in the bottom bar, a hand above it and the host's words beside.</summary>
    public static Node UnlockOnboardingPopup()
    {
        // The ring is 132 * 1.6 = 211.2 wide and the cutout gets 132 * 0.8 = 105.6, half of that.
        // Change both factors together to keep the hole fitted to the ring.
        var ring = Shape(Shapes.Ring(6), Palette.Gold).Size(MaskSize * 1.6f).Named("Ring").Pulsing();
        // The cutout follows the ring node, and clicks in the hole are held back, so the player
        // goes on with the continue button.
        var shade = new CutoutOverlay
        {
            Color = Palette.Dim,
            Cutouts = [new Cutout(ring, MaskSize * 0.8f, LetsClicksThrough: false)],
        };
        var hand = Emblem(MaterialIconKind.HandPointingDown, Palette.Paper, 120).Named("Hand").At(0, 150);
        // Ring, hand and speech bubble hang on one node, so the presenter moves them together by
        // placing this node on the league's button.
        var pointer = new Node(
            "Pointer",
            ring,
            hand,
            OnboardingSpeechBubbleTemplate.SpeechBubble(out _, "LeagueUnlockOnboarding.Speech", 760).At(520, 200)
        )
            // The bob moves the hand away from its place, which already stands it on the ring.
            .With(new ClipPlayer(Clip(0.9f).MoveY(hand, (0, 0), (0.45f, 26), (0.9f, 0)).Loop()))
            .Size(0);
        // The presenter gets the pointer as well as the button, since the place of the league's
        // button is looked up when the popup receives its data.
        return Overlay(
                Overlay().With(shade),
                pointer,
                PrimaryButton(out var next, "Generic.Continue").Dock(Edge.BottomRight, 120, 176)
            )
            .FadesInAndOut()
            .With(new LeagueUnlockOnboardingPopupPresenter { ContinueButton = next, ButtonPointer = pointer });
    }

    public static Node TableTileOnboardingPopup() =>
        TableTileSpotlight
            .Popup("LeagueTableTileOnboarding.Speech", 820, MaskSize, out var next, out var highlights)
            .With(new LeagueTableTileOnboardingPopupPresenter { ContinueButton = next, Highlights = highlights });

    /// <summary>
    /// The shields grow with the division, from 100 + 1 * 24 = 124 to 100 + 5 * 24 = 220, and stand
    /// on a common lower edge.
    /// </summary>
    private static Node Divisions() =>
        Row([
                .. Enumerable
                    .Range(1, 5)
                    .Select(division =>
                        Picture(Badges.Shield(Badges.RankColor(division), MaterialIconKind.Trophy), 100 + division * 24)
                    ),
            ])
            .Gap(24)
            .AlignItems(Align.End);

    /// <summary>
    /// Uses the same colours, icons and text keys as the leaderboard's dividers; keep the two in
    /// step so that the explanation matches the list.
    /// </summary>
    private static Node Zones() =>
        Column(
                Zone(Palette.Go, MaterialIconKind.ChevronDoubleUp, "League.Zone.Promotion"),
                Zone(Palette.Sky, MaterialIconKind.Equal, "League.Zone.Standing"),
                Zone(Palette.Berry, MaterialIconKind.ChevronDoubleDown, "League.Zone.Demotion")
            )
            .Gap(16)
            .Width(720);

    private static Node Zone(Color color, MaterialIconKind icon, string key) =>
        Pill(color, Icon(icon, 48), Strong(key).Flex()).Wide().Height(96);
}
