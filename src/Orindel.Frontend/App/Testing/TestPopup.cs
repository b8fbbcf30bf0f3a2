using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.App.Testing;

/// <summary>
/// A popup that the scenarios' generic steps close when it stands in their way. Features register theirs, since the
/// harness knows no feature; the steps try them in the order of their positions.
/// </summary>
public abstract record TestPopup(string Name, int Position) : IListEntry
{
    /// <summary>The screen that the popup's close button leads on to, which the step then leaves by its button.</summary>
    public TestPopup? LeadsTo { get; init; }

    /// <summary>Hands the popup's type and buttons to the step that closes or aborts it.</summary>
    public abstract Task<bool> Visit(ITestPopupSteps steps);
}

/// <param name="CloseButton">What the generic step presses to close it.</param>
/// <param name="Abort">How an onboarding step ends it without pressing anything, if it is an onboarding.</param>
public sealed record TestPopup<T>(string Name, int Position, Func<T, Button?> CloseButton, Action<T>? Abort = null)
    : TestPopup(Name, Position)
    where T : Component
{
    public override Task<bool> Visit(ITestPopupSteps steps) => steps.Close(this);
}

/// <summary>The harness's side: it closes a popup of the type if it shows up.</summary>
public interface ITestPopupSteps
{
    Task<bool> Close<T>(TestPopup<T> popup)
        where T : Component;
}

/// <summary>The generic popups' usual order; the features' go between the app's own.</summary>
public static class TestPopupPositions
{
    public const int WelcomeGift = 100;
    public const int LeagueSeasonEndResult = 200;
    public const int LeagueSeasonEndDemotion = 300;
    public const int LeagueSeasonEndPromotion = 400;
    public const int LeagueUnlockOnboarding = 500;
    public const int LeagueInfo = 600;
    public const int LeagueTableTileOnboarding = 700;
    public const int TournamentsUnlockOnboarding = 800;
    public const int FeatureUnlock = 850;
    public const int TableUnlockOnboarding = 900;
    public const int CollectionsUnlockOnboarding = 1000;
    public const int CollectionsTableTileOnboarding = 1010;
    public const int ClubsInactivity = 1020;
    public const int ClubsSeasonEndResult = 1030;
    public const int ClubsOnboarding = 1040;
    public const int ClubsInfo = 1060;
    public const int ClubsMissionGoalReached = 1080;
    public const int OfferInterstitial = 1100;
    public const int CollectionsSeasonStarted = 1200;
}

/// <summary>The names of the popups that the scenarios' steps look for by name.</summary>
public static class TestPopupNames
{
    public const string WelcomeGift = "WelcomeGift";
    public const string LeagueSeasonEndResult = "LeagueSeasonEndResult";
    public const string LeagueSeasonEndDemotion = "LeagueSeasonEndDemotion";
    public const string LeagueSeasonEndPromotion = "LeagueSeasonEndPromotion";
    public const string LeagueUnlockOnboarding = "LeagueUnlockOnboarding";
    public const string LeagueInfo = "LeagueInfo";
    public const string LeagueTableTileOnboarding = "LeagueTableTileOnboarding";
    public const string TournamentsUnlockOnboarding = "TournamentsUnlockOnboarding";
    public const string TableUnlockOnboarding = "TableUnlockOnboarding";
    public const string CollectionsUnlockOnboarding = "CollectionsUnlockOnboarding";
    public const string OfferInterstitial = "OfferInterstitial";
    public const string ClubsOnboarding = "ClubsOnboarding";
    public const string ClubsSeasonEndResult = "ClubsSeasonEndResult";

    /// <summary>
    /// The popups that the generic step tries, in this order, and whose close buttons the optional step knows besides
    /// the app's own; any other stays for the step that expects it.
    /// </summary>
    public static IReadOnlyList<string> Generic { get; } =
    [
        WelcomeGift,
        LeagueSeasonEndResult,
        LeagueSeasonEndDemotion,
        LeagueSeasonEndPromotion,
        LeagueUnlockOnboarding,
        LeagueInfo,
        LeagueTableTileOnboarding,
        TournamentsUnlockOnboarding,
        TableUnlockOnboarding,
        CollectionsUnlockOnboarding,
        OfferInterstitial,
    ];
}
