/*
 * Shows one language of the selection popup, with its name and flag, in a marked and a plain
 * version. Init sets the content and SetSelected picks the version; a tap raises
 * OnLanguageSelected and leaves the marking to the popup.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Ui.Account.Languages;

public sealed class LanguageSelectionItemView : Component
{
    public event Action<LanguageId>? OnLanguageSelected;

    public required GenericButton LanguageSelectionButton { get; init; }
    public required Label LanguageTextActive { get; init; }
    public required Label LanguageTextInactive { get; init; }
    public required ItemIconImage Flag { get; init; }
    public required Node Active { get; init; }
    public required Node Inactive { get; init; }

    public LanguageId Language { get; private set; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(LanguageId language)
    {
        Language = language;
        // Both labels are filled because they sit in different versions of the row, and
        // SetSelected swaps nodes without touching text.
        LanguageTextActive.Text = LanguageTextInactive.Text = L10N.GetText(LocaKeyHelper.GetLanguageKey(language));
        Flag.SetItem(IconHelper.GetLanguageIcon(language));
    }

    public void SetSelected(bool isSelected) => (Active.Active, Inactive.Active) = (isSelected, !isSelected);

    /// <summary>
    /// Language is read at the time of the tap, so the handler can be attached before Init.
    /// </summary>
    protected override void OnCreated() =>
        LanguageSelectionButton.Clicked += () => OnLanguageSelected?.Invoke(Language);
}
