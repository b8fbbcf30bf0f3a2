/*
 * Holds the state of the player's club and keeps it in step with the cloud documents. StartService
 * listens to the membership document, and each change of club id there makes OnMembership point
 * the other four listeners at the new club's documents or stop them. Their handlers store the
 * converted snapshot in a field and then publish a message, so that subscribers read the new
 * state. HasClub and ClubId derive from the stored membership, which must therefore be set before
 * anything is reconfigured. A season change reported by the league service moves only the member
 * leaderboard.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Clubs.Service;

/// <summary>
/// Follows the player's membership and, while it names a club, the club, its member leaderboard of the running
/// season, its feed and the player's club missions; tells of every change on the bus.
/// </summary>
internal sealed partial class ClubsService(
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    IFeatureFlagsService flags,
    IConfigService configuration,
    IMessageBus bus,
    IUiSystem ui,
    UiClubsCatalog views,
    L10N texts,
    IPlayerProfileService profiles,
    IUserPrefsService prefs,
    IInteractionBlockService blocker,
    ClubsFunctions functions,
    TimeProvider time,
    IGameConfig game,
    ILeaguesService leagues,
    DocumentListener membershipListener,
    DocumentListener instanceListener,
    DocumentListener memberLeaderboardListener,
    DocumentListener activityFeedListener,
    DocumentListener missionsListener
) : IClubsService, IDisposable
{
    /// <summary>
    /// The root of the state: HasClub, ClubId and the document paths follow from it. Null until the
    /// first snapshot, and again if the document is missing.
    /// </summary>
    private ClubMembership? myClubMembership;
    private ClubInstance? myClubInstance;
    /// <summary>
    /// The stored scores of one season alone; queries combine them with myClubInstance to get the
    /// list of members.
    /// </summary>
    private FixedLeaderboard? myClubMemberBaseLeaderboard;
    private ClubActivityFeed? myClubActivityFeed;
    private ClubsMissionsProgress? myClubsMissionProgress;
    /// <summary>
    /// The season whose leaderboard is being listened to. The initial -1 differs from the 0 used
    /// for a missing season, so the first participant info of the own club counts as a change.
    /// </summary>
    private int myCurrentSeasonId = -1;
    private bool started;

    private string Root => cloudSettings.RootDocumentPath;
    /// <summary>
    /// Empty while nobody is signed in; StartService builds the membership path from it, so the
    /// sign-in has to come first.
    /// </summary>
    private string UserId => cloud.GetCurrentUserId() ?? "";
    private bool Enabled => flags.GetFlag(FeatureFlag.ClubsEnabled);
    private bool FeedEnabled => flags.GetFlag(FeatureFlag.ClubsActivityFeedEnabled);
    private bool MissionsEnabled => flags.GetFlag(FeatureFlag.ClubsMissionEnabled);

    /// <summary>
    /// Does nothing on a repeated call. While the feature is off, started stays false, so a later
    /// call can still start the service.
    /// </summary>
    public async Task StartService()
    {
        if (!Enabled || started)
            return;
        // Set before the await, so that a second call during the start doesn't listen and
        // subscribe twice.
        started = true;
        await membershipListener.StartListenAsync(
            cloud.Firestore.Document(ClubsConstants.GetClubMembershipPath(Root, UserId)),
            snapshot => OnMembership(snapshot).Forget()
        );
        // Subscribed with this as the owner, which is what lets Dispose remove both subscriptions
        // at once.
        bus.Subscribe<LeaguesMessages.ParticipantInfoUpdated>(OnParticipantInfo, this);
        bus.Subscribe<TickMessages.EverySecond>(OnTick, this);
    }

    public void Dispose()
    {
        // The subscriptions go first, so that a tick or a league message can't set off new work
        // while the listeners are being stopped.
        bus.UnsubscribeAll(this);
        foreach (var listener in Listeners)
            listener.StopListen();
    }

    /// <summary>
    /// A new listener has to be added here as well, or Dispose will leave it running.
    /// </summary>
    private IEnumerable<DocumentListener> Listeners =>
        [membershipListener, instanceListener, memberLeaderboardListener, activityFeedListener, missionsListener];

    /// <summary>
    /// Never null: without a stored membership the caller gets a fresh, empty one that isn't kept,
    /// so changes made to it are lost.
    /// </summary>
    public ClubMembership GetMembership() => myClubMembership ?? new();

    public bool HasClub() => !string.IsNullOrEmpty(myClubMembership?.ClubId);

    public ClubInstance? GetMyClubInstance() => HasClub() ? myClubInstance : null;

    public ClubsMissionsProgress? GetMyClubsMissionProgress() => HasClub() ? myClubsMissionProgress : null;

    private async Task OnMembership(DocumentSnapshot snapshot)
    {
        try
        {
            // The old id and notification must be read before the field is overwritten, as they
            // decide below what has changed.
            var oldClubId = myClubMembership?.ClubId;
            var oldNotification = myClubMembership?.LastActivityMessageIdNotification ?? -1;
            myClubMembership = snapshot.Exists ? snapshot.ConvertTo<ClubMembership>() : null;
            // An absent id and an empty one count as different.
            var changed = (oldClubId ?? "\0") != (myClubMembership?.ClubId ?? "\0");
            var newNotification = myClubMembership?.LastActivityMessageIdNotification ?? -1;

            // Also runs when the id hasn't changed, so the club and the cached league are cleared
            // on every snapshot without a club.
            if (string.IsNullOrEmpty(myClubMembership?.ClubId))
            {
                myClubInstance = null;
                leagues.ClearCachedClubLeague();
            }
            if (changed)
            {
                // Each step finishes before the next starts, and the message goes out last, so
                // subscribers hear of the new membership only after the listeners have been
                // switched.
                await ReconfigureInstance();
                await ReconfigureMemberLeaderboard(null);
                await ReconfigureFeed();
                await ReconfigureMissions();
                bus.PublishOnMainThread(new ClubsMessages.MembershipUpdated(myClubInstance, myClubMembership));
            }
            // Compared apart from the club id, since a new notification can arrive while the club
            // stays the same. A missing value counts as -1 on both sides.
            if (oldNotification != newNotification)
                bus.PublishOnMainThread(new ClubsMessages.ClubActivityFeedNotificationsAmountUpdated());
        }
        catch (Exception error)
        {
            Log.Warning("---------- ClubsService::OnClubMembershipListener " + error.Message);
        }
    }

    private async Task Reconfigure(
        DocumentListener listener,
        bool listen,
        string path,
        Action<DocumentSnapshot> handler
    )
    {
        // Stopping comes first and in every case, so the listener lets go of the former club's
        // document even if nothing new is to be followed.
        listener.StopListen();
        if (listen)
            await listener.StartListenAsync(cloud.Firestore.Document(path), handler);
    }

    /// <summary>
    /// Empty without a club. Paths built from it then lead nowhere useful, which is why the callers
    /// pass a listen flag based on the membership.
    /// </summary>
    private string ClubId => myClubMembership?.ClubId ?? "";

    private Task ReconfigureInstance()
    {
        if (!HasClub())
            myClubInstance = null;
        return Reconfigure(instanceListener, HasClub(), ClubsConstants.GetClubInstancePath(Root, ClubId), OnInstance);
    }

    /// <summary>
    /// A league passed in by OnParticipantInfo is used as it is; null asks the league service for
    /// the own club's league.
    /// </summary>
    private async Task ReconfigureMemberLeaderboard(League? clubLeague)
    {
        if (!HasClub())
        {
            myClubMemberBaseLeaderboard = null;
            memberLeaderboardListener.StopListen();
            return;
        }
        var league = clubLeague ?? await leagues.GetClubsLeagueAsync(ClubId, ownClub: true);
        // Stored before the listener restarts, so another message for the same season meanwhile
        // doesn't start it again. A missing season counts as 0, as in OnParticipantInfo, and the
        // two must agree.
        myCurrentSeasonId = league?.ParticipantInfo?.CurrentSeason ?? 0;
        await Reconfigure(
            memberLeaderboardListener,
            true,
            ClubsConstants.GetClubMemberLeaderboardPath(Root, myCurrentSeasonId, ClubId),
            OnMemberLeaderboard
        );
    }

    /// <summary>
    /// The flag is read only here and in OnFeed; switching it on later doesn't start the listener
    /// until the club changes.
    /// </summary>
    private Task ReconfigureFeed() =>
        Reconfigure(
            activityFeedListener,
            HasClub() && FeedEnabled,
            ClubsConstants.GetClubMessagesPath(Root, ClubId),
            OnFeed
        );

    private Task ReconfigureMissions() =>
        Reconfigure(
            missionsListener,
            myClubMembership.IsInClub() && MissionsEnabled,
            ClubsConstants.GetClubMissionsPath(Root, UserId),
            OnMissions
        );

    private void OnInstance(DocumentSnapshot snapshot)
    {
        // Drops a snapshot that arrives after the player has left, which would otherwise bring
        // back the club just cleared.
        if (!HasClub())
            return;
        try
        {
            var previous = myClubInstance;
            myClubInstance = snapshot.Exists ? snapshot.ConvertTo<ClubInstance>() : null;
            // The member leaderboard is built from the instance too, so it changes with the number
            // of members: 10 to 11 is announced, another logo is not. A document that disappears
            // also counts as a change.
            if (previous is null || previous.Members.Count != myClubInstance?.Members.Count)
                bus.PublishOnMainThread(new ClubsMessages.MemberLeaderboardUpdated());
        }
        catch (Exception error)
        {
            Log.Warning("---------- ClubsService::OnClubInstanceListener " + error.Message);
        }
    }

    private void OnMemberLeaderboard(DocumentSnapshot snapshot)
    {
        if (!HasClub())
            return;
        try
        {
            myClubMemberBaseLeaderboard = snapshot.Exists ? snapshot.ConvertTo<FixedLeaderboard>() : null;
            bus.PublishOnMainThread(new ClubsMessages.MemberLeaderboardUpdated());
        }
        catch (Exception error)
        {
            Log.Warning("---------- ClubsService::OnClubInternalLeaderboardListener " + error.Message);
        }
    }

    private void OnFeed(DocumentSnapshot snapshot)
    {
        if (!HasClub() || !FeedEnabled)
            return;
        try
        {
            // Stored first, because GetMyActivityFeed builds the message's list from this field.
            myClubActivityFeed = snapshot.Exists ? snapshot.ConvertTo<ClubActivityFeed>() : null;
            bus.PublishOnMainThread(new ClubsMessages.ClubActivityFeedUpdated(GetMyActivityFeed()));
        }
        catch (Exception error)
        {
            Log.Warning("---------- ClubsService::OnClubActivityFeedListener " + error.Message);
        }
    }

    /// <summary>A new season of the club league moves the member leaderboard to that season.</summary>
    private void OnParticipantInfo(LeaguesMessages.ParticipantInfoUpdated message)
    {
        var league = message.League;
        // The message is sent for other leagues and other clubs too; only the own club's entry in
        // the club league matters here.
        if (league.LeagueId != LeagueIds.Clubs || league.ParticipantId != ClubId)
            return;
        // Most updates keep the season and need nothing; only a different one justifies stopping
        // and restarting the listener.
        if ((league.ParticipantInfo?.CurrentSeason ?? 0) != myCurrentSeasonId)
            ReconfigureMemberLeaderboard(league).Forget();
    }
}
