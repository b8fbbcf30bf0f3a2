/*
 * Builds the two matchmaking popups. The plain one has five slots around the player and a spinner,
 * and its presenter hides the slots that the table doesn't need. The second has four seats with a
 * versus sign after the first, and an animator that plays the outro. Its parts go to a factory, so
 * that a game can supply its own presenter while the layout stays the same.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>The widgets of the seat-by-seat matchmaking popup that its presenter drives.</summary>
public sealed record MatchmakingPopupV2Parts(
    MatchmakingPopupView View,
    IReadOnlyList<MatchmakingPlayerSlot> PlayerSlots,
    Animator Animator,
    float PlayersFoundDelayInSeconds
);

public static class MatchmakingPopupTemplate
{
    private const float AvatarSize = 264;

    // Five seats and their gaps fit in the design's width.
    private const float SlotWidth = 320;

    /// <summary>
    /// The row runs from far left to far right, but seats fill in the presenter's order: left,
    /// right, far right, far left. A table for two shows only the left opponent, and one for four
    /// leaves just the far left slot hidden. Five slots of 320 with four gaps of 48 take 1792.
    /// </summary>
    public static Node Build() =>
        Overlay(
                Screen(),
                // Seats beyond three go to the right, then to the left, so that five sit round the player.
                Row(
                        Slot(out var farLeft),
                        Slot(out var left),
                        Slot(out var own),
                        Slot(out var right),
                        Slot(out var farRight)
                    )
                    .Gap(48)
                    .At(0, 0),
                MatchmakingWords.TipPlate().Dock(Edge.Bottom, 0, 176),
                MatchmakingWords.SearchFrame(out var view),
                Spinner(72).Dock(Edge.BottomRight, 56, 56).As(out var indicator)
            )
            .FadesInAndOut(fadeIn: 0)
            .With(
                new MatchmakingPopupPresenter
                {
                    View = view,
                    OwnPlayerSlot = own,
                    LeftPlayerSlot = left,
                    RightPlayerSlot = right,
                    FurtherPlayerSlots = [farRight, farLeft],
                    SearchIndicator = indicator,
                }
            );

    public static Node BuildV2() =>
        BuildV2(parts => new MatchmakingPopupPresenterV2
        {
            View = parts.View,
            PlayerSlots = parts.PlayerSlots,
            Animator = parts.Animator,
            PlayersFoundDelayInSeconds = parts.PlayersFoundDelayInSeconds,
        });

    /// <param name="presenter">A game's own presenter of the popup.</param>
    public static Node BuildV2(Func<MatchmakingPopupV2Parts, MatchmakingPopupPresenterV2> presenter)
    {
        // The list index is the seat counted from the local player, so slot 0 is the player's own.
        // The presenter relies on this order when it hands out profiles.
        var slots = Enumerable.Range(0, 4).Select(SeatSlot).ToList();
        var versus = Display("MatchmakingPopup.Versus").Tint(Palette.Gold).Outlined().Offset(0, 40);
        // The sign is child 1 of the row, which puts seat 2 at child 3. The presenter moves seat 2
        // to child 1 for partners, giving 0, 2, sign, 1, 3, so adding or reordering children here
        // would break its indices.
        var seats = Row([slots[0], versus, .. slots.Skip(1)]).Gap(32).At(0, 0);
        var content = Overlay(
            Screen(),
            Sunburst(1500, Palette.Sky.WithAlpha(0.3f)),
            seats,
            MatchmakingWords.TipPlate().Dock(Edge.Bottom, 0, 176),
            MatchmakingWords.SearchFrame(out var view)
        );
        // The presenter sets "PlayersFound" to start the outro, and closes the popup on entering
        // "Finished". That state has no clip but must keep its name, or the popup would stay open
        // after fading out.
        var animator = new Animator(
            State("Searching", Clip(0).Fade(content, 1, 1).Scale(seats, 1, 1)).When("PlayersFound", "Outro"),
            State("Outro", Clip(0.35f).Fade(content, 1, 0).Scale(seats, 1, 1.2f, Ease.InQuad)).Then("Finished"),
            State("Finished")
        );
        // The 1.4 seconds passed here are the wait between the match data and the outro, and
        // replace the presenter's default of 2.
        return Overlay(content)
            .With(animator)
            .With(
                presenter(new(view, [.. slots.Select(slot => slot.Require<MatchmakingPlayerSlot>())], animator, 1.4f))
            );
    }

    /// <summary>
    /// Only the local player's seat gets a plate colour; the others pass null.
    /// </summary>
    private static Node SeatSlot(int index) =>
        MatchmakingWords
            .SearchSeat(out var seat, index, plate: index == 0 ? Palette.Sky : null)
            .With(new MatchmakingPlayerSlot { Seat = seat });

    /// <summary>
    /// The empty and the found picture share one stack, so the avatar appears where the pulsing
    /// placeholder was.
    /// </summary>
    private static Node Slot(out MatchmakingPopupPlayerSlotView slot) =>
        Column(
                Stack(
                    Picture(Avatars.Default, AvatarSize).Faded(0.6f).Pulsing().As(out var empty),
                    Stack(Glow(AvatarSize * 2), Avatar(out var avatar, out _, AvatarSize, level: true))
                        .As(out var found)
                ),
                Row(ItemIcon(out var division, 56), Strong(out var name).Typed().MaxWidth(280)).Gap(8).Height(64)
            )
            .Width(SlotWidth)
            .With(
                new MatchmakingPopupPlayerSlotView
                {
                    PlayerFoundContainer = found,
                    PlayerNotFoundContainer = empty,
                    AvatarWidget = avatar,
                    PlayerNameText = name,
                    DivisionIconImage = division,
                },
                out slot
            );
}
