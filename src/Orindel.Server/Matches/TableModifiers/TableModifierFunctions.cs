/*
 * Exposes TableModifierBook to the client through two requests, one that brings the calling
 * player's modifiers up to date and one that ends them early; both answer with an empty payload.
 */
using Orindel.Server.Functions;
using static Orindel.Shared.Matchmaking.TableModifiers.TableModsRequests;

namespace Orindel.Server.Matches.TableModifiers;

internal sealed class RefreshTableModsFunction
    : BackendFunction<RefreshTableMods.RequestPayload, RefreshTableMods.ResponsePayload>
{
    protected override RefreshTableMods.ResponsePayload Handle(Call call, RefreshTableMods.RequestPayload request)
    {
        TableModifierBook.Refresh(call);
        return new();
    }
}

internal sealed class ForceEndTableModsFunction
    : BackendFunction<ForceEndTableMods.RequestPayload, ForceEndTableMods.ResponsePayload>
{
    protected override ForceEndTableMods.ResponsePayload Handle(Call call, ForceEndTableMods.RequestPayload request)
    {
        // The predicate matches every active modifier, so all move to the history, whatever their
        // end date.
        TableModifierBook.End(call, _ => true);
        return new();
    }
}
