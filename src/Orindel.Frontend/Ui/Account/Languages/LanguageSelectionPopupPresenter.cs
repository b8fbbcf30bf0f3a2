/*
 * Lets the player pick a language and applies it on confirmation. Each opening rebuilds the list
 * with the current language marked; a tap on an item goes to Choose, which merely remembers and
 * marks it. OnConfirm then switches the language, reloads the card deck if one is loaded,
 * announces the change on the bus and closes. Cancel, close and the back button leave without a
 * change.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.Ui.Account.Languages;

public sealed class LanguageSelectionPopupPresenter : UiPresenter
{
    /// <summary>
    /// Null means that nothing was tapped since the popup opened; confirming then just closes it.
    /// </summary>
    private LanguageId? chosen;

    public required GenericButton CloseButton { get; init; }
    public required GenericButton CancelButton { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required Node LanguageContainer { get; init; }
    public required Func<Node> LanguageListItem { get; init; }

    [Inject]
    private ILocalizationService Localization { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    /// <summary>A game without cards has no deck to reload in the new language.</summary>
    [Inject(Optional = true)]
    private ICardSpritesService? Cards { get; set; }

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        CancelButton.Clicked += Close;
        ConfirmButton.Clicked += () => OnConfirm().Forget();
    }

    protected override void OnBeforeOpen()
    {
        chosen = null;
        LanguageContainer.DestroyChildren();
        foreach (var language in Localization.AvailableLanguages)
        {
            var item = LanguageContainer.Spawn<LanguageSelectionItemView>(LanguageListItem);
            item.Init(language);
            // No item is marked while no language is set.
            item.SetSelected(language == Localization.CurrentLanguage);
            item.OnLanguageSelected += Choose;
        }
    }

    private void Choose(LanguageId language)
    {
        chosen = language;
        // Walks all items, so the earlier mark goes away as the new one appears.
        foreach (var item in LanguageContainer.GetAllInChildren<LanguageSelectionItemView>())
            item.SetSelected(item.Language == language);
    }

    private async Task OnConfirm()
    {
        if (chosen is { } language)
        {
            // The deck service takes one load at a time.
            ConfirmButton.Interactable = false;
            // The button comes back even if the switch or the deck load throws. The exception then
            // skips the announcement and Close, so the popup stays open for another try.
            try
            {
                await Localization.SwitchLanguage(language, saveToPlayerPrefs: true);
                // A game that loads its deck at the table may have none yet; the table loads it in the new letters.
                if (Cards is { CurrentFrontId: not null } cards)
                    await cards.LoadCardDeck(cards.CurrentFrontId, cards.CurrentBackId, cards.CurrentDeckColorType);
            }
            finally
            {
                ConfirmButton.Interactable = true;
            }
            // Sent after the deck load, so subscribers find both the texts and the cards in the
            // new language.
            Bus.PublishOnMainThread(new AppMessages.OnLanguageChanged(language));
        }
        Close();
    }
}
