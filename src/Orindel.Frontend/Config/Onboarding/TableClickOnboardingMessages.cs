using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Config.Onboarding;

public static class TableClickOnboardingMessages
{
    /// <summary>The lobby is free: point at a table if that hint is due.</summary>
    public sealed record Activate : IBusMessage;

    /// <summary>A table page has settled.</summary>
    public sealed record Show : IBusMessage;

    /// <summary>The player is leaving a table page.</summary>
    public sealed record Hide : IBusMessage;
}
