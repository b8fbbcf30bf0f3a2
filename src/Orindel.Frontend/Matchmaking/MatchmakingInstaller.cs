using Autofac;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Suggestions;

namespace Orindel.Frontend.Matchmaking;

/// <summary>For a game's main context. Its table scene then only binds <see cref="MatchmakingStateChart"/>.</summary>
public sealed class MatchmakingInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<TicketService>();
        builder.RegisterService<MatchMakingInitValues>();
        builder.RegisterService<MatchChatModel>();
        builder.RegisterService<MatchEndUtils>();
        builder.RegisterService<SuggestionHints>();

        // Each visit to a table gets its own.
        builder.RegisterType<MatchConnection>();
        builder.RegisterType<MatchChatRelay>();
        builder.RegisterType<TableExit>();
    }
}
