/*
 * Fills the hooks that BrazeService leaves empty: content refresh, push token and user change. The
 * token takes a detour: permission is asked for first, then Firebase for a token, and its arrival
 * on the bus hands it to the CRM.
 */
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Platform.Devices;

namespace Orindel.Frontend.Engagement.Crm;

/// <summary>The CRM on a device that has content cards and push notifications.</summary>
public sealed class AndroidBrazeService(LocalNotifications notifications, IFirebaseService firebaseService)
    : BrazeService
{
    protected override bool IsDisabled => base.IsDisabled && Crm.IsDisabled;

    public override void Initialize()
    {
        // Subscribed with this as owner, so the base class's Dispose removes it too.
        MessageBus.Subscribe<FirebaseMessages.PushTokenReceived>(_ => RefreshPushToken(), this);
        base.Initialize();
    }

    protected override void ForceContentUpdate(bool fromCache)
    {
        if (!IsDisabled)
            Crm.RequestContentRefresh(fromCache);
    }

    protected override void RequestPushToken() => AskForPermissionAndToken().Forget();

    protected override void SetUserId(string value)
    {
        // Leaving UserId unchanged while disabled lets RefreshUser see the player as new once the
        // CRM is enabled.
        if (IsDisabled)
            return;

        UserId = value;
        Crm.ChangeUser(value);
        Log.Debug("AndroidBrazeService ## UserId: " + value);
    }

    private async Task AskForPermissionAndToken()
    {
        var status = await notifications.RequestPermission();
        Log.Info($"AndroidBrazeService ## Finished notification request! Status: {status}");
        // Requested whatever the permission status, which is only logged.
        firebaseService.RequestPushToken();
    }

    private void RefreshPushToken()
    {
        if (!IsDisabled && !string.IsNullOrWhiteSpace(firebaseService.PushToken))
            Crm.SetPushToken(firebaseService.PushToken);
    }
}
