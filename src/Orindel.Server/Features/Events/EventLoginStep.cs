using Orindel.Server.Functions;
using Orindel.Server.Players;

namespace Orindel.Server.Features.Events;

/// <summary>A login turns the events over, so that the client finds the running ones and the ended ones' leftovers.</summary>
internal sealed class EventLoginStep : ILoginStep
{
    public void OnLogin(Call call, bool isNewPlayer) => new EventBook(call).Renew();
}
