using System.Collections;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Matchmaking;

// From the connection to the steps, and the local player's status.
public partial class MatchmakingStateChart
{
    [Inject]
    private MatchConnection Connection { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private IEnumerable<ITableSoundCatalog> TableSoundCatalogs { get; set; } = null!;

    [Inject]
    private IEnumerable<IRoundEndViewCatalog> RoundEndViewCatalogs { get; set; } = null!;

    [Inject(Optional = true)]
    private ICrmService? Crm { get; set; }

    [Inject]
    private CrashReport CrashReport { get; set; } = null!;

    [Inject(Optional = true)]
    private IMatchAssetLoadingStrategy? MatchAssets { get; set; }

    private Action[]? tablePreloads;
    private int tablePreloadsMade;

    private string UserId => Cloud.GetCurrentUserId()!;

    /// <summary>
    /// The chat menu lies on a layer in front of the question, which it would hide, and it would take the press meant
    /// for the answer; the player has to see that the seat is at stake, so the menu gives way.
    /// </summary>
    protected virtual void OpenInactivityPopup()
    {
        Ui.CloseAllByLayer(UiCanvasList.Chat);
        Ui.Open(
            Views.CoreGameInactivePopup,
            UiCanvasList.ForegroundScreens,
            new CoreGameInactivePopupUiData(() => IndicateActivity().Forget())
        );
    }

    /// <summary>
    /// Tells the server that the player is back. Once the server has had its say, the next step shows the player's
    /// status again even if it has not changed: a notice that was lost on the way leaves the player away, and the
    /// question must come back rather than the seat being lost behind a table that looks as usual.
    /// </summary>
    private async Task IndicateActivity()
    {
        await MatchModel.SendGamePlayerMessage(new() { MessageType = CoreGamePlayerMessageType.IndicateActivity });
        MatchModel.LastLocalCoreGamePlayerStatus = CoreGamePlayerStatus.Unknown;
    }

    protected virtual void CloseInactivityPopup() =>
        Ui.Close(Views.CoreGameInactivePopup, UiCanvasList.ForegroundScreens);

    private void ListenToConnection()
    {
        Connection.MatchReceived += OnMatchReceived;
        Connection.MatchReceivedOnReconnect += OnMatchReceivedOnReconnect;
        Connection.StepAccepted += OnStepAccepted;
        Connection.ChatReceived += Chat.Receive;
        Connection.Aborted += AbortMatch;
        Connection.Interrupted += CloseInactivityPopup;
    }

    private void OnMatchReceived(Match match)
    {
        MatchModel.Match = match;
        receivedMatchDataEvent.Trigger();
        CrashReport.SetUserMetadata("match_id", match.Id);
        if (!match.GameStatus.GameOver)
            return;

        AbortMatch();
        Log.Info($"Match {match.Id} is over, aborting it.");
    }

    /// <summary>
    /// The break closed the question whether the player is there, and no step need follow the reconnect for a while:
    /// the server's word on the seat decides at once whether it is asked again.
    /// </summary>
    private void OnMatchReceivedOnReconnect(Match match)
    {
        MatchModel.LastLocalCoreGamePlayerStatus = CoreGamePlayerStatus.Unknown;
        ApplyPlayerStatus(match);
    }

    private async Task FetchProfiles()
    {
        var (match, profiles) = (MatchModel.Match, MatchModel.PublicProfiles);
        List<string> usedAvatars = [];
        List<string> usedNames = [];
        profiles.Clear();

        // A player who has just deleted their account has no profile any more.
        foreach (var id in match.HumanIds ?? [])
            Seat(id, await Profiles.FetchPublicProfile(id) ?? Profiles.CreateBotPublicProfile(id));

        foreach (var id in match.GameStatus.AgentsFromBeginning())
        {
            Seat(id, Profiles.CreateFakePlayerBotPublicProfile(id, usedNames, usedAvatars));
            usedNames.Add(profiles[id].PlayerName);
        }

        void Seat(string id, PublicProfile profile)
        {
            profiles[id] = profile;
            if (profile.Avatar is { } avatar)
                usedAvatars.Add(avatar);
        }
    }

    private Task LoadMatchAssets()
    {
        PreloadTheRest();
        return MatchAssets?.LoadMatchAssets(MatchModel.Ticket) ?? Task.CompletedTask;
    }

    /// <summary>
    /// What the table will need that no match decides, made one a frame while the ticket waits for its match, where the
    /// frame that tells the player the match is found made it all. A match found sooner makes the rest then.
    /// </summary>
    private Action[] TablePreloads =>
        tablePreloads ??= [PreloadTableSounds, PreloadRoundEndViews, PreloadLobbyOffer, Profiles.PrepareFakePlayerBots];

    private IEnumerator PreloadWhileSearching()
    {
        while (tablePreloadsMade < TablePreloads.Length)
        {
            yield return null;
            TablePreloads[tablePreloadsMade++]();
        }
    }

    private void PreloadTheRest()
    {
        while (tablePreloadsMade < TablePreloads.Length)
            TablePreloads[tablePreloadsMade++]();
    }

    // The offer that the lobby advertises on the way back would otherwise be built in the frame that shows it.
    private void PreloadLobbyOffer() => Crm?.PreloadHomeScreenInterstitials();

    // Made while the table opens, so that no sound is made in the frame of the move that first plays it. The audio
    // service keeps what it made, so a second table makes nothing again.
    private void PreloadTableSounds()
    {
        foreach (
            var sound in TableSoundCatalogs.SelectMany(catalog => catalog.TableSounds).Concat(AudioCatalog.TableSounds)
        )
            Audio.PreloadSfx(sound);
    }

    // Made under the loading fade, where building them at the first round's end took a frame of play. A view kept
    // from an earlier table is not made again.
    private void PreloadRoundEndViews()
    {
        foreach (var (view, layer) in RoundEndViewCatalogs.SelectMany(catalog => catalog.RoundEndViews))
            Ui.Preload(view, layer);
    }

    private void AnnounceMatch()
    {
        // The state is also left, with profiles missing, when the table is torn down.
        if (fsm is null)
            return;

        if (Tickets.RunningTicket is null)
            Audio.PlaySfx(AudioCatalog.MatchFound);
        Bus.PublishOnMainThread(new MatchmakingMessages.MatchDataLoaded(UserId, MatchModel));
    }

    private void OnStepAccepted(Match match, CoreGameStep step)
    {
        MatchModel.Match = match;
        ApplyPlayerStatus(match);
        gameStateChangedEvent.Trigger(step);
    }

    private void ApplyPlayerStatus(Match match)
    {
        if (match.GameStatus.PlayerStatus.TryGetValue(UserId, out var status))
            OnPlayerStatusUpdatedMessage((CoreGamePlayerStatus)status);
    }

    private void OnPlayerStatusUpdatedMessage(CoreGamePlayerStatus status)
    {
        if (status == MatchModel.LastLocalCoreGamePlayerStatus)
            return;

        MatchModel.LastLocalCoreGamePlayerStatus = status;
        switch (status)
        {
            case CoreGamePlayerStatus.HumanReplacedByAgent:
                abortGameplayTimeoutEvent.Trigger();
                break;
            case CoreGamePlayerStatus.HumanUnresponsive:
                OpenInactivityPopup();
                break;
            case CoreGamePlayerStatus.HumanActive:
                CloseInactivityPopup();
                break;
        }
    }
}
