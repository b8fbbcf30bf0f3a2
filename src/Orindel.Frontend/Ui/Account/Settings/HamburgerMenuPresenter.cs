using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Outreach;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Frontend.Ui.Account.Settings;

public sealed class HamburgerMenuPresenter : UiPresenter
{
    public required GenericButton CloseButton { get; init; }
    public required GenericButton FaqButton { get; init; }
    public required GenericButton SupportButton { get; init; }
    public required GenericButton SettingsButton { get; init; }
    public required GenericButton ShareButton { get; init; }
    public required GenericButton CloseAppButton { get; init; }
    public required GenericButton CrossPromoButton { get; init; }
    public GenericButton? RulesButton { get; init; }
    public GenericButton? HelpshiftRulesButton { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IHelpshiftService Support { get; set; } = null!;

    [Inject]
    private INativeSharingService Sharing { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private ILocalizationService Localization { get; set; } = null!;

    [Inject(Optional = true)]
    private CrossPromotionConfig? CrossPromotion { get; set; }

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        CloseAppButton.Clicked += () => Open(Views.QuitGamePopup);
        LeaveFor(FaqButton, Support.ShowFaqs);
        LeaveFor(SupportButton, () => Support.ShowConversation());
        LeaveFor(SettingsButton, () => Open(Views.SettingsPopup));
        LeaveFor(ShareButton, Sharing.ShareGenericAppRecommendation);
        LeaveFor(RulesButton, () => Open(Views.GameRulesPopup, new GameRulesPopupUiData(ShowSolidBackground: true)));
        LeaveFor(HelpshiftRulesButton, Support.ShowGameInstructions);
        LeaveFor(CrossPromoButton, () => Open(Views.CrossPromoPopup));
    }

    protected override void OnBeforeOpen() =>
        CrossPromoButton.Node.Active =
            Flags.GetFlag(FeatureFlag.CrossPromoMenuEnabled)
            && CrossPromotion?.Find(Localization.GetStoredLanguageFromPlayerPrefs()) is not null;

    private void LeaveFor(GenericButton? button, Action action) => button?.Clicked += action + Close;

    private void Open(UiViewDefinition view, IUiData? data = null) => Ui.Open(view, UiCanvasList.Popups, data);
}
