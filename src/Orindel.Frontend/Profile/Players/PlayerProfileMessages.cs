/*
 * Carries profile changes over the bus; each message holds the new value, not the one it replaced.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.Players;

public static class PlayerProfileMessages
{
    public sealed record MyPublicProfileUpdated(PublicProfile MyPublicProfile) : IBusMessage;

    public sealed record PlayerLevelChanged(int NewLevel) : IBusMessage;

    public sealed record MyPrivateProfileUpdated(PrivateProfile MyPrivateProfile) : IBusMessage;
}
