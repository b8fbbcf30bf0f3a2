using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Outreach;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Account.Settings;

/// <summary>
/// What every game's lobby menu offers: help, a word to support, the settings and sharing. A game's menu adds its
/// own entries in a subclass.
/// </summary>
public abstract class HamburgerMenuPresenterBase : UiPresenter
{
    public required GenericButton CloseButton { get; init; }
    public required GenericButton FaqButton { get; init; }
    public required GenericButton SupportButton { get; init; }
    public required GenericButton SettingsButton { get; init; }
    public required GenericButton ShareButton { get; init; }

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected IHelpshiftService Support { get; private set; } = null!;

    [Inject]
    private INativeSharingService Sharing { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        LeaveFor(FaqButton, Support.ShowFaqs);
        LeaveFor(SupportButton, () => Support.ShowConversation());
        LeaveFor(SettingsButton, () => Open(Views.SettingsPopup));
        LeaveFor(ShareButton, Sharing.ShareGenericAppRecommendation);
    }

    /// <summary>The entry does its work and the menu closes behind it.</summary>
    protected void LeaveFor(GenericButton? button, Action action) => button?.Clicked += action + Close;

    protected void Open(UiViewDefinition view, IUiData? data = null) => Ui.Open(view, UiCanvasList.Popups, data);
}
