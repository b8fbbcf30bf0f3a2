using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Config.Screens;

/// <summary>T is the popup's presenter, so a listener hears of exactly one popup.</summary>
public static class PopupObserverMessages
{
    public sealed record PopupOpened<T> : IBusMessage;

    public sealed record PopupClosed<T> : IBusMessage;
}
