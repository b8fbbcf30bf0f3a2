/*
 * Lays rummy tables from card strings and opens the pages of the rules. Table seats the players,
 * publishes a deal, finishes it at once, adds the melds one by one, and then sets the turn, the
 * client state and the selected cards. The order matters, because melds and selection work on
 * piles that the deal has filled. Cards are numbered by one counter per table, so two with the
 * same face remain distinct. RummyRoundEndSamples builds on Table for its own scenes.
 */
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Table;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Rules;
using Orindel.Games.Rummy.Table.Screens;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Utilities;
using static Orindel.Games.Rummy.Table.Model.RommeCoreGameBusMessages;

namespace Orindel.Gallery.Samples;

/// <summary>Tables that are laid by hand, so that every run shows the same cards.</summary>
public sealed class RummyTableSamples : ISampleSet
{
    /// <summary>
    /// Fourteen cards parted by single spaces, as Cards splits at each space. The one eight, 8D, is
    /// what the three-seat sample selects. The two-seat sample cuts the last three characters, "
    /// 9H", and so holds thirteen.
    /// </summary>
    private const string Hand = "QH QS QC 5S 6S 7S Jo AD 4C 8D 10H JC KS 9H";

    private static readonly string[] Melds = ["10C Jo QC", "4H 5H 6H 7H", "KS KH KD", "2D 2H 2C"];

    /// <summary>
    /// Twelve melds, the four above and eight more. Melds has to stay declared before this field:
    /// static initialisers run from top to bottom, and spreading it while still null would throw.
    /// </summary>
    internal static readonly string[] ManyMelds =
    [
        .. Melds,
        "3C 4C 5C 6C 7C 8C 9C",
        "10S 10H 10D 10C",
        "7D 7S Jo",
        "9S 10S JS QS KS",
        "3D 3H 3S",
        "8H 9H 10H JH Jo KH",
        "JD JS JH",
        "2S 3S 4S 5S",
    ];

    /// <summary>
    /// The first player is the local one. Seat takes players from the front, so a table can have at
    /// most three, and the names also serve as player ids.
    /// </summary>
    private static readonly (string Name, string Avatar)[] Players =
    [
        ("Alexandra", "Avatar_Female_1"),
        ("Marlene", "Avatar_Female_4"),
        ("Theo", "Avatar_Male_3"),
    ];

    public IEnumerable<Sample> Samples => Own.For(RummySamples.Games);

    private static IEnumerable<Sample> Own =>
        [
            Table("RummyTableThreeSeats", 3, Hand, Melds, RommeClientState.Meld, selected: [RommeRank.Eight]),
            Table("RummyTableTwoSeats", 2, Hand[..^3], [], RommeClientState.Draw),
            Table("RummyTableCrowded", 3, "8S 8H 8C 6D", ManyMelds, RommeClientState.Meld, selected: [RommeRank.Eight]),
            new AppSample("RummyRules", app => ShowRules(app, page: 0)),
            new AppSample("RummyRulesTurn", app => ShowRules(app, page: 1)),
            new AppSample("RummyRulesLayOff", app => ShowRules(app, page: 3)),
            new AppSample("RummyRulesJokers", app => ShowRules(app, page: 4)),
            new AppSample("RummyRulesScoring", app => ShowRules(app, page: 5)),
            new AppSample("RummyRulesGoingOut", app => ShowRules(app, page: 6)) { Games = [GameId.VivurOv] },
            new AppSample("RummyRulesClassic", app => ShowRules(app, page: 6)) { Games = [GameId.Romme] },
            new AppSample(
                "HowToMeldPopup",
                app => app.Open(_ => app.Resolve<RommeUiCatalog>().HowToMeldPopup, new GameRulesPopupUiData())
            ),
        ];

    /// <summary>
    /// Pages count from 0. The jump is not animated, so the page is in place without a wait. Page 6
    /// appears under two sample names, one for each game.
    /// </summary>
    private static void ShowRules(HeadlessApp app, int page)
    {
        app.Open(views => views.GameRulesPopup, new GameRulesPopupUiData());
        app.Find<PagedRulesPopupPresenter>().HorizontalScrollSnap.GoToPage(page, animate: false);
    }

