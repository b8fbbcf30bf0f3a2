/*
 * Changes the language through the settings popup as a player would, and restarts the app after
 * each choice to see that it was kept. Choose does the clicking and returns once the localization
 * service reports the new language and the lobby is reached again. Language reads that service
 * afresh on each call, so it stays right after a restart.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotLanguageTests
{
    [Fact]
    public void The_settings_switch_to_French_and_back_and_each_choice_lasts_across_a_restart()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        Assert.Equal(
            [LanguageId.French, LanguageId.English, LanguageId.German],
            app.Resolve<ILocalizationService>().AvailableLanguages
        );

        Choose(app, "Français");
        Assert.Equal(LanguageId.French, Language(app));
        // The same entry reads "Inbox" in English, as checked at the end, so this word tells the
        // two languages apart.
        Assert.True(app.Shows("Messages"), "the lobby's bottom bar reads in French");

        app.Restart();
        app.ReachLobby();
        Assert.Equal(LanguageId.French, Language(app));

        Choose(app, "English");
        app.Restart();
        app.ReachLobby();
        Assert.Equal(LanguageId.English, Language(app));
        Assert.True(app.Shows("Inbox"));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The name given must be the caption shown in the list of languages, since it is also what
    /// gets clicked.
    /// </summary>
    private static void Choose(HeadlessApp app, string language)
    {
        app.Resolve<IUiSystem>().Open(app.Resolve<UiCatalog>().SettingsPopup, UiCanvasList.Popups);
        app.Click("Button_Language");
        app.Click(language);
        // The caption of the confirm button depends on the language, so it is looked up rather
        // than written out.
        app.Click(app.Resolve<L10N>().GetText("Generic.Confirm"));
        app.Until(() => Language(app) == LanguageFor(language));
        // ToList takes a copy first, as closing a view may change the collection being walked.
        foreach (
            var view in app.OpenViews.Where(view => view.UiViewDefinition.UiViewName.Contains("Settings")).ToList()
        )
            view.Close();
        app.ReachLobby();
    }

    /// <summary>
    /// Any name but "Français" counts as English, so choosing a third language needs a case of its
    /// own here.
    /// </summary>
    private static LanguageId LanguageFor(string name) => name == "Français" ? LanguageId.French : LanguageId.English;

    private static LanguageId? Language(HeadlessApp app) => app.Resolve<ILocalizationService>().CurrentLanguage;
}
