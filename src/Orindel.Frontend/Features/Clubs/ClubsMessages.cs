using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Features.Clubs;

public static class ClubsMessages
{
    public sealed record MembershipUpdated : IBusMessage;
}
