/*
 * Switches the lobby's language, then reads half points in two places: a page of the rules popup
 * and a round-end popup opened with a hand-made result. No round is played, so the numbers are
 * fixed and only their text changes with the language. The switch must be complete before either
 * popup opens, and the rules are closed before the result is shown.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>Half points read with the decimal mark of the player's language, on the rules and in a round's result.</summary>
public sealed class TarotPointsTests
{
    [Theory]
    [InlineData(LanguageId.French, "Chaque roi : 4,5 points", "40,5")]
    [InlineData(LanguageId.English, "Each king: 4.5 points", "40.5")]
    [InlineData(LanguageId.German, "Jeder König: 4,5 Punkte", "40,5")]
    public void Half_points_take_the_languages_decimal_mark(LanguageId language, string king, string tricks)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var switching = app.Resolve<ILocalizationService>().SwitchLanguage(language, saveToPlayerPrefs: false);
        app.Until(() => switching.IsCompleted);
        var ui = app.Resolve<IUiSystem>();

        ui.Open(app.Resolve<UiCatalog>().GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData());
        // Pages count from zero, so this is the fifth.
        app.Find<PagedRulesPopupPresenter>().HorizontalScrollSnap.GoToPage(4, animate: false);
        app.Until(() => app.Shows(king));
        ui.Close(app.Resolve<UiCatalog>().GameRulesPopup, UiCanvasList.Popups);

        // Both 40.5 and -0.5 are exact as floats, so the texts expected below cannot be off by
        // rounding.
        var result = new TarotRoundResultMessageValue
        {
            RoundResults = [new() { RoundScores = [90, -30, -30, -30] }],
            AttackerPlayerIndices = [0],
            DefenderPlayerIndices = [1, 2, 3],
            IsAttackerWinner = true,
            PointsInAttackerTricks = 40.5f,
            PointsDifference = -0.5f,
            ContractType = TarotContractType.Small,
            ContractMultiplier = 1,
            TimeStampTimeOut = DateTime.UtcNow.AddMinutes(1),
        };
        ui.Open(
            app.Resolve<TarotUiCatalog>().RoundEndPopup,
            UiCanvasList.GameplayPopups,
            new TarotRoundEndData(result)
        );
        var popup = app.Find<TarotRoundEndPresenter>();
        Assert.Equal(tricks, popup.PointsInAttackerTricks.ValueTextField.Text);
        // The third character of the expected tricks text is the decimal mark: the comma of "40,5"
        // makes "-0,5".
        Assert.Equal($"-0{tricks[2]}5", popup.PointsDifference.ValueTextField.Text);
        Assert.Empty(app.Errors);
    }
}
