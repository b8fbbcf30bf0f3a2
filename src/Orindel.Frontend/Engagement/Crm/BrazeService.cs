/*
 * Connects the CRM to the app: the feature flag switches it on or off, and profile, language and
 * pause messages keep its data current. Initialize subscribes to the bus and to the startup
 * service, then has the latter flush what it cached. Enabling and each profile update lead to
 * RefreshUser, which names the player and sends a changed name or level. The platform's part is
 * left to virtual hooks that do nothing here. The other parts of the class handle cards and links,
 * and share IsDisabled and the user change with this one.
 */
using Orindel.Art.Audio;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Engagement.Notifications;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.Inbox;
using Orindel.Platform.Crm;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Engagement.Crm;

/// <summary>Switches the CRM with its feature flag and keeps its user in step with the player.</summary>
public abstract partial class BrazeService : IBrazeService, IInitializable, ITickable, IDisposable
{
    private const string LocalStorageUserName = "BrazeUserName";
    private const string LocalStorageUserXpLevel = "BrazeUserXpLevel";

    /// <summary>
    /// False until the first flag decision. It makes that decision run in full, whichever way it
    /// goes.
    /// </summary>
    private bool isBooted;
    /// <summary>
    /// Starts as false, so until the flags are loaded this class treats the CRM as enabled.
    /// </summary>
    private bool isDisabledInternal;
    /// <summary>
    /// The name and level last handled in this run; empty and -1 mean none yet. The local
    /// preferences keep their counterparts across runs.
    /// </summary>
    private string userName = "";
    private int userXpLevel = -1;

    [Inject]
    protected CrmKit Crm { get; private set; } = null!;

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    /// <summary>
    /// The player last named to the CRM. Empty means nobody, which makes the next known id count as
    /// new.
    /// </summary>
    protected string UserId { get; set; } = "";

    protected virtual bool IsDisabled => isDisabledInternal;

    [Inject]
    private BrazeStartupService StartupService { get; set; } = null!;

