/*
 * Poses the screens around a match: search, match end, table suggestion, table modifiers and
 * level-up. No match is played. Request asks for the game's own ticket, and Model builds a
 * finished match from it, with ranks, scores and named opponents, which Find and End hand to the
 * popups. WithModifier moves the clock to a day with a modifier and returns the app, so the
 * modifier poses start with it. League and mission boxes are filled by hand once their popup is
 * open.
 */
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Frontend.Ui.Match.TableModifiers;
using Orindel.Server.GameDesign;
using Orindel.Shared.Configuration;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.TestAutomation.Games;

namespace Orindel.Gallery.Samples;

/// <summary>Before and after a match.</summary>
public sealed class MatchFlowSamples : ISampleSet
{
    /// <summary>
    /// The player's id in the made-up matches. The player order, the profiles and the popup data
    /// must all use it, or the popup can't tell which seat is the player's. Opponents have
    /// one-letter ids, so none can clash with it.
    /// </summary>
    private const string Me = "me";

    /// <summary>
    /// One player shared by all the table modifier samples, so a change of level here changes every
    /// one of them.
    /// </summary>
    private static readonly Veteran Regular = new() { Level = 5 };

    /// <summary>The games whose lobbies offer table modifiers; a board game's, for one, has none.</summary>
    private static IReadOnlyList<GameId> WithTableModifiers =>
        [
            .. GameDescriptors.Ids.Where(game =>
                !Designs.All.TryGetValue(game, out var design)
                || design.FeatureFlags.GetValueOrDefault(FlagNames.TableModifiersEnabled, true)
            ),
        ];

    public IEnumerable<Sample> Samples =>
        [
            new AppSample("MatchmakingPopup", Search),
            new AppSample("MatchmakingPopupFound", Find),
            new AppSample(
                "MatchmakingPopupPlain",
                app =>
                    app.Open(
                        views => views.MatchmakingPopup.WithTemplate(MatchmakingPopupTemplate.Build),
                        new MatchmakingPopupUiData(Request(app), true)
                    )
            ),
            // The widest search: Tarot's table for five.
            new AppSample("MatchmakingPopupFiveSeats", app => Search(app, seats: 5)) { Games = [GameId.Tarot] },
            new AppSample(
                "DEBUG_PlayerCountPopup",
                app => app.Open(views => views.DEBUG_PlayerCountPopup, new DEBUG_PlayerCountPopupUiData(3, _ => { }))
            ),
            new AppSample("MatchEndPopupWon", app => End(app, 0, chips: 810, xp: 60, seconds: 1.6)),
            new AppSample("MatchEndPopupLost", app => End(app, -1, chips: 0, xp: 8, seconds: 3)),
            new AppSample("MatchEndPopupCollecting", app => End(app, 0, chips: 810, xp: 60, seconds: 4.2)),
            new AppSample("SuggestTableScreen", app => Suggest(app, "table_2")),
            new AppSample("SuggestTableScreenHint", app => Suggest(WithModifier(app), "table_2"))
            {
                Player = Regular,
                Games = WithTableModifiers,
            },
            new AppSample("TableModsLobby", app => WithModifier(app)) { Player = Regular, Games = WithTableModifiers },
            new AppSample("TableModsInfoScreen", app => WithModifier(app).Click("Button_TableModifier"))
            {
                Player = Regular,
                Games = WithTableModifiers,
            },
            new AppSample("TableModsStartedScreen", AnnounceModifier) { Player = Regular, Games = WithTableModifiers },
            new AppSample("TableModsOnboardingScreen", PointOutModifier)
            {
                Player = Regular,
                Games = WithTableModifiers,
            },
            new AppSample("MatchEndPopupLeague", EndInALeague),
            new AppSample("MatchEndPopupEveryReward", EndWithEveryReward),
            new AppSample("SuggestTableScreenMission", SuggestAMission),
            new AppSample("LevelUpScreen", app => LevelUp(app, 5)),
            new AppSample("LevelUpScreenFrame", app => LevelUp(app, 40)),
        ];

    /// <summary>
    /// Handed out in seat order after the player, so a table for three shows the first two. Four
    /// opponents are enough for a table of five.
    /// </summary>
    private static readonly (string Name, string Avatar)[] Opponents =
    [
        ("Theodore-Maximilian", "Avatar_Male_3"),
        ("Alexandra", "Avatar_Female_4"),
        ("Greta", "Avatar_Female_9"),
        ("Kurt", "Avatar_Male_1"),
    ];

    // The game's own table, seats and rule set, as the lobby would ask for it.
    private static TicketData Request(HeadlessApp app) =>
        app.Resolve<TableRequests>().Create(TableGroupCategoryIds.FixedEntry, "table_2", "lobby");

