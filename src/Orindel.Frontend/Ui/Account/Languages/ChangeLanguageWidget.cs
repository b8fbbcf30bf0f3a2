/*
 * Shows the current language with its icon and lets a tap change it, through the popup or by
 * stepping onward. Refresh draws the row before it opens and whenever OnLanguageChanged arrives on
 * the bus. NextLanguage does not redraw the row itself: it publishes that message, and the
 * subscription does the rest.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Ui.Account.Languages;

/// <summary>The settings' row that shows the language, and changes it.</summary>
public sealed class ChangeLanguageWidget : UiChildPresenter
{
    /// <summary>Without the popup a click steps to the next language.</summary>
    public bool UseLanguagePopup { get; init; }
    public required GenericButton Button { get; init; }
    public required Label LanguageText { get; init; }
    public required ItemIconImage ItemIconImage { get; init; }

    [Inject]
    private ILocalizationService Localization { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    protected override void OnLoaded()
    {
        Button.Clicked += OnTap;
        // Held from load to unload, so a change made in the popup reaches this row too.
        Bus.Subscribe<AppMessages.OnLanguageChanged>(_ => Refresh(), this);
    }

    protected override void OnBeforeOpen() => Refresh();

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        // Until a language is set the row keeps what it shows.
        if (Localization.CurrentLanguage is not { } language)
            return;

        var name = L10N.GetText(LocaKeyHelper.GetLanguageKey(language));
        ItemIconImage.SetItem(IconHelper.GetLanguageIcon(language));
        LanguageText.Text = L10N.GetSetting("Settings.Language", name);
    }

    private void OnTap()
    {
        if (UseLanguagePopup)
            Ui.Open(Views.LanguageSelectionPopup, UiCanvasList.Popups);
        else
            NextLanguage().Forget();
    }

    private async Task NextLanguage()
    {
        var languages = Localization.AvailableLanguages;
        // Counts the languages before the current one, which gives its index. With four languages
        // and the last one current, position is 3 and (3 + 1) % 4 wraps to 0. The list must not be
        // empty.
        var position = languages.TakeWhile(language => language != Localization.CurrentLanguage).Count();
        var next = languages[(position + 1) % languages.Count];
        await Localization.SwitchLanguage(next, saveToPlayerPrefs: true);
        // Published after the switch has finished, so that subscribers read the new language.
        Bus.PublishOnMainThread(new AppMessages.OnLanguageChanged(next));
    }
}
