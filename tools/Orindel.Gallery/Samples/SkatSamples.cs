/*
 * Poses Skat's views in three ways. Some popups are opened directly with data made up on the spot.
 * Scenes at the table are reached by PlayUntil, which joins a table and has a scripted player go
 * on until a condition on the local model holds; the announce and Ramsch scenes then alter that
 * model and publish the messages that move the cards. Results are not played at all: ShowResult
 * fills the model and the match by hand and opens the popup on them.
 */
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Announce;
using Orindel.Games.Skat.Screens.FinalScore;
using Orindel.Games.Skat.Screens.Onboarding;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Rules;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Screens.ZazoRira;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Locations;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Gallery.Samples;

/// <summary>Skat's own views: a trick being played, the rules, a round's result and the final score.</summary>
public sealed class SkatSamples : ISampleSet
{
    /// <summary>
    /// Selection popups get callbacks that do nothing, as the picture is taken before a choice is
    /// made. Samples that join a table or rewrite the game's model set Spoils.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new AppSample("SkatTable", PlayToATrick) { Games = [GameId.Skat], Spoils = true },
            new AppSample("SkatLastTrick", ShowLastTrick) { Games = [GameId.Skat], Spoils = true },
            new AppSample("SkatRules", ShowRules) { Games = [GameId.Skat] },
            new AppSample(
                "SkatRuleSetSelectionPopup",
                app =>
                    app.Open(views => views.FtueRuleSelectionPopup, new RuleSetSelectionPopupUiData((_, _, _) => { }))
            )
            {
                Games = [GameId.Skat],
            },
            new AppSample(
                "SkatCardStyleSelectionPopup",
                app =>
                    app.Open(
                        _ => app.Resolve<SkatUiCatalog>().CardStyleSelectionPopup,
                        new SkatCardStyleSelectionPopupUiData((_, _) => { })
                    )
            )
            {
                Games = [GameId.Skat],
            },
            new AppSample("SkatBidding", ShowBidding) { Games = [GameId.Skat], Spoils = true },
            new AppSample("SkatAnnounce", ShowAnnounce) { Games = [GameId.Skat], Spoils = true },
            new AppSample("SkatRamschPush", ShowRamschPush) { Games = [GameId.Skat], Spoils = true },
            new AppSample("SkatRoundResult", app => ShowResult(app, final: false))
            {
                Games = [GameId.Skat],
                Spoils = true,
            },
            new AppSample("SkatFinalScore", app => ShowResult(app, final: true))
            {
                Games = [GameId.Skat],
                Spoils = true,
            },
            new AppSample("SkatZazoRiraRoundResult", app => ShowResult(app, final: false, zazoRira: true))
            {
                Games = [GameId.Skat],
                Spoils = true,
            },
            new AppSample("SkatRamschStart", ShowRamschStart) { Games = [GameId.Skat] },
            new AppSample("SkatPickUpSkat", ShowPickUpSkat) { Games = [GameId.Skat] },
            new AppSample("ZazoRiraTableSelection", ShowZazoRiraTables) { Games = [GameId.Skat] },
            new AppSample("ZazoRiraInfo", ShowZazoRiraInfo) { Games = [GameId.Skat] },
            new AppSample("ZazoRiraUnlockOnboarding", ShowZazoRiraOnboarding) { Games = [GameId.Skat] },
        ];

    /// <summary>A player of level 14 looks at the tables: the second is open, the next one shows its padlock.</summary>
    private static void ShowZazoRiraTables(HeadlessApp app)
    {
        // Set before the popup opens, because the level decides which tables show a padlock.
        app.Resolve<IPlayerProfileService>().MyPublicProfile.Level = 14;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SkatUiCatalog>().ZazoRiraTableSelectionPopup,
                UiCanvasList.Popups,
                new ZazoRiraTableSelectionPopupUiData(SkatTableGroupIds.ZazoRira, "FeatureTile")
            );
        app.Wait(0.5);
    }

    private static void ShowRamschStart(HeadlessApp app)
    {
        // No round is played for this: the popup takes what it shows from the data given here, and
        // its callback does nothing.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SkatUiCatalog>().RamschStartPopup,
                UiCanvasList.GameplayPopups,
                new RamschStartPopupUiData(true, null, () => { })
            );
        app.Wait(0.5);
    }

    /// <summary>The declarer's question of hand or skat, as the table asks it.</summary>
    private static void ShowPickUpSkat(HeadlessApp app)
    {
        // The wording is looked up by key, so the question and both answers appear in the sample's
        // language.
        var texts = app.Resolve<L10N>();
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SkatUiCatalog>().ConfirmWithTextCoreGamePopup,
                UiCanvasList.GameplayPopups,
                new ConfirmPopupUiData(
                    "",
                    texts.GetText("PickUpSkatPopup.Title"),
                    () => { },
                    () => { },
                    texts.GetText("PickUpSkatPopup.TakeSkat"),
                    texts.GetText("PickUpSkatPopup.HandGame"),
                    CloseOnBackButton: false
                )
            );
        app.Wait(0.5);
    }

    private static void ShowZazoRiraInfo(HeadlessApp app)
    {
        // This popup belongs to the common views, so the short Open will do. Those from Skat's own
        // catalogue are mostly opened through the UI system with a canvas named.
        app.Open(views => views.TableSelectionInfoPopup, new TableSelectionInfoPopupUiData(SkatTableGroupIds.ZazoRira));
        app.Wait(0.5);
    }

    private static void ShowZazoRiraOnboarding(HeadlessApp app)
    {
        // The onboarding is opened directly, without the player having to unlock anything first.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SkatUiCatalog>().ZazoRiraUnlockOnboardingPopup,
                UiCanvasList.Popups,
                new ZazoRiraUnlockOnboardingPopupUiData(null)
            );
        app.Wait(0.5);
    }

    /// <summary>Sits down with two bots and plays until a trick lies in the middle and it is the player's card.</summary>
    private static void PlayToATrick(HeadlessApp app)
    {
        // With three at the table, two cards in the middle and the turn on the player mean that
        // the player's card would complete the trick. The phase is tested first, so the trick's
        // location is not looked up before play has begun.
        PlayUntil(
            app,
            model =>
                model is { Phase: SimSkatPhase.Play, IsLocalPlayersTurn: true }
                && app.Find<SkatTrickLocation>().CardsCountAtLocation == 2
        );
    }

    private static void ShowLastTrick(HeadlessApp app)
    {
        // A finished trick has to exist before there is a last one to show, so play goes on past
        // the first trick and stops at the player's next turn.
        PlayUntil(
            app,
            model =>
                model is { Phase: SimSkatPhase.Play, IsLocalPlayersTurn: true } && model.LastTrickInfo.AllCardsPlayed
        );
        // Clicked as a player would, after PlayUntil has let the table settle.
        app.Click("LastTrickButton");
        app.Wait(0.5);
    }

    /// <summary>The player's turn to bid or to answer a bid, with the question above the hand.</summary>
    private static void ShowBidding(HeadlessApp app) =>
        PlayUntil(app, model => model is { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true });

    /// <summary>The declarer's panel, shown while the player is asked to bid: a null at 30 that must be played open.</summary>
    private static void ShowAnnounce(HeadlessApp app)
    {
        // Bidding is a moment at which the hand is dealt and the player is asked something, so the
        // table is ready and no trick has been played. The rest of the scene is set by hand.
        PlayUntil(app, model => model is { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true });
        // The question of the bid is still open at this point and would otherwise stand together
        // with the panel.
        app.Resolve<IUiSystem>().CloseAllByLayer(UiCanvasList.GameplayPopups);
        // The popup wants the holder, while the values to change lie in its local model, so both
        // are kept.
        var holder = app.Resolve<SkatCoreGameModel>();
        var model = holder.Local;
        var me = model.LocalPlayerIndex;
        // The panel is for a declarer who has taken the skat, so this is entered before it is
        // shown.
        model.AnnouncedHandGame[me] = SimSkatAnnounceHandGameAction.TakeSkat;
        // Three bids in seat order, 30 for the player and 0 for the others: from seat 1 that gives
        // 0, 30, 0.
        model.BiddingInfo.BiddingValues = [.. Enumerable.Range(0, 3).Select(seat => seat == me ? 30 : 0)];
        var bus = app.Resolve<IMessageBus>();
        // The hand's location depends on the round as well as on the seat, so it is worked out and
        // not assumed.
        var hand = SimSkatHelper.PlayerIndexToLocation(me, model.CurrentRoundIndex);
        // The two cards laid aside lie beside the panel, in their outlines.
        foreach (var card in model.CardsOnHand.Take(2))
        {
            // The queue records the card as laid aside, and the message moves it on the table.
            // Doing one without the other would leave model and picture at odds.
            model.SkatPreviewCards.Enqueue((int)card);
            bus.Publish(
                new SkatCoreGameMessages.VisualizationMoveCard(
                    (int)card,
                    hand,
                    SimSkatCardLocation.PushSkat,
                    true,
                    false
                )
            );
        }
        bus.Publish(new SkatCoreGameMessages.ShowPushSkatPreviewOutlines(true));
        // Hides the cards of the other players, whose seats the model lists.
        bus.Publish(new SkatCoreGameMessages.SetCardLocationVisible(false, model.GetRemotePlayerIndexList()));
        // Published last, when bids, preview cards and outlines are in place. The panel gets
        // twelve seconds on its clock.
        bus.Publish(new SkatCoreGameMessages.ShowAnnouncePopup(new(holder, null, TimeSpan.FromSeconds(12))));
        // The button is taken from the presenter that the message has brought up, so this click
        // has to come after it. It turns the panel to the null games.
        app.Click(app.Find<AnnouncePopupPresenter>().GameTypeNullTabButton);
        app.Wait(0.5);
    }

    /// <summary>
    /// A Ramsch in which the player took the skat: one of its cards is up in the hand, the other waits among the two
    /// to pass on, and the hint asks for a card of the hand beside it.
    /// </summary>
    private static void ShowRamschPush(HeadlessApp app)
    {
        // The same starting point as for the announcement: a dealt hand in the bidding, with the
        // open question then cleared away.
        PlayUntil(app, model => model is { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true });
        app.Resolve<IUiSystem>().CloseAllByLayer(UiCanvasList.GameplayPopups);
        var holder = app.Resolve<SkatCoreGameModel>();
        var model = holder.Local;
        var me = model.LocalPlayerIndex;
        // The game is declared a Ramsch and the skat taken in the model alone, so the bots do not
        // have to bid their way there.
        model.AnnouncedGameType = SimSkatAnnounceGameTypeAction.Ramsch;
        model.AnnouncedHandGame[me] = SimSkatAnnounceHandGameAction.TakeSkat;
        var bus = app.Resolve<IMessageBus>();
        var hand = SimSkatHelper.PlayerIndexToLocation(me, model.CurrentRoundIndex);
        // Ids of the cards in hand, kept as a set because each of the 32 ids is checked against
        // it.
        var held = model.CardsOnHand.Select(card => (int)card).ToHashSet();
        // A Skat deck has 32 cards, numbered from 0 here. What the player does not hold is free to
        // act as the skat, so no card shows up twice in the hand.
        var free = Enumerable.Range(0, 32).Where(id => !held.Contains(id)).ToList();
        // The lowest and the highest free id. If the hand held 0, 1 and 31, these would be 2 and
        // 30. They differ as long as two ids are free, which a hand of ten leaves with plenty to
        // spare.
        var (takenUp, waiting) = (free[0], free[^1]);
        // The first card goes from the skat into the hand and the second, below, from the skat to
        // the two to pass on.
        bus.Publish(
            new SkatCoreGameMessages.VisualizationMoveCard(takenUp, SimSkatCardLocation.Skat, hand, true, false)
        );
        bus.Publish(
            new SkatCoreGameMessages.VisualizationMoveCard(
                waiting,
                SimSkatCardLocation.Skat,
                SimSkatCardLocation.PushSkat,
                true,
                false
            )
        );
        // One card alone is queued, so the second outline stays empty, which is what the hint
        // refers to.
        model.SkatPreviewCards.Enqueue(waiting);
        // Sorting comes after the new card has reached the hand, so that it takes its place among
        // the others, in the order used for a Ramsch.
        bus.Publish(new SkatCoreGameMessages.VisualizationSortLocalPlayerCards(SimSkatAnnounceGameTypeAction.Ramsch));
        bus.Publish(new SkatCoreGameMessages.ShowPushSkatPreviewOutlines(true));
        bus.Publish(new SkatCoreGameMessages.SetCardLocationVisible(false, model.GetRemotePlayerIndexList()));
        var texts = app.Resolve<L10N>();
        // The hint follows once cards and outlines are set. It is given the texts, the holder and
        // a clock of thirty seconds.
        bus.Publish(
            new SkatCoreGameMessages.ShowDiscardSkatPopup(
                new(
                    texts.GetText("DiscardSkatPopup.Header"),
                    texts.GetText("DiscardSkatPopup.Message"),
                    holder,
                    null,
                    TimeSpan.FromSeconds(30)
                )
            )
        );
        app.Wait(1);
    }

    private static void PlayUntil(HeadlessApp app, Func<SkatLocalModel, bool> moment)
    {
        // The group is looked up by category, so the table is the first one of whichever
        // fixed-entry group the provider names.
        var groups = app.Resolve<ITableGroupProvider>();
        var group = groups.GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry);
        app.Resolve<ITablesService>()
            .PlayTable(groups.GetTableGroupDefinition(group), groups.GetTableDefinition(group, "table_1")!, "lobby");
        // Fetched once and then polled, so the waiting condition and the caller's moment look at
        // the same object while the game changes it.
        var model = app.Resolve<SkatCoreGameModel>().Local;
        // Joining takes a while. The moment is not tested until the screen is open and the model
        // knows its three players, since before that its phase and turn would mean little.
        app.Until(() => app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && model.NumberOfPlayers == 3);
        // The scripted player makes the local player's moves until the moment is reached, so a
        // condition that no game meets would not end it. A last second lets cards on their way
        // arrive.
        new SkatPlayer(app).PlayUntil(() => moment(model));
        app.Wait(1);
    }

    private static void ShowRules(HeadlessApp app)
    {
        app.Open(views => views.GameRulesPopup, new GameRulesPopupUiData());
        // Pages count from 0, so this is the second one.
        app.Find<PagedRulesPopupPresenter>().HorizontalScrollSnap.GoToPage(1, animate: false);
    }

    /// <summary>A clubs game won by the player at 61 points, in the first round or as the match's last.</summary>
    private static void ShowResult(HeadlessApp app, bool final, bool zazoRira = false)
    {
        // The player has seat 0 of three. Everything the popup reads is written here, so the
        // picture does not hang on how a game turns out.
        var model = app.Resolve<SkatCoreGameModel>().Local;
        (model.NumberOfPlayers, model.NumberOfRounds, model.LocalPlayerIndex) = (3, 3, 0);
        // Three rounds are set, so index 2 is the last and index 0 the first; the phase has to
        // agree with it.
        model.CurrentRoundIndex = final ? 2 : 0;
        model.Phase = final ? SimSkatPhase.GameOver : SimSkatPhase.RoundOver;
        model.AnnouncedGameType = SimSkatAnnounceGameTypeAction.ClubsTrump;
        model.BiddingInfo = new() { BiddingValues = [24, 23, 0] };
        // One entry for each round has to exist before CurrentRound is used below.
        model.Round =
        [
            .. Enumerable.Range(0, 3).Select(_ => new Orindel.Games.Skat.Rules.Messages.SkatCoreGameRoundInfo()),
        ];
        // The last picture needs a past: seat 1 won 120 alone in the first round, and seat 2 lost
        // 48 in the second.
        if (final)
        {
            model.Round[0].SoloPlayerIndex = 1;
            model.Round[0].ScoreInfo.RoundScores = [0, 120, 0];
            model.Round[1].SoloPlayerIndex = 2;
            model.Round[1].ScoreInfo.RoundScores = [0, 0, -48];
        }
        model.SeegerFabianScoringSystem = final;
        model.CurrentRound.SoloPlayerIndex = 0;
        // Clubs count 12, and one top plus the game makes two, so the round is worth 24 and just
        // covers the bid of 24. Seeger-Fabian scoring adds 50 for a win, which gives 74. The card
        // points 61, 33 and 26 add up to the deck's 120, with 61 the least that wins. In the final
        // case seats 0 and 1 have each won once and seat 2 has lost once, hence 1, 1, -1 and 40
        // for each opponent of that loss.
        model.CurrentRound.ScoreInfo = new()
        {
            RoundScores = [74, 0, 0],
            GameScores = final ? [174, 170, -128] : [74, 0, 0],
            WinsMinusLosesScores = [1, 1, -1],
            OpponentLosesScores = [40, 40, 0],
            GamePlaces = final ? [0, 1, 2] : [0, 1, 1],
            Points = [61, 33, 26],
            PointsIncludesSkat = true,
            SoloPlayerWon = true,
            RoundScore = 24,
            HadJackOfClubs = true,
            NumberOfTops = 1,
        };
        model.AnnouncedHandGame[0] = SimSkatAnnounceHandGameAction.TakeSkat;
        // The ace of hearts went back into the skat, the seven of clubs was kept as a trump, and
        // the ten of spades came out of the hand. The two cards laid aside carry 21 of the
        // declarer's points.
        model.SkatInfo = new()
        {
            InitialSkatCard1 = SimSkatPlayAction.HeartsAce,
            InitialSkatCard2 = SimSkatPlayAction.ClubsSeven,
            DiscardedSkatCard1 = SimSkatPlayAction.HeartsAce,
            DiscardedSkatCard2 = SimSkatPlayAction.SpadesTen,
        };
        // The app's own match is filled in place, and it shares one player order with the model,
        // so seats and profiles agree.
        var match = app.Resolve<MatchModel>();
        model.PlayerOrder = [app.PlayerId, "bot_1", "bot_2"];
        match.Match = new() { PlayerOrder = model.PlayerOrder };
        var avatars = app.Resolve<IPlayerAvatars>().GetAllAvatarIds();
        match.PublicProfiles[app.PlayerId] = app.Resolve<IPlayerProfileService>().MyPublicProfile;
        // The avatars are picked by position, so the list must hold at least 21 ids.
        match.PublicProfiles["bot_1"] = new() { PlayerName = "Reinhard.M", Avatar = avatars[3] };
        match.PublicProfiles["bot_2"] = new() { PlayerName = "Tanja_HH", Avatar = avatars[20] };
        // The ticket is the one place where the zazoRira argument takes effect. Table group and
        // accounting mode change together, because the one names the table and the other how it is
        // settled.
        match.Ticket = new()
        {
            TicketData = new()
            {
                TableGroupId = zazoRira ? SkatTableGroupIds.ZazoRira : SkatTableGroupIds.FixedEntryTurnierSkat,
                TableId = "table_1",
                Data =
                {
                    [TicketDataConstants.AccountingModeKey] = zazoRira
                        ? SkatAccountingMode.ZazoRira
                        : SkatAccountingMode.FixedEntry,
                },
            },
        };
        var views = app.Resolve<SkatUiCatalog>();
        // The final score takes the local model, the ticket and the profiles, and lies on the
        // general popup canvas. A round's result takes the holder and the whole match, and lies on
        // the canvas for popups during play.
        if (final)
            app.Resolve<IUiSystem>()
                .Open(
                    views.FinalScorePopup,
                    UiCanvasList.Popups,
                    new FinalScorePopupUiData(model, match.Ticket, match.PublicProfiles, null)
                );
        else
            app.Resolve<IUiSystem>()
                .Open(
                    views.RoundResultPopup,
                    UiCanvasList.GameplayPopups,
                    new RoundResultPopupUiData(app.Resolve<SkatCoreGameModel>(), match, null, () => { })
                );
        // Leaves the popup time to finish appearing before the picture.
        app.Wait(1.2);
    }
}
