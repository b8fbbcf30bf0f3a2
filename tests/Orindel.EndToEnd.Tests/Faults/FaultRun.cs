using System.Diagnostics;
using System.Globalization;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Server.GameDesign;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>One match with one fault, from the first start to the count of the player's chips.</summary>
/// <param name="folder">Holds the app's data, and the notes that a killed process leaves for the next.</param>
internal sealed class FaultRun(FaultPlan plan, string folder)
{
    private const string Struck = "Struck at ";
    private const string Pack = "pack_shop_chips_3";
    private const int Level = 6;
    private const long Bankroll = 25_000;

    private static readonly string[] ConnectionTroubles =
    [
        "ConnectionError",
        "Unable to connect to the remote server",
        "An error occurred while sending the request",
        "The document database cannot be reached",
        "without completing the close handshake",
        // From a call that is still being retried when a reload ends its sign-in.
        "User not authenticated",
    ];

    private readonly IGameDesign design = Designs.For(plan.Game);
    private readonly FaultGame game = FaultGame.For(plan.Game);
    private HeadlessApp app = null!;

    /// <summary>What the table last showed at stake for the seat, in a game whose stake may move beyond the entry.</summary>
    private long? stakeShown;

    private int GamesBefore => plan.HasEasyBots ? 2 : 6;
    private int XpBefore => plan.WinsALevel ? design.Levels[Level - 1].XpToNextLevel - 1 : 0;
    private string Data => Path.Combine(folder, "app");

    /// <returns>A line that tells what happened.</returns>
    public string Play()
    {
        string? met = null;
        if (plan.Kills)
        {
            using var victim = OtherProcess.Playing(nameof(FaultRun), $"{plan.Game}", $"{plan.Seed}", folder);
            met = victim.Expect(Struck);
            Assert.NotEqual(0, victim.AwaitExit().ExitCode);
        }

        using var wire = new Wire();
        using var running = Start(wire);
        var regular = new Regular(app, plan.Game)
        {
            IsImpatient = plan.Reloads,
            AcceptsKickOut = plan is { Kills: false, Outage: >= FaultPlan.LongOutage },
        };
        try
        {
            if (!plan.Kills)
                app.PlayUntilCut(
                    game,
                    wire,
                    plan.Outage,
                    cut =>
                        PlayInto(
                            wire,
                            regular,
                            moment =>
                            {
                                met = $"{moment}";
                                cut();
                            }
                        )
                );
            if (plan.SecondCutAt is { } packet)
                app.PlayUntilCut(game, wire, outage: 0, cut => RecoverInto(wire, regular, packet, cut));
            PlayToTheEnd(regular);
            AssertBooksBalance(isKickedOut: regular.KickOuts > 0);
        }
        catch
        {
            KeepEvidence();
            throw;
        }
        return $"Met {met}; place {Recall("place")}, paid {HasPaid}, {regular.Rejoins} rejoins, {regular.Reloads} reloads, {regular.TimeOuts} time-outs, {regular.KickOuts} kick-outs{(stakeShown is { } stake ? $", at a stake of {stake}" : "")}.";
    }

    /// <summary>Ends the process, with no warning to the app or to its server.</summary>
    public void PlayUntilKilled()
    {
        using var wire = new Wire();
        Start(wire);
        PlayInto(
            wire,
            new Regular(app, plan.Game),
            moment =>
            {
                Console.WriteLine(Struck + moment);
                Process.GetCurrentProcess().Kill();
            }
        );
    }

    // The store writes its ledger first when it takes a payment.
    private bool HasPaid => Directory.Exists(Path.Combine(Data, "store"));

    private HeadlessApp Start(Wire wire)
    {
        var veteran = new Veteran
        {
            Level = Level,
            Chips = Bankroll,
            GamesFinished = GamesBefore,
            Also = call => call.Player.PublicProfile.Xp = XpBefore,
        };
        app = new HeadlessApp(
            new Options
            {
                Game = plan.Game,
                DataFolder = Data,
                Seed = plan.Seed,
            },
            veteran,
            extras: wire.Install
        )
        {
            // The books count the match alone: an event table's milestones and the missions' tasks would pay on top,
            // which those features' own tests count.
            Flags = { [FeatureFlag.EventFeatureEnabled] = false, [FeatureFlag.MissionsEnabled] = false },
        };
        app.Host.Stepped += WatchTheServer;
        return app;
    }

    private void PlayInto(Wire wire, Regular regular, Action<FaultMoment> strike)
    {
        app.SignInAsGuest();
        app.ReachLobby();
        var ambush = new Ambush(app, wire, plan, strike);
        if (plan.Moment == FaultMoment.Purchase)
        {
            app.Click(app.FindButton("Button_Shop") is null ? "Button_ShopOffers" : "Button_Shop");
            var tile = app.Find<ShopPackageView>(tile => tile.ScaledPackDefinition?.Id == Pack);
            Note("pack", $"{tile.ScaledPackDefinition.CreditItems.ToItemList().GetAmount(ItemConstants.SC)}");
            app.Click(tile.Button);
            app.Click("Buy");
            ambush.Notice(FaultMoment.Purchase);
            app.Wait(15);
        }
        PlayToTheEnd(regular);
        app.Until(() => ambush.HasStruck);
        app.Host.Step();
    }

