/*
 * Adds the rules, other games and quitting to the entries that the base class wires. OnLoaded
 * attaches the click handlers, and OnBeforeOpen decides whether the entry for other games is
 * shown.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Frontend.Ui.Account.Settings;

/// <summary>The lobby menu of most games: besides the common entries, the rules, other games and quitting.</summary>
public sealed class HamburgerMenuPresenter : HamburgerMenuPresenterBase
{
    public required GenericButton CloseAppButton { get; init; }
    public required GenericButton CrossPromoButton { get; init; }
    /// <summary>
    /// A menu may be built without either rules button. LeaveFor skips a button that is null, so
    /// neither needs a check.
    /// </summary>
    public GenericButton? RulesButton { get; init; }
    public GenericButton? HelpshiftRulesButton { get; init; }

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private ILocalizationService Localization { get; set; } = null!;

    [Inject(Optional = true)]
    private CrossPromotionConfig? CrossPromotion { get; set; }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        // Quitting asks first, over the menu, which stays open behind the question.
        CloseAppButton.Clicked += () => Open(Views.QuitGamePopup);
        LeaveFor(RulesButton, () => Open(Views.GameRulesPopup, new GameRulesPopupUiData(ShowSolidBackground: true)));
        LeaveFor(HelpshiftRulesButton, Support.ShowGameInstructions);
        LeaveFor(CrossPromoButton, () => Open(Views.CrossPromoPopup));
    }

    /// <summary>
    /// The entry needs the flag, a bound configuration and a promotion for the stored language.
    /// Without a configuration, Find is not called and the comparison yields false, which hides the
    /// button. Asking here rather than in OnLoaded lets a changed flag or language count at the
    /// next opening.
    /// </summary>
    protected override void OnBeforeOpen() =>
        CrossPromoButton.Node.Active =
            Flags.GetFlag(FeatureFlag.CrossPromoMenuEnabled)
            && CrossPromotion?.Find(Localization.GetStoredLanguageFromPlayerPrefs()) is not null;
}
