using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Matchmaking.Tables;

public static class RuleSetMessages
{
    public sealed record RuleSetUpdated(string RuleSet) : IBusMessage;

    public sealed record PlayerCountUpdated(int PlayerCount) : IBusMessage;

    public sealed record TeamCountUpdated(int TeamCount) : IBusMessage;
}
