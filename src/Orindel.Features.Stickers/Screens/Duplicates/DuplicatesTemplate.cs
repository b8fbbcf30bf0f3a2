/*
 * Lays out the duplicates screen, with title bar, explanation, rank ladder and timeline, and hands
 * the parts to CollectionsDuplicatesScreenPresenter. The timeline starts without tiles: the
 * presenter fills the scroll content by calling the two tile factories.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.RewardTiles;

namespace Orindel.Features.Stickers.Screens.Duplicates;

internal static class DuplicatesTemplate
{
    public static Node Build()
    {
        var timeline = ScrollRow(out var scroll).Fill();
        // Each tile brings its own stretch of the progress bar, and a gap would break the line
        // between them.
        scroll.Content.Gap(0);
        return Screen(
                TitleBar(Title(out var title, "Collections.Duplicates.Title"), out var back, InfoButton(out var info)),
                Page(
                    Body("Collections.Duplicates.Explain").Tint(Palette.Mist),
                    RankLadder(out var ladder, Palette.Plum).MaxWidth(1200),
                    timeline
                )
            )
            .With(new InfoHeaderBarPresenter { HeaderText = title, CloseButton = back }, out var header)
            .With(
                new CollectionsDuplicatesScreenPresenter
                {
                    InfoHeaderBarPresenter = header,
                    InfoButton = info,
                    TimelineNoRewardPrefab = () => RewardTileWords.FirstRewardTile(out _),
                    TimelineRewardPrefab = () => RewardTileWords.RewardTile(out _),
                    ListContainer = scroll.Content,
                    DuplicateProgressBar = ladder,
                    ContentScrollRect = scroll,
                    ContentCanvasGroup = timeline,
                }
            );
    }
}
