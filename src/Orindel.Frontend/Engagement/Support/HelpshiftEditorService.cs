/*
 * Replaces the installation step of HelpshiftService with one that always reports failure, so
 * operations that go through Call are logged but not run. Tags, issue fields and the login state
 * are still kept. Mail links and language changes do not go through Call and work as in the base
 * class.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Profile.Players;
using Orindel.Platform.Links;
using Orindel.Platform.Support;

namespace Orindel.Frontend.Engagement.Support;

/// <summary>For running without a support desk: keeps the tags and the login state, and only logs the rest.</summary>
public sealed class HelpshiftEditorService(
    HelpshiftSettings settings,
    SupportDesk supportDesk,
    IUrlOpener urlOpener,
    IMessageBus messageBus,
    Lazy<IPlayerProfileService> playerProfileService
) : HelpshiftService(settings, supportDesk, urlOpener, messageBus, playerProfileService)
{
    /// <summary>
    /// Follows the player without needing a PlatformId or an installed desk.
    /// </summary>
    public override void Initialize()
    {
        Log.Info("Helpshift - Init");
        FollowPlayer();
    }

    public override void Login(
        string userId,
        string playerName,
        string firebaseId,
        long registrationTs,
        LanguageId language
    )
    {
        // The base call only logs here, because its operation needs an installed desk; the fields
        // and the login state are therefore set afterwards.
        base.Login(userId, playerName, firebaseId, registrationTs, language);
        AddCustomIssueField("firebaseid", "sl", firebaseId);
        AddCustomIssueField("registrationdate", "dt", registrationTs);
        IsLoggedIn = true;
    }

    protected override bool Install() => false;
}
