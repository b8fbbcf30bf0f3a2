/*
 * Checks which text key the game panel uses for each phase while no game is named, by calling the
 * presenter's static mapping directly, without a table or an app.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;

namespace Orindel.Games.Skat.Tests;

public sealed class SkatGameInfoTests
{
    /// <summary>
    /// Phases may share a key: the last three rows all expect the text for a round that everyone
    /// passed.
    /// </summary>
    [Theory]
    [InlineData(SimSkatPhase.RoundStart, "CoreGameScreen.Waiting")]
    [InlineData(SimSkatPhase.Bidding, "CoreGameScreen.Bidding")]
    [InlineData(SimSkatPhase.AnnouncingGameType, "CoreGameScreen.Announcing")]
    [InlineData(SimSkatPhase.PlayEarlyExit, "CoreGameScreen.AllPassed")] // the round result is showing
    [InlineData(SimSkatPhase.RoundOver, "CoreGameScreen.AllPassed")]
    [InlineData(SimSkatPhase.GameOver, "CoreGameScreen.AllPassed")]
    public void Without_a_named_game_the_panel_tells_the_rounds_state(SimSkatPhase phase, string key) =>
        Assert.Equal(key, SkatGameInfoPresenter.StateKeyWithoutGame(phase));
}
