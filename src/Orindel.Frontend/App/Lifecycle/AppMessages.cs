/*
 * Declares the messages about the app's state that travel over the bus. AppMessageDispatcher
 * publishes those for focus, pause, quit and the back key, and AppService acts on focus and the
 * back key. A message's type is what a subscriber selects it by, so several need no data.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.App.Lifecycle;

public static class AppMessages
{
    public sealed record OnApplicationFocus(bool HasFocus) : IBusMessage;

    public sealed record OnApplicationPause(bool PauseStatus) : IBusMessage;

    public sealed record OnApplicationQuit : IBusMessage;

    public sealed record PhoneBackButtonPressed : IBusMessage;

    public sealed record FeatureFlagsLoaded : IBusMessage;

    public sealed record MetaGameStateChanged(bool IsActive) : IBusMessage;

    public sealed record OnLanguageChanged(LanguageId Language) : IBusMessage;

    public sealed record CloseLoadingScreenMessage(Action? CompleteAction) : IBusMessage;
}
