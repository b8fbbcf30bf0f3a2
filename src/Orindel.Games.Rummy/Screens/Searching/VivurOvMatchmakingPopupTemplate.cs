/*
 * Builds the popup that is shown while opponents are being looked for, with three seats in a row
 * and a speaking companion in the corner. Build creates the nodes first and then hands the seats
 * and two animators to VivurOvMatchmakingPopupPresenter, whose constants PlayersFound and Show
 * name the conditions that the animators react to. The scene animator moves between Searching and
 * Found, while the companion comes and goes on an animator of its own, so neither waits for the
 * other.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Match.Searching;

namespace Orindel.Games.Rummy.Screens.Searching;

internal static class VivurOvMatchmakingPopupTemplate
{
    public static Node Build()
    {
        var room = Screen();
        var (calm, gold) = (Sunburst(1500, Palette.Sky.WithAlpha(0.3f)), Sunburst(1700));
        // The player's own seat stands in the middle, larger than its neighbours (312 against 248)
        // and with a plate, but it takes reel 0; the left seat takes reel 1 and the right one reel
        // 2.
        var seats = Row(Slot(out var left, 1), Slot(out var own, 0, 312, Palette.Sky), Slot(out var right, 2))
            .Gap(56)
            .At(0, -36);
        var found = Clip(0.6f)
            .Fade(room, 1, 0.8f)
            .Fade(calm, 1, 0)
            .Fade(gold, 0, 1)
            .Scale(seats, 1, 1.1f, Ease.OutBack);
        // Searching has a clip of zero length that writes a value for everything the Found clip
        // changes. Coming back from Found therefore restores the room, both sunbursts and the
        // seats at once; a property added to one clip belongs in the other too.
        var scene = new Animator(
            State("Searching", Clip(0).Fade(room, 1, 1).Fade(calm, 1, 1).Fade(gold, 0, 0).Scale(seats, 1, 1))
                .When(VivurOvMatchmakingPopupPresenter.PlayersFound, "Found"),
            State("Found", found).Unless(VivurOvMatchmakingPopupPresenter.PlayersFound, "Searching")
        );
        return Overlay(
                room,
                calm,
                gold,
                seats,
                Companion(out var companion),
                MatchmakingWords.SearchFrame(out var view)
            )
            .With(scene)
            .FadesInAndOut(fadeIn: 0, fadeOut: 0.3f)
            .With(
                new VivurOvMatchmakingPopupPresenter
                {
                    View = view,
                    OwnPlayerSlot = own,
                    LeftPlayerSlot = left,
                    RightPlayerSlot = right,
                    CompanionAnimator = companion,
                    SceneAnimator = scene,
                }
            );
    }

    private static Node Slot(
        out VivurOvMatchmakingPopupPlayerSlotView slot,
        int reel,
        float size = 248,
        Color? plate = null
    ) => MatchmakingWords.SearchSeat(out var seat, reel, size, plate).With(slot = new(seat));

    private static Node Companion(out Animator animator)
    {
        var host = Picture(Host.Speaker, 420).Dock(Edge.BottomLeft, 8, 0);
        var tip = MatchmakingWords
            .Tip(text =>
                Panel(
                        Palette.Paper,
                        text.MaxWidth(1000),
                        Stack(Shape(Shapes.BubbleTail, Palette.Paper).Size(56, 36).Rotated(-90)).Dock(Edge.Left, -42)
                    )
                    .Pad(40, 24)
                    .MinWidth(1000)
            )
            .Dock(Edge.BottomLeft, 472, 176);
        // The tip begins to fade in at 0.3 s, while the speaker is still sliding until 0.4 s.
        var enter = Clip(0.7f).During(0, 0.4f).MoveX(host, -460, 0, Ease.OutCubic).During(0.3f, 0.7f).Fade(tip, 0, 1);
        var leave = Clip(0.35f).MoveX(host, 0, -460, Ease.InBack).Fade(tip, 1, 0);
        // Leaving leads only to Away, so a companion called back while it slides out finishes that
        // clip before it enters again.
        animator = new Animator(
            State("Away", Clip(0).MoveX(host, -460, -460).Fade(tip, 0, 0))
                .When(VivurOvMatchmakingPopupPresenter.Show, "Here"),
            State("Here", enter).Unless(VivurOvMatchmakingPopupPresenter.Show, "Leaving"),
            State("Leaving", leave).Then("Away")
        );
        return Overlay(tip, host).Named("Companion").With(animator);
    }
}
