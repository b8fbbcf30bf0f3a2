/*
 * Builds the node tree of the missions help popup from the shared art kit. Build passes InfoPopup
 * a presenter for paging, the title and the three pages in reading order. Step and Prize make the
 * wells that fill the rows of the first and last pages, so a change to either shows in a whole
 * row.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Missions.Info;

/// <summary>How missions work, on three pages: tasks, points and the bar's rewards.</summary>
internal static class MissionsInfoScreenTemplate
{
    /// <summary>
    /// The order of the arguments is the order of the pages. The first and third are laid out here
    /// as columns named "Page", while InfoPage builds the second from its picture row and two text
    /// keys. Keys are plain strings that the compiler does not check; the reward ones are spelled
    /// "Rewardsitem", with a small i.
    /// </summary>
    public static Node Build() =>
        InfoPopup(
                new GenericPagesInfoScreenPresenter(),
                Title("Missions.InfoPopup.HowItWorksTitle"),
                Column(
                        Row(
                                Step(MaterialIconKind.CardsPlaying, "Missions.InfoPopup.HowItWorksTask1Description"),
                                Step(MaterialIconKind.ClipboardCheck, "Missions.InfoPopup.HowItWorksTask2Description")
                            )
                            .Gap(24)
                            .Wide()
                            .Flex(),
                        Body("Missions.InfoPopup.HowItWorksDescription").MaxWidth(1160)
                    )
                    .Named("Page")
                    .Gap(16),
                InfoPage(
                    Row(
                            Emblem(MaterialIconKind.StarFourPoints, Palette.Gold, 220),
                            Body("Missions.InfoPopup.TaskDescription").MaxWidth(700)
                        )
                        .Gap(40),
                    "Missions.InfoPopup.PointsTitle",
                    "Missions.InfoPopup.PointsDescription"
                ),
                Column(
                        Heading("Missions.InfoPopup.RewardsTitle"),
                        Row(
                                Prize(MaterialIconKind.PokerChip, Palette.Gold, "Missions.InfoPopup.Rewardsitem1Title"),
                                Prize(
                                    MaterialIconKind.ClipboardCheck,
                                    Palette.Go,
                                    "Missions.InfoPopup.Rewardsitem2Title"
                                ),
                                Prize(MaterialIconKind.Trophy, Palette.Sky, "Missions.InfoPopup.Rewardsitem3Title"),
                                Prize(MaterialIconKind.Crown, Palette.Plum, "Missions.InfoPopup.Rewardsitem4Title")
                            )
                            .Gap(24)
                            .Wide()
                            .Flex(),
                        Body("Missions.InfoPopup.RewardsDescription").MaxWidth(1160)
                    )
                    .Named("Page")
                    .Gap(16)
            )
            .HeaderColor(Palette.Go);

    /// <summary>
    /// The text box has a fixed height of 200 and is aligned to the top, so that descriptions of
    /// different lengths keep the two wells alike.
    /// </summary>
    private static Node Step(MaterialIconKind icon, string key) =>
        Well(Emblem(icon, Palette.Go, 180), Body(key).Top().Wide().Height(200)).Flex().Tall();

    /// <summary>
    /// The emblem is 150 against 180 in Step, because four of these share a row instead of two; the
    /// caller picks the colour to tell the rewards apart.
    /// </summary>
    private static Node Prize(MaterialIconKind icon, Color color, string key) =>
        Well(Emblem(icon, color, 150), Strong(key).Wide()).Flex().Tall();
}
