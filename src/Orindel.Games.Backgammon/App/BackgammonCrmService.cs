using Orindel.Frontend.App.Shell;

namespace Orindel.Games.Backgammon.App;

/// <summary>The shared home-screen chain; Backgammon has no clubs onboarding.</summary>
public sealed class BackgammonCrmService : HomeScreenCrmService;
