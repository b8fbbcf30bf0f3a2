using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Announce;
using Orindel.Games.Skat.Table.Locations;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>
/// A Ramsch at the pub's rules, after a deal on which everyone passes: the player takes the skat, and the hint beside
/// the two to pass on stands clear of the hand, whether the hand holds ten cards, all twelve, or eleven.
/// </summary>
public sealed class SkatRamschPushTests
{
    [Theory]
    [InlineData("de", 1280, 720)]
    [InlineData("en", 1280, 720)]
    [InlineData("de", 1024, 768)]
    public void The_hint_beside_the_skat_to_pass_on_is_covered_by_no_card_of_the_hand(
        string language,
        int width,
        int height
    )
    {
        using var app = HeadlessApp.InLobbyAsDeveloper(
            new Options
            {
                Game = GameId.Skat,
                Size = (width, height),
                Language = language == "de" ? LanguageId.German : LanguageId.English,
            },
            SkatPlayers.At(level: 10)
        );
        app.Resolve<SkatRuleSetService>().SetRuleSet(TableGroupCategoryIds.FixedEntry, SkatRuleSet.KneipenSkat);
        var player = Assert.IsType<SkatPlayer>(GameDescriptors.Find(GameId.Skat)!.Player(app));
        player.AskForTable(0, "table_1");
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf(SkatFakeCardSetKey.AllPass));
        app.Click(developer.Buttons[0]);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        // The player passes too, and then takes the skat of the Ramsch.
        app.Until(
            () =>
            {
                if (model is { IsRamsch: true, Phase: SimSkatPhase.AnnouncingDiscardSkat, IsLocalPlayersTurn: true })
                    return true;
                if (model is not { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true })
                    player.PlayStep();
                else if (app.FindButton("CancelButton") is { } pass && app.CanClick(pass))
                    app.Host.Click(pass.Node);
                return false;
            },
            120,
            "the player's push"
        );
        var push = app.Find<SkatPushSkatLocation>();
        var hand = app.Find<SkatLocalPlayerLocation>();

        AssertClear(10, push.TakeUpHint);
        foreach (var card in push.Cards.ToList())
        {
            app.Click(card.Node);
            app.Wait(0.6);
        }
        AssertClear(12, push.PutDownHint);
        app.Click(hand.Cards.MaxBy(card => card.Node.ScreenRect.Right)!.Node);
        app.Wait(0.6);
        AssertClear(11, push.PutDownHint);
        Assert.Empty(app.Errors);

        void AssertClear(int held, Node shown)
        {
            app.Wait(0.6);
            Assert.Equal(held, hand.Cards.Count);
            Assert.True(shown.ActiveInHierarchy, $"{shown.Name} is not shown with {held} cards in the hand");
            Assert.Empty(
                app.Stage.FindCoveredTexts().Select(hit => $"{hit.Text.PlainText} under {hit.Cover.Node.Path}")
            );
            // Nor does the panel that asks for the two, however long its words are in the language.
            var panel = app.Stage.Scenes.FindAll<DiscardSkatPopupPresenter>().Single().Node.ScreenRect;
            foreach (var beside in push.Cards.Select(card => card.Node).Append(push.Hint))
                Assert.False(panel.Overlaps(beside.ScreenRect), $"the panel {panel} covers {beside.Name}");
        }
    }
}