    /// <summary>
    /// A match at the game's table, with the player's side at <paramref name="rank"/> among the sides (counted from
    /// the winner, and from the last for a negative one), placed as the server places them: partners share a place.
    /// </summary>
    private static MatchModel Model(HeadlessApp app, int rank)
    {
        // Seats and teams come from the ticket, with 2 seats and 0 teams as fallbacks. With no
        // teams named, Sides normally makes every seat its own side.
        var request = Request(app);
        var seats = TicketDataHelper.GetTicketDataInt(request.Data, TicketDataConstants.NumberOfPlayersKey, 2);
        var teams = TicketDataHelper.GetTicketDataInt(request.Data, TicketDataConstants.NumberOfTeamsKey, 0);
        var sides = GameTables.Sides(app, seats, teams);
        // A negative rank counts from the end: with four sides, -1 becomes 3. The clamp lets one
        // sample serve games of any size: rank 2 at a table with two sides becomes 1, the last
        // place.
        var mine = Math.Clamp(rank < 0 ? sides + rank : rank, 0, sides - 1);
        // The other sides in seat order fill the ranks that the player's side leaves free.
        var ranks = Enumerable.Range(0, sides).Where(each => each != mine).Prepend(mine).ToList();
        // The list is indexed by side and holds ranks, with the player's side at 0. Three seats
        // and rank -1 give ranks 2, 0, 1 and scores 100, 300, 200. Four seats in two sides with
        // rank 0 give 200, 100, 200, 100: the modulo seats partners opposite each other with equal
        // scores, and so they share a place.
        List<int> scores = [.. Enumerable.Range(0, seats).Select(seat => 100 * (sides - ranks[seat % sides]))];
        // One id fewer than there are seats, since the player takes the first seat. The scores are
        // in that same order, so the first score is the player's.
        var ids = Enumerable.Range(0, seats - 1).Select(seat => $"{(char)('a' + seat)}").ToList();
        var model = new MatchModel
        {
            CreateTicketData = request,
            Ticket = new() { TicketData = Request(app) },
            Match = new()
            {
                PlayerOrder = [Me, .. ids],
                GameStatus =
                {
                    Places = CoreGameUtils.GetSortedPlacementWithBotsLast(
                        scores,
                        new Dictionary<int, CoreGamePlayerStatus>()
                    ),
                },
            },
        };
        model.PublicProfiles[Me] = app.Resolve<IPlayerProfileService>().MyPublicProfile;
        // Zip stops at the shorter list, so a sixth seat would stay in the player order but get no
        // profile until Opponents has another name.
        foreach (var (id, (name, avatar)) in ids.Zip(Opponents))
            model.PublicProfiles[id] = BotProfiles.CreateNamed(id, name, avatar);
        return model;
    }

    /// <summary>
    /// The plain MatchmakingPopup sample passes Search as a method group, which binds to this
    /// overload because it takes the app alone.
    /// </summary>
    private static void Search(HeadlessApp app) =>
        app.Open(views => views.MatchmakingPopup, new MatchmakingPopupUiData(Request(app), true));

    /// <summary>
    /// The seat count is overwritten in the ticket before the popup gets it, so the popup lays out
    /// that many seats whatever table the request named.
    /// </summary>
    private static void Search(HeadlessApp app, int seats)
    {
        var request = Request(app);
        request.Data[TicketDataConstants.NumberOfPlayersKey] = $"{seats}";
        app.Open(views => views.MatchmakingPopup, new MatchmakingPopupUiData(request, true));
    }

    /// <summary>
    /// The search has to be open before the message goes out, since the popup on screen is what
    /// turns from searching to found. The second of waiting lets it settle first.
    /// </summary>
    private static void Find(HeadlessApp app)
    {
        Search(app);
        app.Wait(1);
        app.Resolve<IMessageBus>().Publish(new MatchmakingMessages.MatchDataLoaded(Me, Model(app, 0)));
    }

    /// <summary>
    /// Opens the end of a match and stops it after the given seconds, which choose the moment of
    /// its animation: the won and the collecting samples have the same rank and rewards and differ
    /// only in 1.6 against 4.2 seconds. Further rewards follow the chips and the XP.
    /// </summary>
    private static void End(
        HeadlessApp app,
        int rank,
        long chips,
        int xp,
        double seconds,
        params IEnumerable<Item> more
    )
    {
        // Rewards of zero are filtered out below, so the lost match, with 0 chips and 8 XP, lists
        // the XP alone.
        List<Item> rewards = [new(ItemConstants.SC, chips), new(ItemConstants.XP, xp), .. more];
        app.Open(
            views => views.MatchEndPopup,
            new MatchEndPopupUiData(Me, Model(app, rank), () => { }, () => { }, false)
            {
                // A fixed starting point, so the XP bar climbs from the same place whatever level
                // the sample's player has.
                XpInfoBefore = new(Level: 3, Xp: 20),
                Rewards = rewards.FindAll(item => item.Amount > 0),
            }
        );
        app.Wait(seconds);
    }

