/*
 * Marks response bodies, separately from requests, for use in type constraints.
 */
namespace Orindel.Shared.Backend;

public interface IBackendResponsePayload;
