/*
 * Declares a bus message without data: its type alone is the signal.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Config.Screens;

public static class ScreenMessages
{
    public sealed record OnTriggerEnterHomeScreen : IBusMessage;
}