    [Inject]
    private INotificationService NotificationService { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService FeatureFlagsService { get; set; } = null!;

    [Inject]
    private IUserPrefsService UserPrefsService { get; set; } = null!;

    [Inject]
    private IDeeplinkService DeeplinkService { get; set; } = null!;

    [Inject]
    private IPlayerProfileService PlayerProfileService { get; set; } = null!;

    public virtual void Initialize()
    {
        MessageBus.Subscribe<AppMessages.OnApplicationPause>(OnApplicationPause, this);
        MessageBus.Subscribe<AppMessages.OnLanguageChanged>(OnLanguageChanged, this);
        MessageBus.Subscribe<AppMessages.FeatureFlagsLoaded>(_ => OnFeatureFlagsLoaded(), this);
        MessageBus.Subscribe<AppMessages.MetaGameStateChanged>(OnMetaGameStateChanged, this);
        MessageBus.Subscribe<InboxScreenMessages.InboxScreenOpened>(_ => ForceContentUpdate(fromCache: false), this);
        MessageBus.Subscribe<PlayerProfileMessages.MyPrivateProfileUpdated>(_ => RefreshUser(), this);
        MessageBus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(_ => RefreshUser(), this);
        StartupService.OnContentCardsReceived += OnContentCardsReceived;
        StartupService.OnInAppMessageReceived += OnInAppMessageReceived;
        StartupService.OnPushNotificationReceived += OnPushNotificationReceived;

        RefreshUserPushNotificationSubscriptionType();
        // Comes after the handlers are attached, as what is flushed earlier would find no
        // listener.
        StartupService.FlushCache();
    }

    public void Dispose()
    {
        // Covers the subscriptions of derived classes too, if they pass the same owner.
        MessageBus.UnsubscribeAll(this);
        StartupService.OnContentCardsReceived -= OnContentCardsReceived;
        StartupService.OnInAppMessageReceived -= OnInAppMessageReceived;
        StartupService.OnPushNotificationReceived -= OnPushNotificationReceived;
    }

    public void Track(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (!IsDisabled)
            Crm.LogCustomEvent(eventName, parameters ?? []);
    }

    public void TrackPurchase(
        string productId,
        string currencyCode,
        decimal price,
        int quantity,
        Dictionary<string, object> parameters
    )
    {
        if (!IsDisabled)
            Crm.LogPurchase(productId, currencyCode, price, quantity, parameters);
    }

    /// <summary>
    /// Called with true where the cache will do, and with false where fresh content is wanted, such
    /// as on opening the inbox.
    /// </summary>
    protected virtual void ForceContentUpdate(bool fromCache) { }

    protected virtual void OnSdkEnabled() { }

    protected virtual void RequestPushToken() { }

    protected virtual void SetUserId(string value) { }

    /// <summary>
    /// May run repeatedly; both branches return early if the CRM is already in the wanted state.
    /// </summary>
    private void OnFeatureFlagsLoaded()
    {
        if (FeatureFlagsService.GetFlag(FeatureFlag.BrazeV2Enabled))
            EnableSdk();
        else
            DisableSdk();
    }

    private void EnableSdk()
    {
        // On the first load with the flag on, IsDisabled is already false but isBooted is too, so
        // the setup still runs. Later loads stop here.
        if (!IsDisabled && isBooted)
            return;

        (isBooted, isDisabledInternal) = (true, false);
        Crm.Enable();
        OnSdkEnabled();
        Crm.DisplaysInAppMessagesAtOnce = true;
        // Needs the state set above: while IsDisabled holds, name and level are not sent, and a
        // derived SetUserId may ignore the id.
        RefreshUser();
        RequestPushToken();
        RefreshUserPushNotificationSubscriptionType();
        Log.Info("BrazeService ## SDK enabled");
    }

    private void DisableSdk()
    {
        if (IsDisabled && isBooted)
            return;

        (isBooted, isDisabledInternal) = (true, true);
        Crm.Disable();
        Crm.WipeData();
        // The wipe took the user along, so the next enabling has to name them again.
        UserId = "";
        // The inbox list is empty from now on, so listeners have to read it again.
        MessageBus.PublishOnMainThread(new BrazeMessages.BrazeContentCardsChanged());
        Log.Info("BrazeService ## SDK disabled");
    }

    private void OnApplicationPause(AppMessages.OnApplicationPause message)
    {
        if (message.PauseStatus)
            return;

        // The player may have changed the notification permission in the system settings while the
        // app was away.
        RefreshUserPushNotificationSubscriptionType();
        ForceContentUpdate(fromCache: false);
    }

    private void OnMetaGameStateChanged(AppMessages.MetaGameStateChanged message)
    {
        if (message.IsActive)
            ForceContentUpdate(fromCache: false);
    }

    private void OnLanguageChanged(AppMessages.OnLanguageChanged message)
    {
        if (IsDisabled)
            return;

        Log.Debug($"BrazeService ## Changing Language! Value: {message.Language}");
        Crm.SetCustomAttribute("app_language", message.Language.ToString());
    }

    private void RefreshUser()
    {
        // A profile not loaded yet gives an empty id, which never counts as a new user and leaves
        // the current one in place.
        var id = PlayerProfileService.MyPrivateProfile?.HvUserId ?? "";
        var isNewUser = id.Length > 0 && id != UserId;
        if (isNewUser)
        {
            // Only a change from one known player to another clears the stored values. For the
            // first player of a run they are kept, so an unchanged name isn't sent again.
            if (UserId.Length > 0)
                ForgetUser();
            SetUserId(id);
        }

        // The profile and the preferences arrive side by side. A profile without a name hasn't yet.
        if (
            !IsDisabled
            && UserPrefsService.IsInitialized
            && PlayerProfileService.MyPublicProfile is { PlayerName.Length: > 0 } profile
        )
        {
            RefreshUserName(profile.PlayerName);
            RefreshUserXpLevel(profile.Level);
        }

        // Cached cards may belong to the previous player, so a new one gets a fresh request.
        ForceContentUpdate(fromCache: !isNewUser);
    }

    /// <summary>
    /// Resets the stored name and level so that the next player's are sent even if they are equal,
    /// say when both are called Ann. Cards and waiting links of the previous player go as well.
    /// </summary>
    private void ForgetUser()
    {
        (userName, userXpLevel) = ("", -1);
        UserPrefsService.Local.SetString(LocalStorageUserName, userName);
        UserPrefsService.Local.SetInt(LocalStorageUserXpLevel, userXpLevel);
        contentCards.Clear();
        inAppMessages.Clear();
        pushNotifications.Clear();
    }

    /// <summary>
    /// Compares twice. The field spares reading the preferences on each profile update, and the
    /// stored name spares sending it again after a restart: with Ann stored, Ann only sets the
    /// field, while Bob is stored and sent.
    /// </summary>
    private void RefreshUserName(string name)
    {
        if (name == userName)
            return;

        userName = name;
        var stored = UserPrefsService.Local.GetString(LocalStorageUserName, "");
        if (name == stored)
            return;

        Log.Debug($"BrazeService ## Changing User Name! Old: {stored}, New: {name}");
        UserPrefsService.Local.SetString(LocalStorageUserName, name);
        UserPrefsService.Local.Save().Forget();
        Crm.SetCustomAttribute("user_name", name);
    }

    private void RefreshUserXpLevel(int level)
    {
        // Negative levels are refused because -1 stands for no level yet.
        if (level < 0 || level == userXpLevel)
            return;

        userXpLevel = level;
        var stored = UserPrefsService.Local.GetInt(LocalStorageUserXpLevel, -1);
        // With 7 stored from an earlier run, level 7 ends here and level 8 is stored and sent.
        if (level == stored)
            return;

        Log.Debug($"BrazeService ## Changing User XP Level! Old: {stored}, New: {level}");
        UserPrefsService.Local.SetInt(LocalStorageUserXpLevel, level);
        UserPrefsService.Local.Save().Forget();
        Crm.SetCustomAttribute("xp_level", level);
    }

    /// <summary>
    /// Called at start, on enabling and on return to the app. A type other than opted in or
    /// unsubscribed is reported as subscribed.
    /// </summary>
    private void RefreshUserPushNotificationSubscriptionType()
    {
        if (IsDisabled)
            return;

        Crm.SetPushSubscriptionState(
            NotificationService.GetNotificationSubscriptionType() switch
            {
                NotificationSubscriptionType.OptedIn => PushSubscriptionState.OptedIn,
                NotificationSubscriptionType.Unsubscribed => PushSubscriptionState.Unsubscribed,
                _ => PushSubscriptionState.Subscribed,
            }
        );
    }
}