    /// <summary>
    /// The background is transparent only above level 5, so of the two samples level 5 has the
    /// solid one and level 40 the transparent one.
    /// </summary>
    private static void LevelUp(HeadlessApp app, int level)
    {
        app.Open(views => views.LevelUpScreen, new LevelUpScreenUiData(level, TransparentBackground: level > 5));
        app.Wait(0.5);
    }

    /// <summary>
    /// The table id stands for the match just played; the popup gets nothing else about it.
    /// </summary>
    private static void Suggest(HeadlessApp app, string played)
    {
        app.Open(views => views.SuggestTableScreen, new SuggestPopupUiData(new() { TableId = played }));
        app.Wait(0.5);
    }

    /// <summary>
    /// Moves the clock forward from where it stands, so it belongs once in a pose: a second call on
    /// the same app would pass Wednesday and land on Friday.
    /// </summary>
    private static HeadlessApp WithModifier(HeadlessApp app)
    {
        // The clock starts on a Monday, and modifiers run on Wednesdays.
        app.Host.Skip(TimeSpan.FromDays(2));
        // The refresh must follow the skip, because modifiers loaded earlier would be those of
        // Monday. Run drives the task to its end before the wait begins.
        app.Host.Run(app.Resolve<ITableModsClientService>().Refresh());
        app.Wait(1);
        return app;
    }

    /// <summary>
    /// Taking the first modifier needs at least one to be active, which is why the sample is
    /// limited to the games in WithTableModifiers and the clock is moved first.
    /// </summary>
    private static void AnnounceModifier(HeadlessApp app)
    {
        var modifier = WithModifier(app).Resolve<ITableModsClientService>().GetActiveTableMods()[0];
        app.Open(
            _ => app.Resolve<UiTableModsCatalog>().TableModsStartedScreen,
            new TableModsInfoScreenUiData(null, modifier)
        );
    }

    /// <summary>
    /// The view comes from the table modifiers' own catalog, so the catalog that Open passes to the
    /// selector is ignored.
    /// </summary>
    private static void PointOutModifier(HeadlessApp app) =>
        WithModifier(app)
            .Open(
                _ => app.Resolve<UiTableModsCatalog>().TableModsOnboardingScreen,
                new TableModsUnlockOnboardingPopupPopupUiData(null)
            );

    // No league is served yet, so its view is filled by hand.
    private static void EndInALeague(HeadlessApp app) => ShowLeague(app, () => End(app, 2, 120, 8, 1));

    /// <summary>A winner's rewards when every feature pays for the match, beside the league's box.</summary>
    private static void EndWithEveryReward(HeadlessApp app) =>
        ShowLeague(
            app,
            () =>
                End(
                    app,
                    0,
                    5000,
                    80,
                    4.2,
                    new(ItemConstants.LeaguePoint, 4),
                    new(ItemConstants.GetStickerPackId(1), 1),
                    new(ItemConstants.ClubLeaguePoint, 6),
                    new(ItemConstants.MissionPoint, 40)
                )
        );

    /// <summary>
    /// Takes the opening of the popup as an action, so that both league samples share the steps
    /// after it. It must run first, since the league box is looked up inside the open popup.
    /// </summary>
    private static void ShowLeague(HeadlessApp app, Action end)
    {
        end();
        var league = app.Find<MatchEndPopupPresenter>().MatchEndPopupLeagueInfoView;
        league.Node.Active = true;
        // The states before and after have to agree with the gain: 240 and 30 make 270, while the
        // rank goes from 6 to 3. The box is made active before it is filled, and Play comes last
        // because it runs from these values.
        league.Init(
            new()
            {
                LeagueId = LeagueIds.Permanent,
                LeaguePoints = 240,
                Rank = 6,
            },
            new() { LeaguePoints = 270, Rank = 3 },
            30
        );
        league.Play();
    }

    /// <summary>
    /// Like the league box, the mission is set by hand: the suggestion opens first, then its task
    /// view is switched on and given a mission that stands at 1 of 3.
    /// </summary>
    private static void SuggestAMission(HeadlessApp app)
    {
        Suggest(app, "table_1");
        var mission = app.Find<SuggestTableScreenPresenter>().MissionsTaskView;
        mission.Node.Active = true;
        mission.Init(
            new()
            {
                MissionType = MissionTypes.WinGameV2,
                MissionParameters = { [MissionTypeParameters.EntryItemSc] = 600L },
                Objective = 3,
                ObjectiveCounter = 1,
                Rewards = [new Item(ItemConstants.MissionPoint, 40)],
            },
            0
        );
    }
}
