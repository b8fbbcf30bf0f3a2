/*
 * Satisfies both payload interfaces, so one type serves either direction without data.
 */
namespace Orindel.Shared.Backend;

public sealed class EmptyPayload : IBackendRequestPayload, IBackendResponsePayload;
