/*
 * Names where a match request was started from, as text. The values mix styles, such as
 * "homeScreen", "rematch_after_timeout" and "Onboarding", so their exact case matters in a
 * comparison.
 */
namespace Orindel.Shared.Matchmaking.Tickets;

public static class StartedFromValue
{
    public const string HomeScreen = "homeScreen";
    public const string Rematch = "rematch";
    public const string RematchAfterTimeout = "rematch_after_timeout";
    public const string Onboarding = "Onboarding";
    public const string Ftue = "ftue";
    public const string TableSelection = "tableSelection";
    public const string ListTournament = "ListTournament";
    public const string SuggestTableHint = "SuggestTableHint";
    public const string SuggestTableNoHint = "SuggestTableNoHint";
}