    /// <summary>
    /// The Meld state needs a selected rank that occurs in the hand and at least two melds, because
    /// the allowed moves below use the first picked card and meld index 1.
    /// </summary>
    internal static AppSample Table(
        string name,
        int seats,
        string hand,
        string[] melds,
        RommeClientState state,
        RommeRank[]? selected = null
    ) =>
        new(
            name,
            app =>
            {
                var (bus, model) = (app.Resolve<IMessageBus>(), app.Resolve<RommeClientModel>());
                Seat(app, seats);
                // Shared by every call of Cards, so ids do not repeat within a table. With three
                // seats and fourteen cards in hand, the local hand gets 0 to 13, the whole deal
                // uses 0 to 74, and the first meld starts at 75.
                var nextId = 0;
                List<RommeCardVo> Cards(string cards) =>
                    [.. cards.Split(' ').Select(card => RommeCards.Parse(card, nextId++))];
                IEnumerable<RommeDealCardInfoVo> To(RommePileType pile, int index, string cards) =>
                    Cards(cards).Select(card => new RommeDealCardInfoVo(card, RommeViewUtils.GetPileVo(pile, index)));
                // Remote hands and the draw pile need a number of cards, not particular faces, so
                // these cards differ in nothing but their ids.
                static string Backs(int count) => string.Join(' ', Enumerable.Repeat("2C", count));

                // The last seat gets 13 cards and a seat between it and the player gets 7. With
                // three seats that is 7 and 13; with two, the lone opponent has 13.
                bus.Publish(
                    new DealCards(
                        [
                            .. To(RommePileType.PlayerHand, 0, hand),
                            .. Enumerable
                                .Range(1, seats - 1)
                                .SelectMany(seat =>
                                    To(RommePileType.PlayerHand, seat, Backs(seat == seats - 1 ? 13 : 7))
                                ),
                            .. To(RommePileType.Discard, 0, "3H KC 9D"),
                            .. To(RommePileType.Draw, 0, Backs(38)),
                        ],
                        MoveInstant: false,
                        SortCards: false
                    )
                );
                // The deal is published as an animated one, so it is brought to its end here
                // before melds are laid on the table.
                bus.Publish(new FinishDealingInstantly());
                foreach (var (index, meld) in melds.Index())
                {
                    bus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
                    // The place in the array becomes the meld's index, which the allowed move
                    // further down refers to.
                    bus.Publish(new MeldCreated(index, Cards(meld), CreatedByLocalPlayer: false));
                }
                bus.Publish(new CompressCompletedMelds());

                // Read once, so that the turn's start and end lie exactly 20 seconds apart.
                var now = DateTimeExt.UtcServer;
                model.ActivePlayerIndex = 0;
                bus.Publish(new CoreGameBusMessages.ActivePlayerChanged(0, true, now, now.AddSeconds(20)));
                model.SetClientState(state);
                var handView = app.Resolve<IRommePilesManager>().GetLocalHand()!;
                // Without selected ranks the comparison yields null, which is not true, so nothing
                // is picked and the loop below does nothing. FindAll returns a list of its own, so
                // selecting cards does not disturb the iteration.
                var picked = handView.CardViews.FindAll(card => selected?.Contains(card.Rank) == true);
                if (state == RommeClientState.Meld)
                {
                    // The moves are written straight into the model for the first picked card: to
                    // the discard pile, or to meld 1 at position 4. That meld is "4H 5H 6H 7H" in
                    // both sets, so position 4 is the place behind its last card.
                    model.SetAllowedMoveCardActions([
                        Move(picked[0], RommePileType.Discard, 0, 0),
                        Move(picked[0], RommePileType.Meld, 1, 4),
                    ]);
                    bus.Publish(new MeldsUpdated(IsInitiatedByLocalPlayer: true));
                }
                picked.ForEach(card => handView.SelectCardView(card, true));
                // Gives the table time to settle after the deal, the melds and the selection.
                app.Wait(3);
            }
        )
        {
            Spoils = true,
        };

    private static void Seat(HeadlessApp app, int seats)
    {
        // The number of seats is stated twice, in the group id, such as "FixedEntry_3", and as
        // text in the ticket's data.
        var ticket = new TicketData { TableGroupId = $"FixedEntry_{seats}", TableId = "table_1" };
        ticket.Data[TicketDataConstants.NumberOfPlayersKey] = $"{seats}";
        var match = new MatchModel { CreateTicketData = ticket, Match = new() };
        foreach (var (name, avatar) in Players.Take(seats))
        {
            // The name is the key for order, status and profile alike. The player list below looks
            // profiles up by it, so both have to take the same seats.
            match.Match.PlayerOrder.Add(name);
            match.Match.GameStatus.PlayerStatus[name] = (int)CoreGamePlayerStatus.HumanActive;
            match.PublicProfiles[name] = new()
            {
                PlayerName = name,
                Avatar = avatar,
                Level = 7,
            };
        }
        app.Open(views => views.CoreGameScreen, new CoreGameScreenUiData(match));
        app.Find<RommeCoreGameScreenPresenter>();
        app.Wait(0.5);

        // Player count and local seat go into the model before the setup is announced, so handlers
        // of the message can rely on them.
        var model = app.Resolve<RommeClientModel>();
        (model.NumberOfPlayers, model.LocalPlayerIndex) = (seats, 0);
        var players = Players
            .Take(seats)
            .Select(
                (player, seat) =>
                    new PlayerInfoData
                    {
                        PlayerId = player.Name,
                        PlayerIndex = seat,
                        PanelIndex = seat,
                        IsLocalPlayer = seat == 0,
                        PlayerStatus = CoreGamePlayerStatus.HumanActive,
                        PublicProfile = match.PublicProfiles[player.Name],
                    }
            );
        // The setup names the players before the round starts, and both messages give the same
        // first argument and number of rounds.
        app.Resolve<IMessageBus>()
            .Publish(new CoreGameBusMessages.GameSetupReceived([.. players], 0, NumberOfRounds: 3));
        app.Resolve<IMessageBus>().Publish(new CoreGameBusMessages.RoundStarted(0, NumberOfRounds: 3));
    }

    /// <summary>
    /// Ids in these samples count up from 0, so -1 cannot be mistaken for a card and means that no
    /// joker is replaced.
    /// </summary>
    private static MoveCardAction Move(IRommeCard card, RommePileType pile, int index, int position) =>
        new()
        {
            Card = RommeViewUtils.GetCardVo(card),
            Target = RommeSharedCoreGameUtils.GetRommePileVo(pile, index),
            PositionIndex = position,
            ReplacedJokerCardId = -1,
        };
}
