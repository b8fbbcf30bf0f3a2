/*
 * Builds the node tree of the trophy rank-up popup and hands its parts to the presenter. Two
 * alternative layouts, with and without the info text, are stacked over the same spinning rays,
 * and the presenter shows one of them. The out variables collect the controls as the tree is
 * built, so the presenter has to be created last.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Features.Tournaments.Trophies;

namespace Orindel.Features.Missions.Tournaments.Trophies;

internal static class TournamentTrophyRankUpPopupTemplate
{
    private const float TrophySize = 240;

    public static Node Build()
    {
        var rays = Sunburst(560, Palette.Gold).Spinning();
        var withInfo = Column(
                TrophyTemplates.Trophy(out var withText, TrophySize, 420),
                Body(out var info).Wrapping().MaxWidth(760)
            )
            .Gap(16)
            .Named("WithInfo");
        var withoutInfo = Column(TrophyTemplates.Trophy(out var plain, TrophySize, 420)).Named("WithoutInfo");
        var trophy = Stack(rays, withInfo, withoutInfo);
        // Starts hidden; the presenter reveals this same node after its delay, which also enables
        // the tap area.
        var tapToClose = Caption("TournamentTrophyRankUpPopup.TapToClose").Tint(Palette.Muted).Hidden();

        var intro = Clip(0.7f).Scale(trophy, 0, 1, Ease.OutBack).During(0.2f, 0.7f).Fade(rays, 0, 1);
        // Idle holds the intro clip at speed 0, so the picture waits at the clip's start until the
        // presenter fires the "Start" trigger. That name must match the one in the presenter.
        var animator = new Animator(
            State("Idle", intro).AtSpeed(0),
            State("Intro", intro),
            AnyState().On("Start", "Intro")
        );

        // The whole picture closes it too, once the hint below says so.
        return Popup(Title(out var header), CloseButton(out var close), Pressable(out var tap, trophy), tapToClose)
            .ClosesOnBackdrop()
            .With(
                animator,
                new TournamentTrophyRankUpPopupPresenter
                {
                    CloseButton = close,
                    TapArea = tap,
                    TapToCloseInfo = tapToClose,
                    ContainerWithInfo = withInfo,
                    ContainerWithoutInfo = withoutInfo,
                    TrophyWidgets = [withText, plain],
                    HeaderText = header,
                    InfoText = info,
                    Animator = animator,
                }
            );
    }
}
