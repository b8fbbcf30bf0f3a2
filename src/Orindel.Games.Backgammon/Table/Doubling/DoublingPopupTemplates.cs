/*
 * Builds the node trees of the two doubling popups, the offer with its answers and the plain
 * notice, and attaches a presenter to each. The builder calls hand out labels, buttons and clocks
 * through out variables while the tree is put together. The closing With call then passes these to
 * the presenter, which fills them once its data is set. Both popups share the stake column and the
 * main clock, so a change to either helper shows in both.
 */
using Orindel.Art;
using Orindel.Art.Boards;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Match.TurnTimer;

namespace Orindel.Games.Backgammon.Table.Doubling;

/// <summary>
/// The methods keep no state: each call builds a fresh tree with its own presenter, so two popups
/// never share a label or a clock.
/// </summary>
public static class DoublingPopupTemplates
{
    /// <summary>
    /// Builds each part the offer may need, including all three buttons and the redoubled stake;
    /// the presenter hides what the data doesn't offer. The main clock's node is discarded here
    /// because the presenter reaches it through the widget. The redoubled stake's label sits in a
    /// row with its chip picture, and the presenter switches that row through the label's parent,
    /// so wrapping the label in another node would leave the picture showing.
    /// </summary>
    public static Node Offered() =>
        Popup(
                1180,
                Title("DoublingCube.Offered.Title"),
                Row(
                        Stack(Picture(BoardArt.Cube, 120), Title(out var multiplier).Tint(Palette.Ink)).Size(120),
                        NewStake(out var stake)
                    )
                    .Gap(40),
                Row(
                        Timer(out var timer, out _),
                        Row(
                                Icon(MaterialIconKind.TimerSand, 36),
                                Caption("Backgammon.TimeBank"),
                                Heading(out var bankSeconds)
                            )
                            .Gap(8)
                            .Named("TimeBank")
                            .With(new GameplayTimerWidget { TimerText = bankSeconds, UnitSuffix = "s" }, out var bank)
                    )
                    .Gap(40),
                ButtonRow(
                    DangerButton(out var reject, "DoublingCube.Offered.Decline").Named("RejectButton"),
                    ColorButton(
                            out var redouble,
                            Palette.Sky,
                            Column(
                                    Heading("DoublingCube.Offered.Redouble"),
                                    Row(Picture(Chips.Gold, 28), Strong(out var redoubled))
                                        .Gap(4)
                                        .Named("RedoubledStake")
                                )
                                .Gap(0)
                        )
                        .Named("RedoubleButton"),
                    PrimaryButton(out var accept, "DoublingCube.Offered.Accept").Named("AcceptButton")
                )
            )
            .With(
                new BackgammonDoubleOfferedPopupPresenter
                {
                    DoublingCubeMultiplierText = multiplier,
                    NewBetValueText = stake,
                    RedoubleStakeText = redoubled,
                    AcceptButton = accept,
                    RedoubleButton = redouble,
                    RejectButton = reject,
                    GameplayTimerWidget = timer,
                    TimeBankTimerWidget = bank,
                }
            );

    /// <summary>
    /// The news on a sheet of its own, the header in the sheet's colour of news rather than on a band, so that a header
    /// told alone, as an answered double is, makes a small plate with no empty paper below it.
    /// </summary>
    public static Node Message() =>
        Popup(
                Row(Title(out var header).Tint(Palette.Sky)),
                Body(out var message),
                NewStake(out var stake).As(out var stakeNode),
                Timer(out var timer, out var timerNode)
            )
            .With(
                new BackgammonDoubleMessagePopupPresenter
                {
                    HeaderText = header,
                    MessageText = message,
                    GameplayTimerWidget = timer,
                    TimerNode = timerNode,
                    StakeText = stake,
                    StakeNode = stakeNode,
                }
            );

    /// <summary>The stake that a double leads to, under its words.</summary>
    private static Node NewStake(out Label stake) =>
        Column(Caption("DoublingCube.Offered.NewStake"), Row(Picture(Chips.Gold, 48), Display(out stake)).Gap(8))
            .Gap(4)
            .Named("NewStake");

    /// <summary>
    /// Hands out the row as well as the widget, so that a caller can hide the icon and the seconds
    /// together. The widget is attached to that same row and writes the remaining time into the
    /// label, with "s" as its unit.
    /// </summary>
    private static Node Timer(out GameplayTimerWidget timer, out Node node) =>
        Row(Icon(MaterialIconKind.TimerOutline, 36), Heading(out var seconds))
            .Gap(8)
            .Named("Timer")
            .With(new GameplayTimerWidget { TimerText = seconds, UnitSuffix = "s" }, out timer)
            .As(out node);
}
