using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Autofac;
using Orindel.Art.Kit;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.App;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Server.Hubs;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.TestAutomation.Driving;

namespace Orindel.EndToEnd.Tests.Monkeys;

/// <summary>Watches the app for what must never be, and counts the views that it shows.</summary>
internal sealed partial class Keeper : IDisposable
{
    private const int FramesPerSecond = 60;
    private const int LongestBlock = 20 * FramesPerSecond;
    private const int LongestSilence = 150 * FramesPerSecond;
    private const int Moment = 5 * FramesPerSecond;

    private static readonly Dictionary<LanguageId, HashSet<string>> ForeignTexts = new()
    {
        [LanguageId.English] = [.. TextsOf("de").Except(TextsOf("en"))],
        [LanguageId.German] = [.. TextsOf("en").Except(TextsOf("de"))],
        // Where a game offers French, the settings switch to it.
        [LanguageId.French] = [.. TextsOf("en").Concat(TextsOf("de")).Except(TextsOf("fr"))],
    };

    private static readonly HashSet<string?> Corrections =
    [
        .. new[] { "en", "de" }.Select(locale =>
            ShippedTexts.Read(locale, TextsTests.Sources)["CoreGame.PileSnapshotAppliedNotification"][0]
        ),
    ];

    private readonly HeadlessApp app;
    private readonly ConcurrentQueue<string> warnings = [];
    private Dictionary<string, long> suspicions = [];
    private long lastFrame;

    public Keeper(HeadlessApp app)
    {
        this.app = app;
        Log.Written += OnLog;
    }

    public SortedSet<string> Views { get; } = [];

    /// <summary>How many have been run, over all restarts.</summary>
    public long Frames { get; private set; }

    public TimeSpan TimePlayed => Frames * DrivenHost.FrameLength;

    public void Check()
    {
        var frame = app.Stage.Time.Frame;
        (Frames, lastFrame) = (Frames + frame - (frame < lastFrame ? 0 : lastFrame), frame);
        Views.UnionWith(app.OpenViewNames.Concat(app.InFrontOfLobby));

        if (app.Errors.FirstOrDefault() is { } error)
            Assert.Fail($"The app logged {error}");
        if (warnings.FirstOrDefault(warning => !Routine.IsMatch(warning)) is { } alarm)
            Assert.Fail($"The app warned: {alarm}");

        var before = suspicions;
        suspicions = [];
        foreach (var (suspicion, patience) in Suspicions())
        {
            var since = suspicions[suspicion] = before.GetValueOrDefault(suspicion, Frames);
            Assert.True(Frames - since < patience, $"For {patience / FramesPerSecond} s: {suspicion}");
        }
    }

    public void Dispose() => Log.Written -= OnLog;

    private static IEnumerable<string> TextsOf(string locale) =>
        ShippedTexts.Read(locale, TextsTests.Sources).Values.SelectMany(forms => forms).OfType<string>();

