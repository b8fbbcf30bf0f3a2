/*
 * Supplies the gallery with samples of the match screens, pairing a name with an action that
 * drives a HeadlessApp. The simple ones only open a view from the catalogue with its UI data,
 * while others go on to click, publish a message or let the app run for a moment. The most
 * involved one, ShowSeats, builds a table by hand from templates, opens it, initialises its
 * presenters and then sends bus messages to bring it to life. In that sample the seat number ties
 * everything together: it selects the profile, marks the local player and addresses the turn and
 * chat messages.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Server.Matches;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Gallery.Samples;

public sealed class MatchSamples : ISampleSet
{
    /// <summary>
    /// Indexed by seat number, with entry 0 for the local player. The length also caps the seats
    /// ShowSeats asks for, so a longer table needs another entry here and another opponent seat
    /// there.
    /// </summary>
    private static readonly (string Name, string Avatar)[] Players =
    [
        ("Alexandra", "Avatar_Female_1"),
        ("Marlene", "Avatar_Female_4"),
        ("Theodore-Maximilian", "Avatar_Male_3"),
    ];

    public IEnumerable<Sample> Samples =>
        [
            new AppSample("TableSeats", ShowSeats),
            new AppSample("ChatMenu", app => app.Open(views => views.ChatMenu)),
            new AppSample(
                "CoreGameOptionsMenu",
                app =>
                    app.Open(
                        views => views.CoreGameOptionsMenu,
                        new CoreGameOptionsMenuUiData(
                            new() { Match = new() { Id = "7f3c9a1e52d84b60a1c47e09b3d25f68" } }
                        )
                    )
            ),
            new AppSample(
                "CoreGameConnectionPopup",
                app =>
                    app.Open(views => views.CoreGameConnectionPopup, new CoreGameConnectionPopupUiData(() => { }, 120))
            ),
            new AppSample(
                "CoreGameConnectionPopupTimedOut",
                app => app.Open(views => views.CoreGameConnectionPopup, new CoreGameConnectionPopupUiData(() => { }, 0))
            ),
            new AppSample(
                "CoreGameInactivePopup",
                app => app.Open(views => views.CoreGameInactivePopup, new CoreGameInactivePopupUiData(null))
            ),
            new AppSample("CoreGameInactivePopupAnswered", AnswerInactivePopup),
            new AppSample("CoreGameInactivePopupWithToast", ToastOverInactivePopup),
            new AppSample(
                "CoreGameKickedOutPopup",
                app =>
                    app.Open(
                        views => views.CoreGameKickedOutPopup,
                        new CoreGameKickedOutPopupUiData(() => { }, () => { })
                    )
            ),
            new AppSample("QuitGamePopup", app => app.Open(views => views.QuitGamePopup)),
        ];

    /// <summary>
    /// Shows the inactivity question after its button has been pressed, using the presenter's own
    /// button rather than a node name.
    /// </summary>
    private static void AnswerInactivePopup(HeadlessApp app)
    {
        app.Open(views => views.CoreGameInactivePopup, new CoreGameInactivePopupUiData(null));
        // The popup gets half a second before the click. Single then insists on exactly one
        // presenter in the scenes and throws if there is none or more than one.
        app.Host.RunFor(0.5);
        app.Host.Click(app.Host.Stage.Scenes.FindAll<CoreGameInactivePopupPresenter>().Single().IamBackButton.Node);
    }

    /// <summary>The table tells a player who tapped a card too late that their time ran out, as the question opens.</summary>
    private static void ToastOverInactivePopup(HeadlessApp app)
    {
        app.Open(views => views.CoreGameInactivePopup, new CoreGameInactivePopupUiData(null));
        // Published after the popup is opened, so the toast arrives while the question is already
        // there. The half second that follows gives both time to appear.
        app.Resolve<IMessageBus>()
            .Publish(new BlimpMessages.Show(app.Resolve<L10N>().GetText("CoreGame.WarningTimeRanOut")));
        app.Host.RunFor(0.5);
    }

    /// <summary>
    /// The pieces that every game's table is put together from: as many seats as the game's table has, up to three,
    /// and a card dragged onto its place only where the game deals cards.
    /// </summary>
    private static void ShowSeats(HeadlessApp app)
    {
        var rules = app.Resolve<IRuleSetService>();
        // The smaller of the game's player count and the profiles at hand: a game for two gives 2,
        // a game for four gives 3.
        var seats = Math.Min(rules.GetCurrentPlayerCount(TableGroupCategoryIds.FixedEntry), Players.Length);
        var ruleSet = rules.GetDefaultRuleSetForTableGroupCategory(TableGroupCategoryIds.FixedEntry);
        // Cards are dealt if the default rule set has a deck in the current market, so the answer
        // can differ between markets as well as between games.
        var dealsCards = rules.GetDefaultDeckForRuleSetByMarket(ruleSet, app.Resolve<IMarketService>().Market) != "";
        // A table for two has its one opponent at the top centre. Otherwise two opponents stand
        // left and right of it, with their bubbles offset separately, as the left one opens to the
        // other side.
        List<Node> opponents =
            seats == 2
                ?
                [
                    Seat(PlayerSeatTemplate.Opponent(out var across), across, BubbleSide.BelowRight, 200, -32)
                        .Dock(Edge.Top, 0, 10),
                ]
                :
                [
                    Seat(PlayerSeatTemplate.Opponent(out var left), left, BubbleSide.BelowLeft, -164, -70)
                        .Dock(Edge.Top, -340, 10),
                    Seat(PlayerSeatTemplate.Opponent(out var right), right, BubbleSide.BelowRight, 200, -32)
                        .Dock(Edge.Top, 300, 10),
                ];
        // The local seat must stay ahead of the opponents in this list, because the loop below
        // numbers the seats in the order they are found and takes number 0 as the local player.
        var table = Overlay([
                TableBackgroundTemplate.Build(out var background),
                Seat(
                        PlayerSeatTemplate.Local(out var me, Small().Says("121").Tint(Palette.Gold)),
                        me,
                        BubbleSide.AboveRight,
                        0,
                        150
                    )
                    .Dock(Edge.BottomLeft, 84, 36),
                .. opponents,
                .. dealsCards ? DraggedCard() : [],
                LatencyIndicatorTemplate.Build().At(0, -260),
                ChatButtonTemplate.Build().Dock(Edge.BottomRight, 84, 48),
            ])
            .With(new UiPresenter());
        // The table belongs to no catalogue, so the lambda ignores the one it is given and returns
        // a definition made on the spot, whose factory hands back the node built above.
        app.Open(_ => new("TableSeats", () => table));
        app.Host.RunFor(0.2);
        app.Host.Run(background.Init(GameTables.FixedEntryGroup(app), "table_1", null, null, seats));

        // Seat number i gives the player id, the player index and the profile. With three seats
        // the ids are "0", "1" and "2". Only seat 1 is unresponsive, so that state can be compared
        // with active seats in one picture.
        foreach (var (i, seat) in table.GetAllInChildren<BaseCoreGamePlayerPresenter>().Index())
        {
            var player = new PlayerInfoData
            {
                PlayerId = $"{i}",
                PlayerIndex = i,
                IsLocalPlayer = i == 0,
                PublicProfile = new() { PlayerName = Players[i].Name, Avatar = Players[i].Avatar },
                PlayerStatus = i == 1 ? CoreGamePlayerStatus.HumanUnresponsive : CoreGamePlayerStatus.HumanActive,
            };
            seat.Init(player);
            // The bubble is a child that Seat added to the node, which is why the lookup may
            // assume it exists. It receives the same player data as its seat.
            seat.Node.GetInChildren<SpeechBubblePresenter>()!.Init(player);
        }

        var bus = app.Resolve<IMessageBus>();
        app.Resolve<MatchChatModel>().TrySetChatEnabled(true);
        bus.Publish(new CoreGameBusMessages.LatencyIndicatorMessage(LatencyIndicatorType.Start));
        // Gives the local player, index 0, a turn that starts now and ends twelve seconds later.
        bus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(
                0,
                true,
                DateTimeExt.UtcServer,
                DateTimeExt.UtcServer.AddSeconds(12)
            )
        );
        // The turn and the latency indicator run for 1.4 seconds before anyone speaks. The chat
        // messages come last, and this method does not advance the app after them.
        app.Host.RunFor(1.4);
        bus.Publish(new MatchChatMessages.MatchChatMessageReceived(0, MatchChatContext.Emoji, Emoji.Cool));
        bus.Publish(new MatchChatMessages.MatchChatMessageReceived(1, MatchChatContext.Text, "CoreGame.Chat.Sorry"));
        // Player 2 exists only at a table with a third seat, so at a table for two this message
        // would have no speaker.
        if (seats > 2)
            bus.Publish(
                new MatchChatMessages.MatchChatMessageReceived(2, MatchChatContext.Text, "CoreGame.Chat.GoodLuck")
            );
    }

    /// <summary>
    /// Returns the source card, the target slot and the preview between them. The preview is built
    /// from the same two nodes that are placed on the table, so moving either of them here also
    /// changes what the preview is given.
    /// </summary>
    private static Node[] DraggedCard()
    {
        var from = CardTemplate.Deco(_ => new HitArea()).At(-300, 0);
        var to = Picture(CardArt.Slot).At(300, 0);
        return [from, to, DragCardPreviewTemplate.Build(Picture(CardArt.Face(CardFace.Joker)), from, to)];
    }

    /// <summary>
    /// Joins a seat node to its presenter and hangs a speech bubble with its own presenter below
    /// it. The view must come from the template call that built the node. Callers can pass both in
    /// one call because C# evaluates arguments from left to right, so the out variable is set
    /// before it is read. The seat node is returned for docking.
    /// </summary>
    private static Node Seat(Node seat, PlayerSeatView view, BubbleSide side, float bubbleX, float bubbleY) =>
        seat.With(new BaseCoreGamePlayerPresenter { View = view })
            .Add(
                SpeechBubbleTemplate
                    .Build(out var bubble, side)
                    .At(bubbleX, bubbleY)
                    .With(new SpeechBubblePresenter { View = bubble })
            );
}
