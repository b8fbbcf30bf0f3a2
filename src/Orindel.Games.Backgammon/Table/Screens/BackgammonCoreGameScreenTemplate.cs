/*
 * Builds the node tree of the backgammon match screen and wires its controls to the presenters.
 * Build makes the board first, because its presenter and dice areas are handed on at the end, then
 * the two seats, the action column, the stake and the side buttons. The helpers each return a node
 * and pass the controls inside it back through out parameters. Build collects these references and
 * sets them on the one screen presenter attached to the root. No click or server message is
 * handled here.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Games.Backgammon.Table.Board;

namespace Orindel.Games.Backgammon.Table.Screens;

/// <summary>The board in the middle, the seats at the left, the actions at the right.</summary>
public static class BackgammonCoreGameScreenTemplate
{
    /// <summary>
    /// Sets the width of the action buttons, from which the inner widths are derived: their labels
    /// get 232 - 90 = 142, the chat button 232 / 2 - 8 = 108.
    /// </summary>
    private const float ColumnWidth = 232;
    private const float BoardX = 70;

    public static Node Build()
    {
        // The parts come out of the same build as the board node, so the presenter attached on the
        // next line and the dice areas given to the screen presenter belong to this very board.
        var board = BoardTemplate.Build(out var parts).Scaled(BoardTemplate.BoardScale).At(BoardX, 0);
        board.With(parts.Presenter, parts.Interaction);
        var opponent = OpponentSeat(out var opponentPanel);
        var local = LocalSeat(out var localPanel);
        // Both seats share one full-size node with one container, which the screen presenter files
        // under the key 2. The local panel comes first in PlayerPanels, so positions 0 and 1 agree
        // with the PanelIndex values set in LocalSeat and OpponentSeat; keep the two in step.
        var seats = new Node("PlayerAmount_2", opponent, local)
            .Cover()
            .With(
                new BackgammonBasePlayerPanelsContainer { PlayerPanels = [localPanel, opponentPanel] },
                out var container
            );

        // The helpers build each of these buttons hidden, so the column shows nothing until code
        // holding the references reveals one. The column itself is passed on in
        // ActivatableUiContainers, together with the side buttons but without the stake.
        var actions = Column(
                DoubleButton(out var doubleButton, out var doubledStake).Named("DoubleButton"),
                ActionButton(out var roll, Palette.Gold, MaterialIconKind.DiceFive, "Backgammon.Roll")
                    .Named("RollButton"),
                ActionButton(out var undo, Palette.Steel, MaterialIconKind.Undo, "Backgammon.Undo", out var undoIcon)
                    .Named("UndoButton"),
                ActionButton(out var confirm, Palette.Go, MaterialIconKind.Check, "Backgammon.Confirm")
                    .Named("ConfirmButton")
            )
            .Gap(24)
            .Named("Actions")
            .Dock(Edge.Right, 40, 0);
        // No figure is written here: the label leaves through stakeText and reaches the presenter
        // as StakeText. The offset of 150 places the block below the menu row, which is docked to
        // the same corner at 16.
        var stake = Column(
                Caption("Backgammon.Stake").Tint(Palette.Mist),
                Row(Picture(Chips.Gold, 40), Heading(out var stakeText)).Gap(8)
            )
            .Gap(0)
            .Named("Stake")
            .Dock(Edge.TopRight, 40, 150);
        var side = Column(
                ChatButtonTemplate.Build(ColumnWidth / 2 - 8),
                IconButton(out var resign, MaterialIconKind.Flag).Named("ResignButton")
            )
            .Gap(16)
            .Named("SideButtons")
            .Dock(Edge.BottomRight, 40, 40);

        // The canvas group belongs to this node alone, so fading it changes the board, seats,
        // actions, stake and side buttons together. The background, menu row and latency indicator
        // are siblings in the overlay and keep their own look.
        var content = new Node("Content", board, seats, actions, stake, side)
            .Cover()
            .Faded(1)
            .As(out CanvasGroup group);
        // The presenter is attached last because its initializer needs every out variable filled
        // above, and the menu and rules buttons that are created within this same expression.
        return Overlay(
                TableBackgroundTemplate.Build(out var background),
                content,
                Row(
                        IconButton(out var menu, MaterialIconKind.Menu).Named("MenuButton"),
                        IconButton(out var rules, MaterialIconKind.Help).Named("RulesButton")
                    )
                    .Gap(20)
                    .Dock(Edge.TopRight, 28, 16),
                LatencyIndicatorTemplate.Build().At(0, 0)
            )
            .Named("CoreGameScreen")
            .With(
                new BackgammonCoreGameScreenPresenter
                {
                    BackgroundPresenter = background,
                    ContentContainer = group,
                    ActivatableUiContainers = [actions, side],
                    PlayerContainers = new() { [2] = container },
                    OpenGameOptionsButton = menu,
                    OpenGameRulesButton = rules,
                    DiceAreaPlayer = parts.DiceAreaPlayer,
                    DiceAreaOpponent = parts.DiceAreaOpponent,
                    RollButton = roll,
                    DoublingCubeButton = doubleButton,
                    UndoButton = undo,
                    ConfirmButton = confirm,
                    ResignButton = resign,
                    BoardPresenter = parts.Presenter,
                    StakeText = stakeText,
                    DoubledStakeText = doubledStake,
                    UndoIconAnimator = UndoIconAnimator(undoIcon),
                }
            );
    }

    /// <summary>The double, with the stake it leads to below its word.</summary>
    private static Node DoubleButton(out GenericButton button, out Label stake) =>
        ColorButton(
                out button,
                Palette.Sky,
                Row(
                        Icon(MaterialIconKind.DiceMultiple, 44),
                        Column(
                                Strong("Backgammon.Double").MaxWidth(ColumnWidth - 90),
                                Row(Picture(Chips.Gold, 24), Small(out stake)).Gap(4).Named("DoubledStake")
                            )
                            .Gap(0)
                            .AlignItems(Align.Start)
                    )
                    .Gap(8)
                    .At(0, 0)
            )
            .Size(ColumnWidth, 96)
            .MinWidth(0)
            .Hidden();

    /// <summary>
    /// Serves the buttons whose icon is not needed again, by discarding the node from the fuller
    /// overload. Undo calls that overload directly, since its icon is animated.
    /// </summary>
    private static Node ActionButton(out GenericButton button, Color color, MaterialIconKind icon, string key) =>
        ActionButton(out button, color, icon, key, out _);

    /// <summary>
    /// An icon of 44, a gap of 8 and a label of at most 142 take up 194 of the 232, so a long
    /// translation still leaves 38 for the margins. A larger icon or gap has to be taken off the
    /// label's limit.
    /// </summary>
    private static Node ActionButton(
        out GenericButton button,
        Color color,
        MaterialIconKind icon,
        string key,
        out Node iconNode
    ) =>
        ColorButton(
                out button,
                color,
                Row(Icon(icon, 44).As(out iconNode), Strong(key).MaxWidth(ColumnWidth - 90)).Gap(8).At(0, 0)
            )
            .Size(ColumnWidth, 96)
            .MinWidth(0)
            .Hidden();

    /// <summary>The arrow winds back once when a move is taken back.</summary>
    private static Animator UndoIconAnimator(Node icon) =>
        icon.Attach(
            new Animator(
                State("Idle").On(BackgammonCoreGameScreenPresenter.ShowUndo, "Undo"),
                State(
                        "Undo",
                        Clip(0.35f)
                            .Rotate(icon, (0, 0), (0.12f, 40), (0.35f, 0))
                            .Scale(icon, (0, 1), (0.12f, 1.2f), (0.35f, 1))
                    )
                    .Then("Idle")
            )
        );

    /// <summary>
    /// The seat has to exist before its presenter, because BankRing searches the finished seat for
    /// the turn timer and adds the bank's ring to it.
    /// </summary>
    private static Node OpponentSeat(out BackgammonBasePlayerPanel panel)
    {
        // The pips stand over the chips, and the plate reaches as far as the board allows, so that a guest's name
        // stands whole beside them.
        var seat = PlayerSeatTemplate.Opponent(
            out var view,
            widening: 20,
            Stats(out var pips, out var balance, stacked: true)
        );
        // IsLocalPanel is set only for the local seat; here it keeps its default.
        var presenter = new BackgammonCoreGamePlayerPresenter
        {
            View = view,
            PipCountText = pips,
            BalanceText = balance,
            TimeBankTimerWidget = BankRing(seat),
        };
        // The bubble is a sibling of the seat within the stack below, not a child of it, and its
        // presenter goes to the panel rather than to the player presenter.
        var bubble = Bubble(BubbleSide.BelowLeft, out var speech).At(40, -120);
        panel = new()
        {
            PanelIndex = 1,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
        };
        // The scale applies to the whole stack, so the bubble shrinks along with the seat: its
        // offset of 120 comes to about 103. The player presenter sits on the seat, the panel on
        // the stack around it.
        return Stack(seat.With(presenter), bubble).Named("Seat_1").With(panel).Scaled(0.86f).Dock(Edge.TopLeft, 16, 24);
    }

    /// <summary>
    /// Mirrors OpponentSeat for the player at this device: panel 0, flagged as local on both the
    /// panel and its presenter, unscaled, with its bubble above.
    /// </summary>
    private static Node LocalSeat(out BackgammonBasePlayerPanel panel)
    {
        // Stats keeps its unstacked default here, so pips and chips stand in one row, 12 apart;
        // the outer row adds no gap of its own.
        var seat = PlayerSeatTemplate.Local(out var view, Row(Stats(out var pips, out var balance)).Gap(0));
        var presenter = new BackgammonCoreGamePlayerPresenter
        {
            View = view,
            PipCountText = pips,
            BalanceText = balance,
            TimeBankTimerWidget = BankRing(seat),
            IsLocalPanel = true,
        };
        var bubble = Bubble(BubbleSide.AboveRight, out var speech).Dock(Edge.Top, 0, -4);
        panel = new()
        {
            PanelIndex = 0,
            IsLocalPlayer = true,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
        };
        return Stack(seat.With(presenter), bubble).Named("Seat_0").With(panel).Dock(Edge.BottomLeft, 60, 40);
    }

    /// <summary>
    /// The time bank burns down in blue around the avatar, in the place of the turn's ring once the turn's own time is
    /// spent, and shows nothing before.
    /// </summary>
    private static GameplayTimerWidget BankRing(Node seat)
    {
        // The seat must contain a node named "Timer" that already has a parent. Renaming it in the
        // seat template would still compile, but building the screen would then fail with a null
        // reference.
        var turnRing = seat.FindDeep("Timer")!;
        // The bank's ring takes its size from the turn's ring, so the two coincide at any seat
        // size. The next figure passed is a fifteenth of it in whole units: a size of 150 would
        // give 10.
        var size = turnRing.PreferredSize.X;
        // Added to the turn ring's parent, so it shares that ring's place without becoming its
        // child.
        turnRing.Parent!.Add(
            GameplayTimerTemplate
                .Ring(out var bank, size, MathF.Round(size / 15), color: Palette.Sky, showBeforeStart: false)
                .Named("TimeBank")
        );
        return bank;
    }

    /// <summary>The pip count and the chips, side by side or one over the other.</summary>
    private static Node Stats(out Label pips, out Label balance, bool stacked = false)
    {
        // Both parts are built before the layout is chosen, so the two labels are assigned in
        // either case and stacking changes only the container, its gap and its alignment.
        Node[] parts =
        [
            Row(Icon(MaterialIconKind.ShoePrint, 26).Tint(Palette.Mist), Small(out pips).Tint(Palette.Mist)).Gap(4),
            Row(Picture(Chips.Gold, 26), Small(out balance).Tint(Palette.Gold)).Gap(4),
        ];
        return stacked ? Column(parts).Gap(0).AlignItems(Align.Start) : Row(parts).Gap(12);
    }

    /// <summary>
    /// Build runs before the argument of With is evaluated, so view is already assigned when the
    /// presenter is created from it.
    /// </summary>
    private static Node Bubble(BubbleSide side, out SpeechBubblePresenter presenter) =>
        SpeechBubbleTemplate.Build(out var view, side).With(presenter = new() { View = view });
}
