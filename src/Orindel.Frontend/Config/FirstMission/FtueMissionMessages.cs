using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Config.FirstMission;

public static class FtueMissionMessages
{
    public sealed record TableSelectedMessage : IBusMessage;

    public sealed record LeaguesSelectedMessage : IBusMessage;
}
