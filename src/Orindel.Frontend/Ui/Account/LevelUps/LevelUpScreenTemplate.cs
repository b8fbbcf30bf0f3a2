/*
 * Builds the level-up screen in three steps: the nodes, the animation clips that move those same
 * nodes, and the overlay that joins both to a presenter. The animator rests in Idle with the
 * pieces scaled or faded to nothing, goes to Intro on "Start" and from there to Collecting on
 * "Collect". The presenter receives the close button, level label, reward list, both backgrounds
 * and the animator, so its triggers must use these exact names.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Account.LevelUps;

internal static class LevelUpScreenTemplate
{
    /// <summary>
    /// Shared by rays, wave, badge and both confetti sources, so the burst stays centred on the
    /// badge when this moves.
    /// </summary>
    private const float BadgeY = 148;
    /// <summary>
    /// Sizes both the reward list and the items from Unlock, which have to agree.
    /// </summary>
    private const float BoxSize = 232;

    public static Node Build()
    {
        var rays = Stack(Sunburst(1400), Glow(900)).At(0, BadgeY);
        var wave = Shape(Shapes.Ring(12), Palette.Gold).Size(380).At(0, BadgeY);
        var badge = Stack(
                Picture(Badges.Level, 380),
                Sparkles(),
                Display(out var level).Styled(style => style with { Size = style.Size * 1.9f }).Outlined()
            )
            .At(0, BadgeY);
        var ribbon = Ribbon(Display("LevelUpScreen.Title").MaxWidth(900).MaxHeight(110), Palette.Plum).At(0, 424);
        var rewards = Panel(Palette.Paper, ItemList(out var list, BoxSize).AlignItems(Align.Stretch))
            .Pad(28)
            .At(0, -212);
        var confetti = Overlay(Confetti().At(-420, BadgeY), Confetti().At(420, BadgeY)).Hidden();
        var collect = Row(
                PrimaryButton(out var close, "Generic.Collect").Named("CloseButton").Width(440).TakesAnyClick()
            )
            .At(0, -444);

        // A clip of no length that serves as a starting pose. The fades of rays, wave and collect
        // row are added where the Idle state is declared.
        var idle = Clip(0).Scale(ribbon, 0, 0).Scale(badge, 0, 0).Scale(rewards, 0, 0).Hide(confetti);
        // Each During sets the time window of the tracks after it, so the order of calls matters.
        // The wave has its own keys: unseen until 0.4, full at 0.45 and gone at 1, while it grows
        // from 1 to 3 times its size. The ribbon's fade from 1 to 1 restores the opacity that
        // Collecting takes away, should the intro play again.
        var intro = Clip(1.3f)
            .Fade(ribbon, 1, 1)
            .Fade(wave, (0, 0), (0.4f, 0), (0.45f, 1), (1, 0))
            .During(0, 0.4f)
            .Scale(ribbon, 0, 1, Ease.OutBack)
            .During(0.1f, 0.6f)
            .Scale(badge, 0, 1, Ease.OutBack)
            .Rotate(badge, 120, 0, Ease.OutCubic)
            .During(0.4f, 1)
            .Fade(rays, 0, 1)
            .Scale(wave, 1, 3, Ease.OutQuad)
            .Show(confetti, 0.45f)
            .During(0.7f, 1.1f)
            .Scale(rewards, 0, 1, Ease.OutBack)
            .During(1, 1.3f)
            .Fade(collect, 0, 1);
        var animator = new Animator(
            State("Idle", idle.Fade(rays, 0, 0).Fade(wave, 0, 0).Fade(collect, 0, 0)),
            State("Intro", intro).On("Collect", "Collecting"),
            // The chips fly to a counter where the ribbon hangs, so the ribbon makes way; the rest holds still, even
            // when the player collects before the intro has ended.
            State(
                "Collecting",
                Clip(0.25f)
                    .Fade(ribbon, 1, 0)
                    .Scale(badge, 1, 1)
                    .Rotate(badge, 0, 0)
                    .Scale(rewards, 1, 1)
                    .Fade(rays, 1, 1)
                    .Fade(wave, 0, 0)
            ),
            AnyState().On("Start", "Intro")
        );

        return Overlay(
                Overlay().With(new Image { Color = Palette.Dim.WithAlpha(0.985f) }).As(out var dim),
                Screen().As(out var room),
                rays,
                wave,
                confetti,
                badge,
                ribbon,
                rewards,
                collect
            )
            .With(animator)
            .FadesInAndOut()
            .With(
                new LevelUpScreenPresenter
                {
                    BackgroundTransparent = dim,
                    BackgroundOpaque = room,
                    UnlockItemTemplate = Unlock,
                    CloseButton = close,
                    TapToCloseInfo = collect,
                    NewLevelText = level,
                    ItemListWidget = list,
                    Animator = animator,
                }
            );
    }

    /// <summary>
    /// Passed to the presenter as a method, so each call builds a new item.
    /// </summary>
    private static Node Unlock() =>
        UnlockItem(out _, BoxSize)
            .Add(Pill(Palette.Go, Small("LevelUpScreen.New")).Pad(16, 0).Dock(Edge.TopRight, -12, -12));
}
