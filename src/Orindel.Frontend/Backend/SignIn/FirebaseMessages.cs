using Orindel.Frontend.Core.Messaging;
using Orindel.Platform.Cloud.Auth;

namespace Orindel.Frontend.Backend.SignIn;

public static class FirebaseMessages
{
    public sealed record Authenticated(CloudUser FirebaseUser) : IBusMessage;

    public sealed record AccountLinkStatusChanged : IBusMessage;

    public sealed record PushTokenReceived(string PushToken) : IBusMessage;
}
