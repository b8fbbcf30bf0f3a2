namespace Orindel.Features.Missions.Tournaments.Screen;

/// <summary>What the tournament screen's pages see of it.</summary>
public interface ITournamentScreen
{
    event Action OnBackButtonAction;

    void SelectPlayPage();

    void SelectRewardsPage();

    void SelectLeaderboardPage();

    void CloseScreen();
}

/// <summary>The screen's tabs, whose ids they are.</summary>
public enum Page
{
    Play = 0,
    Leaderboard = 1,
    Rewards = 2,
    Trophies = 3,
}
