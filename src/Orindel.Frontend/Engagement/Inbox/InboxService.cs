/*
 * Joins the player's backend messages with Braze content cards into one inbox list and carries out
 * actions on its entries. StartService listens to a Firestore query, and OnSnapshot applies each
 * change to the local dictionary before it has the Braze models rebuilt. A card that awaits its
 * backend copy is sent to the backend once and stays out of the list meanwhile. Snapshots, card
 * changes and delivery timers can all lead to InboxMessages.Updated, after which readers fetch the
 * list again.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Engagement.Crm;
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Utilities;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Engagement.Inbox;

public sealed class InboxService(
    IBrazeService brazeService,
    IFirebaseService firebaseService,
    IFirebaseSettings firebaseSettings,
    IMessageBus messageBus,
    QueryListener queryListener,
    IFeatureFlagsService featureFlagsService,
    ILocalizationService localizationService,
    InboxFunctions inboxFunctions,
    TimeProvider time
) : IInboxService, IInitializable, IDisposable
{
    /// <summary>
    /// Limits the Firestore query, not the joined list; backend copies of Braze cards found by that
    /// query use up places too.
    /// </summary>
    private const int MaxMessageCount = 20;

    /// <summary>
    /// Keyed by document id. Replacing a message keeps its position, while a new one goes to the
    /// end, and GetMessages does not sort.
    /// </summary>
    private readonly OrderedDictionary<string, SystemInboxMessage> systemInboxMessages = [];
    /// <summary>
    /// Ids of cards already sent to the backend during this service's lifetime.
    /// </summary>
    private readonly HashSet<string> brazeModelsConverted = [];
    private readonly IntercomContext intercomContext = new(featureFlagsService, firebaseService);
    private BrazeInboxMessageModel[] brazeModels = [];
    private bool firstSyncDone;

    /// <summary>
    /// Created on first use, because a field initializer cannot refer to the instance method
    /// PublishUpdate.
    /// </summary>
    private DeliveryTimers Timers => field ??= new(time, PublishUpdate);

    public void Initialize()
    {
        messageBus.Subscribe<BrazeMessages.BrazeContentCardsChanged>(_ => RefreshBrazeModels().Forget(), this);
        messageBus.Subscribe<FirebaseMessages.Authenticated>(_ => RefreshBrazeModels().Forget(), this);
    }

    public void Dispose()
    {
        queryListener.StopListen();
        messageBus.UnsubscribeAll(this);
        Timers.Dispose();
    }

    public Task StartService()
    {
        // The path contains the user's id, so a user must be signed in before StartService is
        // called.
        var path = InboxConstants.GetSystemMessagesCollectionPath(
            firebaseSettings.RootDocumentPath,
            firebaseService.GetCurrentUserId()!
        );
        // Descending order with a limit keeps the 20 newest messages. The property's name serves
        // as the document field's name, so renaming it changes the query.
        var newest = firebaseService
            .Firestore.Collection(path)
            .OrderByDescending(nameof(SystemInboxMessage.Time))
            .Limit(MaxMessageCount);
        return queryListener.StartListenAsync(newest, OnSnapshot, "SystemMessagesSnapshot");
    }

    public IEnumerable<InboxMessageModel> GetMessages()
    {
        // A message stays hidden until its delivery time has passed. Copies of Braze cards are
        // left out here because the cards themselves supply those entries. The list is built at
        // once, so later snapshots do not alter a list already handed out.
        var now = DateTimeExt.UtcServer;
        return
        [
            .. systemInboxMessages
                .Values.Where(message =>
                    message.Time.ToDateTime() < now && message.IntercomId != InboxConstant.BrazeIntercomId
                )
                .Select(message => new FirebaseInboxMessageModel(message)),
            .. brazeModels.Where(model => !model.AwaitsBackendCopy),
        ];
    }

    public int GetMessageCount() => GetMessages().Count();

    public int GetMaxMessageCount() => MaxMessageCount;

    public int GetUnreadMessageCount() => GetMessages().Count(message => !message.IsRead);

    public async Task ExecuteInboxMessageAction(InboxMessageActionId actionId, InboxMessageModel? model)
    {
        // A null model matches no case, so nothing happens; the same goes for reading a message
        // that is already read or deleting one that is not deletable.
        switch (model, actionId)
        {
            case ({ Id: InboxMessageId.Braze }, _):
                brazeService.ExecuteInboxMessageAction(actionId, model.MessageId);
                break;
            case ({ Id: InboxMessageId.Firebase, IsRead: false }, InboxMessageActionId.Read):
                // Set before the call, so the unread count drops without waiting for the backend.
                model.IsRead = true;
                await inboxFunctions.MarkMessageRead(model.DocumentId);
                break;
            case ({ Id: InboxMessageId.Firebase, IsDeletable: true }, InboxMessageActionId.Delete):
                // The entry stays in the local list until a snapshot reports the document as
                // removed.
                await inboxFunctions.DeleteMessage(model.DocumentId);
                break;
        }
    }

    private void OnSnapshot(QuerySnapshot snapshot)
    {
        var now = DateTimeExt.UtcServer;
        foreach (var change in snapshot.GetChanges())
        {
            var id = change.Document.Id;
            // Drops the timer from the document's earlier version, which a removal or a new
            // delivery time makes out of date.
            Timers.Cancel(id);
            if (change.ChangeType == DocumentChange.Type.Removed)
            {
                systemInboxMessages.Remove(id);
                continue;
            }

            var message = change.Document.ConvertTo<SystemInboxMessage>()!;
            message.DocumentId = id;
            // The texts are settled here, in the language current when the snapshot arrives.
            message.Localize(localizationService.CurrentLanguage);
            // Null or empty conditions count as fulfilled. They are evaluated when a snapshot
            // brings the document, not each time the list is read.
            if ((message.Conditions ?? []).All(Holds))
                systemInboxMessages[id] = message;
            // Passing the delivery time changes no document, so no snapshot would announce it; the
            // timer is there to publish the update. At 10:00, a message due at 10:30 gets a delay
            // of 30 minutes.
            Timers.Schedule(id, message.Time.ToDateTime() - now);
        }

        firstSyncDone = true;
        RefreshBrazeModels().Forget();
    }

    private bool Holds(Shared.Values.Data.Condition condition) =>
        new Condition<IntercomContext>(IntercomConditionValueRegistry.Registry, condition).Evaluate(intercomContext);

    private async Task RefreshBrazeModels()
    {
        // Before the first snapshot the dictionary is empty, so no card could be matched with its
        // backend message.
        if (!firebaseService.IsAuthenticated() || !firstSyncDone)
            return;

        brazeModels =
        [
            .. brazeService
                .GetInboxContentCardModels()
                .Select(card => new BrazeInboxMessageModel(
                    card,
                    systemInboxMessages.Values.FirstOrDefault(message => message.BrazeMessageId == card.Id)
                )),
        ];
        foreach (var model in brazeModels)
        {
            // Add returns false for an id already present. Since it runs before the await, a
            // second refresh that overlaps this one does not send the same card again.
            if (model.AwaitsBackendCopy && brazeModelsConverted.Add(model.MessageId))
                await inboxFunctions.AddBrazeMessage(
                    model.ToSystemInboxMessage(),
                    model.Card.CreateTs,
                    model.Card.ExpireTs
                );
        }

        PublishUpdate();
    }

    private void PublishUpdate() => messageBus.PublishOnMainThread(new InboxMessages.Updated());
}
