/*
 * Marks request bodies, so generic code can constrain on the type.
 */
namespace Orindel.Shared.Backend;

public interface IBackendRequestPayload;
