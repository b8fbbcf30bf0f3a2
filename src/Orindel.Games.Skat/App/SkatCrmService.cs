using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Triggers;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Screens.ZazoRira;
using Orindel.Games.Skat.Table;
using Orindel.Shared.Items;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Skat.App;

/// <summary>Introduces ZazoRira once its tables open, and looks twice for an offer when the chips have run out.</summary>
public sealed class SkatCrmService : HomeScreenCrmService
{
    /// <summary>Past this level a player has found ZazoRira without being shown.</summary>
    private const int ZazoRiraOnboardingMaxLevel = 10;

    public const string ZazoRiraOnboarding = "ZazoRira";

    [Inject]
    private SkatUiCatalog SkatUiCatalog { get; set; } = null!;

    [Inject]
    private IZazoRiraService ZazoRiraService { get; set; } = null!;

    /// <summary>The welcome gift comes first, then the name, the rating and the consent to personal ads.</summary>
    protected override IEnumerable<Func<Task<bool>>> Prompts() =>
        [CheckWelcomeGift, CheckForceEnterPlayerName, CheckRateMe, CheckPersonalizedAdConsent];

    protected override IEnumerable<CrmOnboarding> OwnOnboardings() =>
        [
            .. base.OwnOnboardings(),
            new(ZazoRiraOnboarding, CrmOnboardings.GameFeaturePosition, CheckZazoRiraOnboarding),
        ];

    /// <summary>Shows once, from ZazoRira's unlock level up to level 10, and then opens the table selection.</summary>
    public async Task<bool> CheckZazoRiraOnboarding()
    {
        var level = Profiles.MyPublicProfile.Level;
        return level <= ZazoRiraOnboardingMaxLevel
            && level >= TableGroups.GetTableGroupUnlockLevel(SkatTableGroupIds.ZazoRira)
            && await ShowOnceAtHome(
                UserPrefsKeys.SeenZazoRiraOnboarding,
                SkatUiCatalog.ZazoRiraUnlockOnboardingPopup,
                done => new ZazoRiraUnlockOnboardingPopupUiData(done),
                () => ZazoRiraService.OpenZazoRiraPopup("Onboarding")
            );
    }

    protected override async Task<bool> CheckInterstitials()
    {
        var isOutOfChips =
            Inventory.Inventory.GetAmount(ItemConstants.SC) < Profiles.MyPrivateProfile.LastTableEntryFee;
        return await base.CheckInterstitials() || (isOutOfChips && await base.CheckInterstitials());
    }
}
