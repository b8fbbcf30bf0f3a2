/*
 * Checks the project's environment before a cheat runs. Handle is sealed, so a subclass supplies
 * only its change in Cheat and can't skip the check, and a refusal is thrown before Cheat is
 * called.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Backend;
using Orindel.Shared.Games;

namespace Orindel.Server.Cheats;

/// <summary>A developer's shortcut to a wanted state. Production refuses it.</summary>
public abstract class CheatFunction<TRequest> : BackendFunction<TRequest>
    where TRequest : IBackendRequestPayload
{
    protected sealed override void Handle(Call call, TRequest request)
    {
        if (call.Store.Project.Environment == EnvironmentId.Production.Reference)
            throw new RefusedException("Cheats are not available in production.");
        Cheat(call, request);
    }

    protected abstract void Cheat(Call call, TRequest request);
}
