using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Backgammon.Table.Ending;

/// <summary>The match end, where an opponent whom the server's agent replaced keeps their own profile.</summary>
public sealed class BackgammonMatchEndPopupPresenter(MatchEndPopupParts parts) : MatchEndPopupPresenter(parts)
{
    public static Node Build() => MatchEndPopupTemplate.Build(parts => new BackgammonMatchEndPopupPresenter(parts));

    protected override bool ShouldBeShownAsAgent(CoreGamePlayerStatus playerStatus) => false;
}
