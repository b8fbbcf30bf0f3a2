using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.Config.Triggers;

/// <summary>One introduction that the home screen may show, once; true when it showed and the player is done with it.</summary>
public sealed record CrmOnboarding(string Name, int Position, Func<Task<bool>> Check) : IListEntry;

/// <summary>The onboardings' names and their usual order: the first one due is the one shown.</summary>
public static class CrmOnboardings
{
    public const string EventFeature = "EventFeature";
    public const string TableMods = "TableMods";
    public const string FirstTable = "FirstTable";
    public const string Missions = "Missions";
    public const string League = "League";
    public const string Tournaments = "Tournaments";
    public const string Collections = "Collections";
    public const string Clubs = "Clubs";

    public const int EventFeaturePosition = 100;
    public const int TableModsPosition = 200;
    public const int FirstTablePosition = 300;
    public const int MissionsPosition = 400;
    public const int LeaguePosition = 500;
    public const int TournamentsPosition = 600;
    public const int CollectionsPosition = 700;
    public const int ClubsPosition = 800;

    /// <summary>Where a game puts an introduction of its own that comes after the features', before the clubs.</summary>
    public const int GameFeaturePosition = 750;
}
