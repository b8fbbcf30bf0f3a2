/*
 * Defines the bus message that LocalizationService publishes once a language's labels are
 * refreshed.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.App.Localization;

public static class LocalizationMessages
{
    public sealed record LanguageChanged(LanguageId CurrentLanguage) : IBusMessage;
}
