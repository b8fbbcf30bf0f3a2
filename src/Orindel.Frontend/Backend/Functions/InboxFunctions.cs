/*
 * Sends the inbox calls, each built as a payload whose type names the function. Marking a message
 * read runs in the background, so it does not hold up the player, while collecting, deleting and
 * adding block. Messages are addressed by id, and no local copy of the inbox is updated here.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Engagement.Inbox;

namespace Orindel.Frontend.Backend.Functions;

public sealed class InboxFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<InboxRequests.CollectMessage.ResponsePayload>?> CollectMessage(string messageId) =>
        Blocking<InboxRequests.CollectMessage.ResponsePayload>(
            new InboxRequests.CollectMessage.RequestPayload { MessageId = messageId }
        );

    public Task<BackendResponse<EmptyPayload>?> MarkMessageRead(string messageId) =>
        InBackground<EmptyPayload>(new InboxRequests.MarkMessageRead.RequestPayload { MessageId = messageId });

    public Task<BackendResponse<EmptyPayload>?> DeleteMessage(string messageId) =>
        Blocking<EmptyPayload>(new InboxRequests.DeleteMessage.RequestPayload { MessageId = messageId });

    /// <summary>
    /// Both timestamps pass through as plain numbers, with no conversion or order check, so the
    /// caller must supply them in the unit the backend expects.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> AddBrazeMessage(
        SystemInboxMessage brazeMessage,
        long messageCreateTs,
        long messageExpireTs
    ) =>
        Blocking<EmptyPayload>(
            new InboxRequests.AddBrazeMessage.RequestPayload
            {
                message = brazeMessage,
                messageCreateTs = messageCreateTs,
                messageExpireTs = messageExpireTs,
            }
        );
}
