using Orindel.Art;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>
/// The driver's look, at each click at a table, for texts that a widget covers: one at rest over a seat's name fails
/// the next wait; one on its way, or timed to go as a bot's word is, passes over it.
/// </summary>
public sealed class SkatCoveredTextTests
{
    [Theory]
    [InlineData("at rest", true)]
    [InlineData("timed to go", false)]
    [InlineData("fading", false)]
    public void A_widget_over_a_seats_name_fails_the_table_unless_it_is_on_its_way(string cover, bool fails)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding });

        var name = app.Stage.Scenes.FindAll<SkatCoreGamePlayerPresenter>().First().View.PlayerNameText;
        var patch = new Node("Patch").With(new Image { Color = Palette.Berry }).Fill();
        name.Node.Add(patch);
        if (cover == "timed to go")
            app.Stage.Tweens.Delay(30, () => patch.Active = false).SetLink(patch);
        else if (cover == "fading")
            patch.FadeTo(0.99f, 30);
        app.Wait(0.1);

        var rules = app.Find<SkatCoreGameScreenPresenter>().RulesButton!;
        if (fails)
        {
            var failure = Assert.Throws<InvalidOperationException>(() => app.Click(rules));
            Assert.Contains($"[Overlap] \"{name.PlainText}\"", failure.Message);
        }
        else
        {
            app.Click(rules);
            Assert.Empty(app.Errors);
        }
    }
}
