using Orindel.Art;
using Orindel.Art.Boards;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Match.TurnTimer;

namespace Orindel.Games.Backgammon.Table.Doubling;

public static class DoublingPopupTemplates
{
    public static Node Offered() =>
        Popup(
                1180,
                Title("DoublingCube.Offered.Title"),
                Row(
                        Stack(Picture(BoardArt.Cube, 120), Title(out var multiplier).Tint(Palette.Ink)).Size(120),
                        Column(
                                Caption("DoublingCube.Offered.NewStake"),
                                Row(Picture(Chips.Gold, 48), Display(out var stake)).Gap(8)
                            )
                            .Gap(4)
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
                    SecondaryButton(out var redouble, "DoublingCube.Offered.Redouble").Named("RedoubleButton"),
                    PrimaryButton(out var accept, "DoublingCube.Offered.Accept").Named("AcceptButton")
                )
            )
            .With(
                new BackgammonDoubleOfferedPopupPresenter
                {
                    DoublingCubeMultiplierText = multiplier,
                    NewBetValueText = stake,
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
                Timer(out var timer, out var timerNode)
            )
            .With(
                new BackgammonDoubleMessagePopupPresenter
                {
                    HeaderText = header,
                    MessageText = message,
                    GameplayTimerWidget = timer,
                    TimerNode = timerNode,
                }
            );

    private static Node Timer(out GameplayTimerWidget timer, out Node node) =>
        Row(Icon(MaterialIconKind.TimerOutline, 36), Heading(out var seconds))
            .Gap(8)
            .Named("Timer")
            .With(new GameplayTimerWidget { TimerText = seconds, UnitSuffix = "s" }, out timer)
            .As(out node);
}
