using Orindel.Server.Documents;
using Orindel.Server.Hosting;

namespace Orindel.Server.Features.Leagues;

/// <summary>Every player reads the leagues, their schedules, participants and buckets; only the server writes them.</summary>
internal sealed class LeaguesModule : IServerModule
{
    public void Allow(DocumentRules rules) => rules.Public("Leagues");
}
