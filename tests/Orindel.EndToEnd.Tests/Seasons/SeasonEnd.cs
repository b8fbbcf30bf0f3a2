using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Features.Leagues;
using Orindel.Server.Players.Items;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.EndToEnd.Tests.Seasons;

/// <summary>One kind of season: what gives its end something to pay, the cheat that ends it, and what it pays.</summary>
/// <param name="cheats">The developer console's cheats that end the season, run at the table one right after the other.</param>
internal abstract class SeasonEnd(string name, params string[] cheats)
{
    public static IEnumerable<Func<SeasonEnd>> All => [() => new LeagueSeasonEnd(), () => new StickerSeasonEnd()];

    public string Name => name;
    public IReadOnlyList<string> Cheats => cheats;

    /// <summary>Whether the end pays in the lobby after the match, rather than as it comes.</summary>
    public virtual bool PaysInTheLobby => true;

    /// <summary>Gives the season something to pay at its end.</summary>
    public abstract void Prepare(HeadlessApp app);

    /// <summary>The server has ended the season.</summary>
    public abstract bool HasEnded(HeadlessApp app);

    /// <summary>What the player holds of what the season's end pays, as the server has it.</summary>
    public abstract long Balance(HeadlessApp app);

    /// <summary>What the ended season still owes the player; nothing once it has paid.</summary>
    public abstract long Owed(HeadlessApp app);

    /// <summary>Opens the developer console, runs the cheats one right after the other, and closes the console.</summary>
    public static void RunCheats(HeadlessApp app, params IEnumerable<string> cheats)
    {
        app.Host.Press(Key.F1);
        foreach (var cheat in cheats)
            app.Click(cheat);
        app.Wait(1);
        app.Host.Press(Key.F1);
    }

    protected static long Chips(HeadlessApp app)
    {
        var playerId = app.PlayerId;
        return app.OnServer(store => store.Player(playerId).Inventory.GetAmount(ItemConstants.SC));
    }

    public override string ToString() => name;
}

/// <summary>The player league's season: its result waits for the lobby, and pays the chips of the player's rank.</summary>
internal sealed class LeagueSeasonEnd() : SeasonEnd("league", "JumpToNextSeason")
{
    private const int Points = 5_000;

    /// <summary>League points as a match pays them, until the league shows the player ranked.</summary>
    public override void Prepare(HeadlessApp app)
    {
        var items = (ItemRouter)app.Client.Server.Services.GetService(typeof(ItemRouter))!;
        var playerId = app.PlayerId;
        app.OnServer(store =>
            items.Grant(store, store.Player(playerId), [new Item(ItemConstants.LeaguePoint, Points)])
        );
        app.Until(
            () => app.Resolve<ILeaguesService>().GetLeague(LeagueIds.Permanent)?.GetCurrentRank() >= 0,
            what: "the player's rank in the league"
        );
    }

    public override bool HasEnded(HeadlessApp app) => Results(app).Count > 0;

    public override long Balance(HeadlessApp app) => Chips(app);

    public override long Owed(HeadlessApp app) =>
        Results(app).SelectMany(result => result.Rewards).GetAmount(ItemConstants.SC);

    private static List<SeasonResult> Results(HeadlessApp app)
    {
        var path = LeaguesConstants.GetParticipantInfoPath(
            app.Resolve<IFirebaseSettings>().RootDocumentPath,
            LeagueIds.Permanent,
            app.PlayerId
        );
        return app.OnServer(store => store.Get<ParticipantInfo>(path)?.PendingSeasonResults ?? []);
    }
}

/// <summary>
/// An album's season: the client finishes it as soon as it has ended, archives its album once, and keeps its unused
/// jokers for the next season, neither lost nor doubled. Jokers tell, as no match drops them and no season starts with
/// them, unlike packs.
/// </summary>
internal sealed class StickerSeasonEnd() : SeasonEnd("stickers", "ForceFinishCurrentStickerSeason")
{
    private const int Jokers = 3;

    public override bool PaysInTheLobby => false;
    private static readonly string Joker = ItemConstants.GetCollectionsJokerId(3);
    private int? album;
    private long held;

    public override void Prepare(HeadlessApp app)
    {
        RunCheats(app, "ForceStartStickerSeason");
        app.Until(() => Progress(app)?.CurrentSeasonProgress is not null, what: "a sticker season");
        var path = Path(app);
        album = app.OnServer(store =>
        {
            var season = store.Edit<StickerCollectionProgress>(path).CurrentSeasonProgress!;
            season.Inventory.GrantItem(new Item(Joker, Jokers));
            return season.AlbumId;
        });
        held = Balance(app);
    }

    public override bool HasEnded(HeadlessApp app) => Archived(app) > 0;

    /// <summary>The jokers that the player holds, in the inventory and in the season that holds them.</summary>
    public override long Balance(HeadlessApp app)
    {
        var playerId = app.PlayerId;
        var path = Path(app);
        return app.OnServer(store =>
            store
                .Player(playerId)
                .Inventory.Concat(store.Get<StickerCollectionProgress>(path)?.CurrentSeasonProgress?.Inventory ?? [])
                .Where(item => item.Id == Joker)
                .Sum(item => item.Amount)
        );
    }

    /// <summary>
    /// The season pays as it ends, during the match: it owes nothing after, its album is archived once, and the jokers it
    /// held are all still there, once.
    /// </summary>
    public override long Owed(HeadlessApp app)
    {
        Assert.Equal(1, Archived(app));
        Assert.Equal(held, Balance(app));
        return 0;
    }

    private int Archived(HeadlessApp app) => Progress(app)?.OldAlbumProgress.Count(old => old.SubAlbumId == album) ?? 0;

    private static StickerCollectionProgress? Progress(HeadlessApp app)
    {
        var path = Path(app);
        return app.OnServer(store => store.Get<StickerCollectionProgress>(path));
    }

    private static string Path(HeadlessApp app) =>
        StickerCollectionConstants.GetStickerCollectionProgressPath(
            app.Resolve<IFirebaseSettings>().RootDocumentPath,
            app.PlayerId
        );
}
