using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Frontend.Config.Triggers;

/// <summary>
/// Holds the steps of the home-screen chain; a game's subclass awaits the ones it wants in its own order. A step gives
/// false at once when nothing is due, and true when it has shown something and the player has finished with it.
/// </summary>
public partial class CrmService : ICrmService
{
    private readonly Dictionary<string, long> sessionStartStatistics = [];

    public int ShopCloseWithoutPurchase { get; private set; }
    public int EnterHomeScreen { get; private set; }

    [Inject]
    protected IUserPrefsService Prefs { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected ITableGroupProvider TableGroups { get; private set; } = null!;

    [Inject]
    protected IOfferInterstitialService Interstitials { get; private set; } = null!;

    private int Level => Profiles.MyPublicProfile.Level;
    private long GamesFinished => Profiles.MyPublicProfile.GetStatistic(BasePlayerStatistics.GamesFinished);

    public void SetSessionStartStatistics(IReadOnlyDictionary<string, long> statistics)
    {
        foreach (var (name, value) in statistics)
            sessionStartStatistics[name] = value;
        ShopCloseWithoutPurchase = 0;
    }

    public long GetSessionStartStatistic(string name) => sessionStartStatistics.GetValueOrDefault(name);

    public void CountEnterHomeScreen() => EnterHomeScreen++;

    public void CountShopCloseWithoutPurchase() => ShopCloseWithoutPurchase++;

    public void ResetShopCloseWithoutPurchaseCount() => ShopCloseWithoutPurchase = 0;

    public virtual Task TriggerEnterHomeScreen()
    {
        Bus.PublishOnMainThread(new ScreenMessages.OnTriggerEnterHomeScreen());
        return Task.CompletedTask;
    }

    public virtual Task TriggerCloseShop() => Task.CompletedTask;

    /// <summary>
    /// One of the home screen's offers, only over the home screen: after a tournament's game the lobby opens on the
    /// tournament screen, whose result would stand over the offer. The check's own task is handed on, where awaiting it
    /// here had the runtime compile the awaiting's machinery in the frame that opens the offer.
    /// </summary>
    protected Task<bool> CheckHomeScreenInterstitials() =>
        ScreenInfoExtension.IsDefault()
            ? Interstitials.CheckInterstitialsByTriggerScreen(OfferInterstitialTriggerPoint.HomeScreen, 1)
            : Task.FromResult(false);

    public void PreloadHomeScreenInterstitials() =>
        Interstitials.PreloadDue(OfferInterstitialTriggerPoint.HomeScreen, 1);

    /// <summary>Runs the steps in order until one has shown something, and tells whether one has.</summary>
    protected static async Task<bool> FirstDue(params Func<Task<bool>>[] steps)
    {
        foreach (var step in steps)
        {
            if (await step())
                return true;
        }

        return false;
    }

    protected void CheckTableClickOnboarding() => Bus.Publish(new TableClickOnboardingMessages.Activate());

    protected void HomeScreenTriggersFinished() => Bus.Publish(new ShopMessages.HomeScreenTriggersFinished());

    private async Task<bool> Show(UiViewDefinition popup, Func<Action, IUiData> data)
    {
        await Ui.OpenAndWait(popup, UiCanvasList.Popups, data);
        return true;
    }
}
