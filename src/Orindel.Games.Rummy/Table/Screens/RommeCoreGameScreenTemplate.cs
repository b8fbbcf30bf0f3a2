/*
 * Builds the game screen for both variants. Table creates the shared node tree and takes the
 * variant's discard pile, hand and layoff presenter as an argument or factory; it returns the
 * pieces worth wiring in a TableParts. Build and BuildVivurOv then attach their own controllers to
 * the content node and a screen presenter to the root. A change to the layout belongs in Table and
 * reaches both variants, while a change in behaviour usually has to be made in each builder.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Kit.Looks;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Interaction;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.RoundEnd;
using Orindel.Games.Rummy.Table.RoundEnd.Layoff;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.Games.Rummy.Table.Tutorial;

namespace Orindel.Games.Rummy.Table.Screens;

/// <summary>The table of both variants. They look alike and differ in their presenters.</summary>
internal static class RommeCoreGameScreenTemplate
{
    private const float SideButtonWidth = 136;

    public static Node Build()
    {
        // The hand is made by a factory because its card container and meld buttons exist only
        // once the hand area is being built; the layoff presenter likewise waits for its view.
        var screen = Table(
            new RommePileView { TypeId = RommePileType.Discard },
            (cards, buttons) =>
                new()
                {
                    TypeId = RommePileType.PlayerHand,
                    CardContainer = cards,
                    CreateMeldButtons = buttons,
                },
            view => new LayoffSequencePresenter(view),
            out var table
        );
        // These controllers get the same board nodes and animators as their counterparts in
        // BuildVivurOv, so a new required part must be supplied in both places.
        table.Content.Node.With(
            new RommeInteractionController
            {
                MeldArea = table.Board.MeldArea,
                ExtendedDiscardArea = table.Board.DiscardArea,
            },
            new VivurOverFeedbackController
            {
                MeldAreaAnimator = table.Board.MeldAreaAnimator,
                DrawAreaAnimator = table.Board.DrawAreaAnimator,
                DiscardAreaAnimator = table.Board.DiscardAreaAnimator,
            },
            new RommeSortButtonPresenter { SortButton = table.Sort },
            new RommeRevokeButtonPresenter { RevokeBoardButton = table.Revoke }
        );
        return screen.With(
            new RommeCoreGameScreenPresenter
            {
                BackgroundPresenter = table.Background,
                ContentContainer = table.Content,
                ActivatableUiContainers = [table.Controls.Node],
                PlayerContainers = table.Seats,
                OpenGameOptionsButton = table.Menu,
                OpenGameRulesButton = table.Rules,
                LayoffSequencePresenter = table.Layoff,
            }
        );
    }

    /// <summary>
    /// Follows the same steps as Build with this variant's types, and adds the going-out buttons,
    /// clips for the revoke button, a fading drag pile and the last card's screen effect.
    /// </summary>
    public static Node BuildVivurOv()
    {
        var screen = Table(
            new VivurOvDiscardPileView { TypeId = RommePileType.Discard },
            (cards, buttons) =>
                new VivurOvLocalPlayerHandPileView
                {
                    TypeId = RommePileType.PlayerHand,
                    CardContainer = cards,
                    CreateMeldButtons = buttons,
                },
            view => new VivurOvLayoffSequencePresenter(view),
            out var table
        );
        // The buttons become children of the board group, so hiding or fading that group takes
        // them along.
        table.BoardGroup.Node.Add(GoingOutTemplate.Buttons().Dock(Edge.BottomLeft, -20, -96));
        // The clips below scale and fade the button's parent, not the button's own node, so the
        // parent must exist by now. Showing grows it from 0.4 to full size in 0.25 s, and hiding
        // shrinks it to nothing in 0.15 s.
        var revoke = table.Revoke.Node.Parent!;
        // The shake is given the content node, so board, seats, hand and controls move together
        // while the background, menu row and round panel stay still.
        table.Content.Node.With(
            new VivurOvInteractionController
            {
                MeldArea = table.Board.MeldArea,
                ExtendedDiscardArea = table.Board.DiscardArea,
            },
            new VivurOvUserFeedbackController
            {
                MeldAreaAnimator = table.Board.MeldAreaAnimator,
                DrawAreaAnimator = table.Board.DrawAreaAnimator,
                DiscardAreaAnimator = table.Board.DiscardAreaAnimator,
            },
            new VivurOvSortButtonPresenter { SortButton = table.Sort },
            new VivurOvRevokeButtonPresenter
            {
                RevokeBoardButton = table.Revoke,
                Player = revoke.Attach(new ClipPlayer()),
                ShowClip = Clip(0.25f).Scale(revoke, 0.4f, 1, Ease.OutBack).Fade(revoke, 0, 1),
                HideClip = Clip(0.15f).Scale(revoke, 1, 0).Fade(revoke, 1, 0),
            },
            new VivurOvDragPileAlphaSwitcher { CanvasGroup = table.DragPile },
            new VivurOvGoingOutScreenEffectView { Shaken = table.Content.Node }
        );
        return screen.With(
            new VivurOvCoreGameScreenPresenter
            {
                BackgroundPresenter = table.Background,
                ContentContainer = table.Content,
                ActivatableUiContainers = [table.Controls.Node],
                PlayerContainers = table.Seats,
                OpenGameOptionsButton = table.Menu,
                OpenGameRulesButton = table.Rules,
                LayoffSequencePresenter = table.Layoff,
            }
        );
    }

    private static Node Table(
        RommePileView discardPile,
        Func<Node, IReadOnlyList<RommeCreateMeldButton>, RommeLocalPlayerHandPileView> createHand,
        Func<LayoffSequenceView, LayoffSequencePresenter> createLayoff,
        out TableParts parts
    )
    {
        // The order is fixed by the out values: Hand yields the hand that Local needs, and Local
        // yields the seat that both Opponents calls below need.
        var handArea = SeatsTemplate.Hand(createHand, out var hand);
        var localSeat = SeatsTemplate.Local(hand, out var local);
        // Later children lie above earlier ones: the background comes first, and the drag pile is
        // last in "Content" so that a dragged card passes over board, hand and buttons. The drag
        // pile has no size and ignores clicks, which leaves the areas under the pointer reachable.
        // Opponent seats are built for both table sizes. RommePilesPresenter is given only the
        // board group and the drag pile as containers.
        var screen = Overlay(
            TableBackgroundTemplate.Build(out var background),
            new Node(
                "Content",
                BoardTemplate
                    .Build(discardPile, out var board)
                    .Cover(new Insets(88, 228, 104, 436))
                    .Faded(1)
                    .As(out CanvasGroup boardGroup),
                SeatsTemplate.Opponents(2, local, out var twoSeats),
                SeatsTemplate.Opponents(3, local, out var threeSeats),
                handArea,
                localSeat,
                Column(
                        Stack(
                            SideButton(out var revoke, Palette.Steel, MaterialIconKind.Undo, "CoreGame.RevokeButton")
                                .Named("RevokeButton")
                        ),
                        ChatButtonTemplate.Build(SideButtonWidth),
                        Stack(
                                SideButton(out var sort, Palette.Sky, MaterialIconKind.SortVariant, null)
                                    .Named("SortButton")
                            )
                            .Size(SideButtonWidth, 116)
                    )
                    .Named("Controls")
                    .Dock(Edge.BottomRight, 88, 40)
                    .Faded(1)
                    .As(out CanvasGroup controls),
                new Node("DragPile")
                    .Size(0)
                    .At(0, 0)
                    .Scaled(0.85f) // Small enough to see the meld below it.
                    .Faded(0.97f)
                    .ClickThrough()
                    .With(new IntendedOverlap("a dragged card passes over the table under the pointer"))
                    .As(out CanvasGroup dragPile)
                    .With(
                        new RommePileLayouterDrag { AnimationTime = 0.15f },
                        new RommePileView { TypeId = RommePileType.Drag }
                    )
            )
                .Cover()
                .Faded(1)
                .As(out CanvasGroup content)
                .With(new RommePilesPresenter { PilesContainerList = [boardGroup.Node, dragPile.Node] }),
            Row(
                    IconButton(out var menu, MaterialIconKind.Menu).Named("MenuButton"),
                    IconButton(out var rules, MaterialIconKind.Help).Named("RulesButton")
                )
                .Gap(20)
                .Dock(Edge.TopLeft, 28, 16),
            Stack(RoundResultTemplate.RoundButton())
                .Named("RoundPanel")
                .Dock(Edge.TopRight, 28, 20)
                .With(new HideContainerPresenter())
                .As(out var roundPanel),
            LatencyIndicatorTemplate.Build().At(0, 0)
        );
        // The keys match the numbers given to Opponents above; a further table size needs both a
        // new view and a new entry.
        Dictionary<int, PlayerInfoDependentView> seats = new() { [2] = twoSeats, [3] = threeSeats };
        // Union drops duplicates, so a panel listed by both views is passed on once. The cast
        // throws when the sequence is read if a panel is not a RommePlayerPanel.
        var seatPanels = twoSeats.PlayerPanels.Union(threeSeats.PlayerPanels).Cast<RommePlayerPanel>();
        // Built after the overlay because it takes the finished board, controls, round panel and
        // seat panels, and added last so that it lies above the table.
        screen.Add(
            LayoffSequenceTemplate.Build(
                out var layoff,
                createLayoff,
                [boardGroup.Node, controls.Node, roundPanel],
                seatPanels
            )
        );
        // The arguments are positional, and sort, revoke, menu and rules share one type, so
        // swapping two of them would still compile.
        parts = new(
            background,
            content,
            board,
            boardGroup,
            controls,
            dragPile,
            seats,
            sort,
            revoke,
            menu,
            rules,
            layoff
        );
        // The tutorial presenter is attached here and so exists in both variants. It gets the node
        // around the menu button, not the button's own.
        return screen
            .Named("CoreGameScreen")
            .With(new InteractiveTutorialPresenter { RoundPanel = roundPanel, MenuButton = menu.Node.Parent! });
    }

    /// <summary>
    /// The caption may be 136 - 20 = 116 wide, which leaves 10 on each side. The key is null for
    /// the sort button, which therefore starts without a caption key.
    /// </summary>
    private static Node SideButton(out GenericButton button, Color color, MaterialIconKind icon, string? key) =>
        ColorButton(
                out button,
                color,
                Column(Icon(icon, 52), Small(key).MaxWidth(SideButtonWidth - 20)).Gap(-2).At(0, 0)
            )
            .Size(SideButtonWidth, 116)
            .MinWidth(0);

    /// <summary>
    /// Carries what the two builders need out of Table, mostly typed components whose nodes are
    /// reached through their Node property.
    /// </summary>
    private sealed record TableParts(
        CoreGameScreenBackgroundPresenter Background,
        CanvasGroup Content,
        BoardParts Board,
        CanvasGroup BoardGroup,
        CanvasGroup Controls,
        CanvasGroup DragPile,
        Dictionary<int, PlayerInfoDependentView> Seats,
        GenericButton Sort,
        GenericButton Revoke,
        GenericButton Menu,
        GenericButton Rules,
        LayoffSequencePresenter Layoff
    );
}