    /// <summary>What may be for a while, and for how many frames.</summary>
    private IEnumerable<(string What, int Patience)> Suspicions()
    {
        foreach (var blocker in app.OpenViewNames.Intersect(AppDriver.Transient))
            yield return ($"{blocker} is up", LongestBlock);

        var scope = app.Stage.Scenes.Loaded[^1].Scope;
        if (scope.ResolveOptional<ILocalizationService>()?.CurrentLanguage is { } language)
        {
            // A bot may be called Jack in German too.
            var names = scope.ResolveOptional<MatchModel>()?.PublicProfiles.Values.Select(player => player.PlayerName);
            var players = names?.ToHashSet() ?? [];
            foreach (var label in app.OpenViews.SelectMany(view => view.Node.GetAllInChildren<Label>()))
                if (IsWrong(label, language) && !players.Contains(label.Text))
                    yield return ($"{label.Node.Path} reads '{label.PlainText}' in {language}", Moment);
        }

        foreach (var (view, count) in app.InFrontOfLobby.CountBy(view => view).Where(view => view.Value > 1))
            yield return ($"{view} is open {count} times", Moment);

        if (app.IsOpen(nameof(UiCatalog.HomeScreen)) && !app.InFrontOfLobby.Any())
        {
            var chips = app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC));
            if (chips < 0 || !app.Shows(chips.GetFormattedNumber()))
                yield return ($"the lobby doesn't show the server's {chips} chips", Moment);
        }

        if (app.IsOpen(nameof(UiCatalog.CoreGameScreen)))
        {
            foreach (var suspicion in SuspicionsAtTheTable())
                yield return suspicion;
        }
    }

    private IEnumerable<(string What, int Patience)> SuspicionsAtTheTable()
    {
        if (app.ShownTexts.Any(Corrections.Contains))
            yield return ("the server had to put the table right", 0);

        // The server moves for whoever doesn't, except in the tutorial and once the match is over.
        if (app.InFrontOfLobby.Count() == 1)
        {
            var step = app.Resolve<MatchModel>().LatestStepIndexConsumed;
            yield return ($"the table stands at step {step}", LongestSilence);
        }

        if (app.Resolve<IGameConfig>().GameId is not (GameId.Romme or GameId.VivurOv))
            yield break;

        var (model, piles) = (app.Resolve<RommeClientModel>(), app.Resolve<IRommePilesManager>());
        if (model.RommeClientState == RommeClientState.RoundResult)
            yield break;

        if (piles.GetDraggingCard() is { } held)
            yield return ($"{held} hangs in the air", Moment);

        var window = new Rect(Vector2.Zero, app.Stage.Screen.Size);
        foreach (var pile in piles.GetMelds().Append<RommePileView?>(piles.GetLocalHand()))
        foreach (var card in pile?.CardViews ?? [])
        {
            var place = card.Node.ScreenRect;
            if (
                !card.Node.ActiveInHierarchy
                || !window.Contains(place.Center)
                || !place.Overlaps(pile!.Node.ScreenRect)
            )
                yield return ($"{card} is not with {pile}", Moment);
        }
    }

    private static bool IsWrong(Label label, LanguageId language) =>
        Unfilled.IsMatch(label.PlainText)
        || language != LanguageId.English && EnglishNumber.IsMatch(label.PlainText)
        || language != LanguageId.German && GermanNumber.IsMatch(label.PlainText)
        || ForeignTexts[language].Contains(label.Text);

    private void OnLog(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Warning)
            warnings.Enqueue(entry.Message);
    }

    // Purchases and reloads are traced as warnings, and so is an icon that comes after a newer one was asked for, such
    // as the VIP rank's of a lobby that has just learnt it, and the server's refusal of a pack tier that the player
    // taps with none held, which the pack-opening screen leaves to the server, and a reminder that falls due while the
    // app runs without focus, which the notifications trace on arrival. Any other, a missing text or picture above
    // all, is a fault.
    [GeneratedRegex(
        "^(Payment tracing|InAppPurchase|ShopService:BuyPack: start|info.failureReason|ReloadApp called from restore"
            + "|Trying to use Ui|No remote localizations|Could not determine market|Icon name \\w+ is not equal to icon"
            + "|Response [\\d.]+ OpenStickerPack - FAILED .*'That sticker pack is not held\\.'"
            + "|OnNotificationReceived: id: \\d+$)"
    )]
    private static partial Regex Routine { get; }

    // A key in place of its text, or a placeholder other than the one that the monkey types.
    [GeneratedRegex(@"^\*\w|^[A-Z]\w+\.[A-Z]\w+$|IsNullOrEmpty|\{\d\}(?! \{)")]
    private static partial Regex Unfilled { get; }

    [GeneratedRegex(@"\d,\d{3}\b")]
    private static partial Regex EnglishNumber { get; }

    [GeneratedRegex(@"(?<![\d.])\d{1,3}(\.\d{3})+(?![\d.])")]
    private static partial Regex GermanNumber { get; }
}
