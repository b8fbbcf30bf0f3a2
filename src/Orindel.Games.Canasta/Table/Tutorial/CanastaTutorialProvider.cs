using Autofac;
using Orindel.Frontend.App.Shell;
using Orindel.Games.Canasta.Table.Model;

namespace Orindel.Games.Canasta.Table.Tutorial;

/// <summary>Makes the match's tutorial at its first use, for the match's number of players; a new match makes another.</summary>
public sealed class CanastaTutorialProvider(ILifetimeScope container, CanastaClientModel clientModel)
    : IResetAtMatchStart
{
    private CanastaTutorial? tutorial;

    public CanastaTutorial Tutorial =>
        tutorial ??=
            clientModel.NumberOfPlayers == 2
                ? container.Resolve<CanastaTutorialTwoPlayer>()
                : container.Resolve<CanastaTutorialFourPlayer>();

    public void ResetForMatch()
    {
        tutorial?.Reset();
        tutorial = null;
    }
}
