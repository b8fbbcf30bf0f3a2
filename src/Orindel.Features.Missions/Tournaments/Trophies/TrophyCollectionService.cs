/*
 * Listens to the player's trophy document, compares each snapshot with the previous one and queues
 * the levels gained. A tournament screen calls CheckPendingTrophyRankUps, which opens a popup for
 * the first entry; each close removes that entry and opens the next until the queue is empty. The
 * queue, the showing flag and the completion source tie snapshots, popups and waiting callers
 * together. StartService has to run first, since without it no snapshot arrives and the queue
 * stays empty.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Trophies;

/// <summary>
/// The player's trophies, kept live, and the levels they gained since the last snapshot, which wait until a tournament
/// screen shows them one popup after another. Another player's trophies are read once when asked for.
/// </summary>
public sealed class TrophyCollectionService(
    IFeatureFlagsService flags,
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    DocumentListener listener,
    IMessageBus bus,
    IConfigService configuration,
    IUiSystem ui,
    UiCatalog views
) : ITrophyCollectionService, IDisposable
{
    /// <summary>
    /// The last snapshot accepted: the baseline for the next comparison and the source of the
    /// player's own progress. Empty until the first one arrives.
    /// </summary>
    private TrophyCollectionProgress myTrophyCollectionProgress = new();
    private readonly List<PendingTrophyRankUp> pendingTrophyRankUps = [];
    private bool isInitialized;
    /// <summary>
    /// Not null while a sequence of popups is running, which makes later callers wait their turn.
    /// </summary>
    private TaskCompletionSource<bool>? checkPendingTrophyRankUpsCompletionSource;

    /// <summary>Whether the first pending entry is on screen, so that a snapshot leaves it alone.</summary>
    private bool showing;
    private bool showInfoTextOfSequence;

    /// <summary>The rank-ups found and not yet shown, in the order they are to be shown.</summary>
    public IReadOnlyList<PendingTrophyRankUp> PendingTrophyRankUps => pendingTrophyRankUps;

    public async Task StartService()
    {
        if (!flags.GetFlag(FeatureFlag.TournamentsEnabled))
            return;

        var path = TrophyCollectionConstants.GetTrophyCollectionPath(
            cloudSettings.RootDocumentPath,
            cloud.GetCurrentUserId()!
        );
        await listener.StartListenAsync(cloud.Firestore.Document(path), OnTrophyCollectionSnapshot);
        // Snapshots accepted before this point only set the baseline; otherwise the trophies
        // already owned would all count as climbs from level 1.
        isInitialized = true;
    }

    internal void OnTrophyCollectionSnapshot(DocumentSnapshot snapshot)
    {
        if (snapshot.ConvertTo<TrophyCollectionProgress>() is { } collection)
            Accept(collection);
    }

    /// <summary>
    /// Rank-ups wait until they are shown: a snapshot adds to them but never drops one, so that two tournaments'
    /// claims in a row both reach the screen.
    /// </summary>
    internal void Accept(TrophyCollectionProgress collection)
    {
        // Between is a lazy iterator that Merge consumes, so this must finish before the baseline
        // is replaced below. With trophy A on screen as 1 to 2, a snapshot at level 3 appends a
        // new entry, 2 to 3; if A were still waiting, its entry would become 1 to 3.
        if (isInitialized)
            TrophyRankUps.Merge(
                pendingTrophyRankUps,
                TrophyRankUps.Between(myTrophyCollectionProgress, collection),
                locked: showing ? 1 : 0
            );
        myTrophyCollectionProgress = collection;
        bus.PublishOnMainThread(new TrophyCollectionMessages.Updated());
    }

    public TrophyDefinition? GetTrophyDefinition(string trophyId)
    {
        if (Definitions.FirstOrDefault(trophy => trophy.TrophyId == trophyId) is { } definition)
            return definition;
        Log.Warning("TournamentDefinition " + trophyId + " not found");
        return null;
    }

    public List<TrophyDefinition> GetTrophyDefinitionsByCollectionId(string collectionId) =>
        [.. Definitions.Where(trophy => trophy.TrophyCollectionId == collectionId)];

    public TrophyProgress? GetMyTrophyProgress(string trophyId) =>
        myTrophyCollectionProgress.GetTrophyProgress(trophyId);

    public async ValueTask<TrophyCollectionProgress?> GetTrophyCollectionProgressForUser(string uid)
    {
        // The player's own progress comes from the live copy without a read; another user's may be
        // null when the document doesn't convert.
        if (uid == cloud.GetCurrentUserId())
            return myTrophyCollectionProgress;

        var path = TrophyCollectionConstants.GetTrophyCollectionPath(cloudSettings.RootDocumentPath, uid);
        var snapshot = await cloud.Firestore.Document(path).GetSnapshotAsync();
        return snapshot.ConvertTo<TrophyCollectionProgress>();
    }

    public async Task CheckPendingTrophyRankUps(bool showInfoText, string? trophyId = null)
    {
        // A loop rather than a single check, because another waiting caller may have started its
        // own sequence by the time this one resumes.
        while (checkPendingTrophyRankUpsCompletionSource is { } earlier)
            await earlier.Task;

        // Continuations run asynchronously so that completing the task in EndSequence doesn't run
        // the caller's code inside the UiClosed handler.
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        checkPendingTrophyRankUpsCompletionSource = done;
        showInfoTextOfSequence = showInfoText;
        ui.UiClosed += OnUiClosed;
        // The source and the handler must be in place first: with an empty queue this call ends
        // the sequence at once.
        OpenNextRankUp();
        try
        {
            await done.Task;
        }
        finally
        {
            checkPendingTrophyRankUpsCompletionSource = null;
        }
    }

    private void OpenNextRankUp()
    {
        if (pendingTrophyRankUps.Count == 0)
        {
            EndSequence();
            return;
        }
        showing = true;
        // The entry stays at index 0 while its popup is open and is removed on close, which is why
        // Accept locks one entry.
        ui.Open(
            views.TournamentTrophyRankUpPopup,
            UiCanvasList.ForegroundScreens,
            new TournamentTrophyRankUpPopupUiData(pendingTrophyRankUps[0], showInfoTextOfSequence)
        );
    }

    private void OnUiClosed(UiViewDefinition view, UiCanvasLayerDefinition layer)
    {
        // Other views closing, or this view on another layer, must not consume an entry.
        if (!showing || view != views.TournamentTrophyRankUpPopup || layer != UiCanvasList.ForegroundScreens)
            return;
        pendingTrophyRankUps.RemoveAt(0);
        OpenNextRankUp();
    }

    private void EndSequence()
    {
        ui.UiClosed -= OnUiClosed;
        showing = false;
        // Also reached from Dispose, where it releases a caller still waiting; with no sequence
        // running it does nothing.
        checkPendingTrophyRankUpsCompletionSource?.TrySetResult(true);
    }

    private TrophyDefinition[] Definitions => configuration.Values.TrophyCollection.Value ?? [];

    public void Dispose()
    {
        listener.StopListen();
        EndSequence();
    }
}
