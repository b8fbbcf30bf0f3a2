/*
 * Assembles the node tree of a Skat match and wires it to the presenter that runs it. The pieces
 * come from other templates, which hand back through out parameters the parts that must be driven
 * later: seat panels, opponents' hands, action buttons, background. Cards, seats and popups go
 * into one content node that fades as a whole, while background, menu buttons, scores and chat lie
 * outside that fade. The container and the presenter are built last, because they take those parts
 * as required properties.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Announce;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.Scores;
using Orindel.Games.Skat.Screens.Table.Background;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Locations;

namespace Orindel.Games.Skat.Screens.Table;

/// <summary>The Skat table: the local player's fan at the bottom, the two others at the top, skat and trick between.</summary>
public static class SkatCoreGameScreenTemplate
{
    /// <summary>The local fan's radius: its pivot lies this far below the cards.</summary>
    public const float HandRadius = 2400;

    /// <summary>
    /// Moves the pivot of the whole fan, so each card of the hand shifts by the same amount.
    /// </summary>
    private const float HandShiftX = 36;

    public static Node Build()
    {
        // One layer is shared by the hand and the table's locations, so it is made before either
        // of them.
        var dragLayer = new Node("DragLayer").Size(0).At(0, 0).ClickThrough();
        var hand = new SkatLocalPlayerLocation
        {
            Location = SimSkatCardLocation.Forehand,
            DragLayer = dragLayer,
            Offset = HandRadius,
            Angle = 2.2f,
            SelectedOffset = 44,
            ShadowType = LocationShadowType.PlayerHand,
        };
        var seats = SkatSeatsTemplate.Seats(out var panels, out var opponentHands);
        var table = SkatTableLocationsTemplate.Build(dragLayer);
        // The hand's node is the fan's pivot, not the cards' place: 215 - 2400 puts it 2185 below
        // the bottom edge, and the Offset of 2400 brings the cards back up to about 215 above it.
        // Both must use HandRadius, or a changed radius would move the hand off its height.
        var content = new Node(
            "Content",
            table,
            seats,
            // A little right of the middle, so that on a narrow window the fan clears the local seat's marks.
            new Node("Hand")
                .Size(0)
                .Dock(Edge.Bottom, HandShiftX, 215 - HandRadius)
                .With(hand),
            SkatActionButtonsContainerTemplate.Build(out var actions),
            AnnouncePopupTemplate.Build().Dock(Edge.Bottom, 0, 380),
            DiscardSkatPopupTemplate.Build().Dock(Edge.Bottom, 0, 420),
            dragLayer
        ).Cover().Faded(1).As(out CanvasGroup contentGroup);
        var locations = new SkatCardLocationContainer
        {
            CardLocationContainers = [content],
            CardViewTemplate = SkatCardTemplate.Build,
            PlayerLocations = [hand, .. opponentHands],
        };
        content.With(new HitArea(), locations);
        var game = new SkatCoreGameContainer { CardLocationContainer = locations, CoreGamePlayerPanels = panels };
        // The presenter switches a layout on and off through its container's node, which is the
        // seats' node here; the hand and the table's cards hang beside it in the content and are
        // not switched with it.
        seats.With(game);
        var screen = Overlay(
            SkatCoreGameScreenBackgroundTemplate.Build(out var background),
            content,
            Row(
                    IconButton(out var menu, MaterialIconKind.Menu).Named("MenuButton"),
                    IconButton(out var rules, MaterialIconKind.Help).Named("RulesButton")
                )
                .Gap(20)
                .Dock(Edge.TopLeft, 28, 16),
            // The scores follow the game's panel down when a long announcement takes it a second line.
            Column(SkatGameInfoTemplate.Build().As(out var info), SkatScorePanelsTemplate.Build().As(out var scores))
                .Gap(4)
                .Dock(Edge.TopRight, 28, 20),
            Column(ChatButtonTemplate.Build(120)).Named("Controls").Dock(Edge.BottomRight, 60, 60).As(out var controls),
            LatencyIndicatorTemplate.Build().At(0, 0)
        );
        // GameContainers is indexed by number of players, so the nulls hold places 0 to 2 and the
        // game stands at 3. A count without an entry, such as 2 or 4, falls back to entry 3 in the
        // presenter.
        return screen
            .Named("CoreGameScreen")
            .With(
                new SkatCoreGameScreenPresenter
                {
                    BackgroundPresenter = background,
                    ContentContainer = contentGroup,
                    UiContainers = [info, scores, controls],
                    GameContainers = [null, null, null, game],
                    OptionsMenuButton = menu,
                    RulesButton = rules,
                    SkatActionButtonsContainer = actions,
                }
            );
    }
}
