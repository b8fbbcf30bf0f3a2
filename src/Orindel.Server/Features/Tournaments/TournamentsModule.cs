using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Documents;
using Orindel.Server.Hosting;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Server.Features.Tournaments;

/// <summary>
/// Every player reads the schedule, the leaderboards and anyone's trophies; a player's progress is their own. Only the
/// server writes them.
/// </summary>
internal sealed class TournamentsModule : IServerModule
{
    public void Register(IServiceCollection services) { }

    public void Allow(DocumentRules rules)
    {
        rules.Public("Tournaments/ListTournaments/Scheduled");
        rules.Public("Tournaments/ListTournaments/Leaderboards");
        rules.Own("Tournaments/ListTournaments/Participants/{player}/Progress");
        rules.Own("Tournaments/ListTournaments/History");
        rules.Public(TrophyCollectionConstants.Collection);
    }
}
