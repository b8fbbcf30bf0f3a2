/*
 * Builds the VIP rank-up screen and the animation that brings it in. The kit's builders hand their
 * parts back through out variables, which then feed both the intro clip and the presenter. Both
 * backgrounds are built here and the presenter activates one of them. It also fires the Start
 * trigger that sets the animation going.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Shop.Vip;

internal static class VipRankUpScreenTemplate
{
    public static Node Build()
    {
        var screen = Overlay(
            new Node("Dim").With(new Image { Color = Palette.Dim.WithAlpha(0.92f) }).Fill().As(out var dim),
            new Node("Room").With(new Image(Backdrops.Room(Palette.Plum.Darker(0.45f)))).Fill().As(out var room),
            Sunburst(1100).At(-420, 40).As(out var rays),
            Ribbon(Title("VipRankUpScreen.Header")).At(0, 400).As(out var ribbon),
            Rank(out var oldIcon, out var oldName).As(out var before),
            Rank(out var newIcon, out var newName).As(out var after),
            Panel(Heading("VipRankUpScreen.Benefits"), BenefitTemplates.Changes(out var benefits).Wide())
                .Width(800)
                .At(320, 0)
                .As(out var panel),
            PrimaryButton(out var close, "Generic.Continue").Large().At(0, -400),
            Stack(Confetti()).Cover().As(out var confetti)
        );

        // Times are in seconds, and each During sets the span for the tweens after it. The old
        // rank swells to 1.15 and shrinks to nothing at 0.85, the moment the new one starts to
        // grow, and the confetti follows at 0.9. The button comes last, from 1.5 to 1.8, so a
        // longer intro also needs a longer clip.
        var intro = Clip(1.8f)
            .Hide(confetti)
            .Show(confetti, 0.9f)
            .Scale(before, (0, 1), (0.5f, 1), (0.65f, 1.15f), (0.85f, 0))
            .During(0, 0.35f)
            .Scale(ribbon, 0, 1, Ease.OutBack)
            .During(0.85f, 1.25f)
            .Scale(after, 0, 1, Ease.OutBack)
            .Fade(rays, 0, 1)
            .During(1.1f, 1.5f)
            .Fade(panel, 0, 1)
            .MoveX(panel, 120, 0)
            .During(1.5f, 1.8f)
            .Scale(close.Node, 0, 1, Ease.OutBack);
        // Idle holds the same clip at speed 0, so the screen rests on the intro's first frame,
        // with the ribbon, new rank and button at scale 0, until Start arrives.
        var animator = new Animator(
            State("Idle", intro).AtSpeed(0),
            State("Intro", intro),
            AnyState().On("Start", "Intro")
        );

        return screen.With(
            animator,
            new VipRankUpScreenPresenter
            {
                BackgroundTransparent = dim,
                BackgroundOpaque = room,
                CloseButton = close,
                OldRankIcon = oldIcon,
                NewRankIcon = newIcon,
                OldRankText = oldName,
                NewRankText = newName,
                EcoScaleBenefitListWidget = benefits,
                Animator = animator,
            }
        );
    }

    /// <summary>
    /// Both ranks are placed at the same spot, so the clip has to remove the old one before the new
    /// one grows.
    /// </summary>
    private static Node Rank(out ItemIconImage icon, out Label name) =>
        Column(ItemIcon(out icon, 380), Display(out name).Outlined().Width(560)).Gap(0).At(-420, 0);
}
