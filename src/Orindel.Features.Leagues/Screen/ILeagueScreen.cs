namespace Orindel.Features.Leagues.Screen;

/// <summary>What the league screen's pages see of it.</summary>
internal interface ILeagueScreen
{
    event Action OnBackButtonAction;

    void CloseScreen();
}
