/*
 * Builds the loading screen: a logo, hopping suits and a caption in the middle, the user id and
 * version in the lower corners. The animator made by Ending sits on the middle column and is
 * passed to the presenter, which sets its trigger and waits for its last state. HoppingSuits is
 * public because the fade transition shows the same row.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Art.Symbols;
using Orindel.Frontend.Ui.Kit.Controls;
using static Orindel.Frontend.Ui.Kit.Overlays.AnimatedLoadingScreenPresenter;

namespace Orindel.Frontend.Ui.Kit.Overlays;

internal static class LoadingScreenTemplate
{
    /// <summary>
    /// The screen covers at once, with no fade in, and takes 0.25 to fade out.
    /// </summary>
    public static Node Build() =>
        Screen(
                Column(
                        Glow(1300, Palette.Sky.WithAlpha(0.35f)),
                        Picture(Logo.Full, 900).As(out var logo),
                        HoppingSuits().As(out var suits),
                        Caption("LoadingScreen.Loading").As(out var note)
                    )
                    .Gap(32)
                    .At(0, 20)
                    .With(Ending(logo, suits, note), out var animator),
                Caption(out var userId).Typed().Dock(Edge.BottomLeft, 40, 28).Faded(0.6f),
                Caption(out var version).Dock(Edge.BottomRight, 40, 28).Faded(0.6f)
            )
            .FadesInAndOut(fadeIn: 0, fadeOut: 0.25f)
            .With(
                new AnimatedLoadingScreenPresenter
                {
                    VersionText = version,
                    UserIdText = userId,
                    Animator = animator,
                }
            );

    /// <summary>The four suits, which jump in turn while the player waits.</summary>
    public static Node HoppingSuits()
    {
        Node[] suits =
        [
            .. Enum.GetValues<SuitSymbol>()
                .Select((suit, i) => Picture(Suits.Plain(suit), 64).Tint(i % 2 == 0 ? Palette.Paper : Palette.Gold)),
        ];
        // Suit i leaves the ground at i × 0.14, peaks 0.22 later and lands after 0.44. The fourth
        // (i = 3) starts at 0.42 and lands at 0.86, so the row rests until the loop restarts at
        // 1.2.
        var clip = Clip(1.2f).Loop();
        foreach (var (i, suit) in suits.Index())
            clip.MoveY(suit, (i * 0.14f, 0), (i * 0.14f + 0.22f, 28), (i * 0.14f + 0.44f, 0));
        return Row(suits).Gap(24).Pad(new Insets(0, 28, 0, 0)).With(new ClipPlayer(clip));
    }

    /// <summary>
    /// The first state pins logo, suits and note to their normal look until the trigger comes. The
    /// ending then grows the logo by 6% and fades the other two, and passes on to the finished
    /// state by itself. That state takes the trigger too, so a second close message replays the
    /// ending and enters it again.
    /// </summary>
    private static Animator Ending(Node logo, Node suits, Node note) =>
        new(
            State("Loading", Clip(0).Scale(logo, 1, 1).Fade(suits, 1, 1).Fade(note, 1, 1)).On(FinishTrigger, "Ending"),
            State("Ending", Clip(0.3f).Scale(logo, 1, 1.06f).Fade(suits, 1, 0).Fade(note, 1, 0)).Then(FinishState),
            State(FinishState).On(FinishTrigger, "Ending")
        );
}