    private void RecoverInto(Wire wire, Regular regular, int packet, Action cut)
    {
        var packets = 0;
        wire.Carrying += Count;
        PlayToTheEnd(regular);
        wire.Carrying -= Count;

        void Count(Direction _)
        {
            if ((!plan.Kills || regular.Rejoins > 0) && Interlocked.Increment(ref packets) == packet)
                cut();
        }
    }

    // A search that was broken off is refunded, and the player sits down again. A match must never go that way.
    private void PlayToTheEnd(Regular regular)
    {
        regular.PlayOn();
        for (var tries = 0; tries < 2 && Recall("seat") is null; tries++)
        {
            GameDescriptors.Find(plan.Game)!.Player(app).AskForTable(plan.Seats, plan.Table);
            var groups = app.Resolve<ITableGroupProvider>();
            Note("group", groups.GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry));
            regular.PlayOn();
        }
        Assert.True(Recall("place") is not null || regular.KickOuts > 0, "The match is gone.");
    }

    private void WatchTheServer()
    {
        if (app.Stage.Time.Frame % 10 != 0)
            return;

        if (app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && game.StakeShown(app) is { } stake)
            stakeShown = stake;
        Note("seat", $"{app.AtServerTable<int?>(table => table.Seat)}");
        Note("place", $"{app.AtServerTable(table => table.Place)}");
        if (Recall("prize") is null && app.AtServerTable(table => table.Prize(Rewards)) is { } prize)
        {
            Note("xp", $"{prize.GetSummedAmount(ItemConstants.XP)}");
            Note("prize", $"{prize.GetSummedAmount(ItemConstants.SC)}");
        }
    }

    private TableDefinition Table => design.FindTable(Read("group"), plan.Table)!;

    private Dictionary<string, List<Item>> Rewards =>
        Table.Rewards.Index().ToDictionary(place => $"{place.Index}", place => place.Item.ToItemList());

    /// <param name="isKickedOut">
    /// The seat was lost: the match counts as given up, unpaid, and the seat pays the stake that the table last showed
    /// for it, as leaving then would: the entry, or what a taken double raised it to.
    /// </param>
    private void AssertBooksBalance(bool isKickedOut)
    {
        if (app.Errors.FirstOrDefault(error => !IsAboutTheConnection(error)) is { } unexpected)
            Assert.Fail($"The app logged {unexpected}");

        var xp = XpBefore + (isKickedOut ? 0 : Recall("xp")!.Value);
        var entry = Table.EntryCost.ToItemList().GetAmount(ItemConstants.SC);
        var chips =
            Bankroll
            - (isKickedOut ? stakeShown ?? entry : entry)
            + (isKickedOut ? 0 : Recall("prize")!.Value)
            + (HasPaid ? Recall("pack")!.Value : 0);
        var level = Level;
        if (plan.WinsALevel && !isKickedOut)
        {
            xp -= design.Levels[Level - 1].XpToNextLevel;
            chips += design.Levels[level++].Rewards.ToItemList().GetAmount(ItemConstants.SC);
        }

        var due = isKickedOut
            ? (chips, level, xp, Finished: GamesBefore, Abandoned: 1)
            : (chips, level, xp, Finished: GamesBefore + 1, Abandoned: 0);
        var playerId = app.PlayerId;
        app.OnServer(store =>
        {
            var player = store.Player(playerId);
            Assert.Equal(due, Standing(player.Inventory, player.PublicProfile));
            Assert.Empty(player.PrivateProfile.PendingPurchases);
            Assert.Empty(store.Tickets());
        });
        // A document feed that lost its connection catches up once it has subscribed again.
        var shown = () =>
            Standing(app.Resolve<IInventoryService>().Inventory, app.Resolve<IPlayerProfileService>().MyPublicProfile);
        for (var look = 0; look < 40 && shown() != due; look++)
            app.Wait(0.25);
        Assert.Equal(due, shown());
        app.Until(() => app.Shows(chips.GetFormattedNumber()), seconds: 10);
    }

    private static (long, int, long, int, int) Standing(IEnumerable<Item> inventory, PublicProfile profile) =>
        (
            inventory.Where(item => item.Id == ItemConstants.SC).Sum(item => item.Amount),
            profile.Level,
            profile.Xp,
            profile.GetStatisticInt(BasePlayerStatistics.GamesFinished),
            profile.GetStatisticInt(BasePlayerStatistics.GamesAbandoned)
        );

    private static bool IsAboutTheConnection(LogEntry error) => ConnectionTroubles.Any($"{error}".Contains);

    /// <summary>Writes down what a killed process must leave to the next; the first word stays.</summary>
    private void Note(string name, string? value)
    {
        if (string.IsNullOrEmpty(value) || Read(name) is not null)
            return;

        // In one step, as the kill may come at any time.
        var file = Path.Combine(folder, name);
        File.WriteAllText($"{file}.new", value);
        File.Move($"{file}.new", file);
    }

    private long? Recall(string name) => Read(name) is { } note ? long.Parse(note, CultureInfo.InvariantCulture) : null;

    private string? Read(string name) =>
        new FileInfo(Path.Combine(folder, name)) is { Exists: true } note ? File.ReadAllText(note.FullName) : null;

    private void KeepEvidence()
    {
        var failures = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "failures"));
        var name = Path.Combine(failures.FullName, $"{GameIds.GetCode(plan.Game)}-{plan.Seed}");
        app.Host.SavePng($"{name}.png");
        File.Copy(app.Client.Data["orindel.log"], $"{name}.log", overwrite: true);
    }
}
