/*
 * Follows the lobby's choice of Mau Mau rules through its popup, first closing it without a choice
 * and then picking the 52-card game. Both the stored rule set and the text on the lobby's button
 * are checked.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Screens.RuleSets;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.MauMau.Tests;

public sealed class MauMauLobbyRuleSetTests
{
    [Fact]
    public void The_lobby_names_the_game_and_its_popup_changes_it_or_closes_without_a_change()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        // The market is fixed before the popup opens, so the result does not hang on the machine's
        // own settings.
        app.Resolve<IGameConfig>().OverrideMarket = MarketIds.Germany;
        var ruleSets = app.Resolve<IRuleSetService>();
        // Stored and Shown read afresh at each call, so they can be compared before and after a
        // choice.
        string Stored() => ruleSets.GetRuleSetOrDefault(TableGroupCategoryIds.FixedEntry);
        string Shown() => app.Find<RuleSetSelectionButtonWidget>().RuleSelectionButtonText.PlainText;
        var before = Stored();

        app.Click("RuleSetSelectionButton");
        app.Click(app.Find<MauMauRuleSetSelectionPopupPresenter>().CloseButton!);
        // The popup must be gone before the stored value is compared and the button clicked again.
        app.Until(() => !app.IsOpen<MauMauRuleSetSelectionPopupPresenter>(), 10);
        Assert.Equal(before, Stored());

        app.Click("RuleSetSelectionButton");
        app.Click(app.Find<MauMauRuleSetSelectionPopupPresenter>().GermanySimplifiedFourColorButton.Button);
        app.Until(() => !app.IsOpen<MauMauRuleSetSelectionPopupPresenter>(), 10);

        Assert.Equal(MauMauRuleSet.German52, Stored());
        Assert.Equal("Mau Mau, 52 cards", Shown());
        Assert.Empty(app.Errors);
    }
}
