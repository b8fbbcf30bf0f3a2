/*
 * Drives the app from loading to a lasting alternation of lobby and table. SetupStateChart creates
 * the events and wires every state, so it has to run before anything raises StartCoreGameEvent or
 * SwitchToMetaGameEvent. Transition effects hand data onward: a ticket goes into MatchRequest on
 * the way to a table, and the event's data goes into MetaGame.Arrival on the way back. The lobby
 * itself is MetaGameChart, nested in one state. Subclasses fill in the onboarding and may add work
 * to the loading state.
 */
using System.Collections;
using Fsm.V1;
using Orindel.Art.Audio;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.EditProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Presentation;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.App.Shell;

/// <summary>
/// The main chart of every game: start-up, the offer to rejoin a match, the onboarding, and from then on lobby and
/// table in turn. A game supplies its onboarding, and overrides the few steps in which it differs; a card game derives
/// from <see cref="CardGameMainStateBase"/>, which also loads its deck.
/// </summary>
public abstract class MainStateBase(string onboardingStateName = "onboarding") : IMainState
{
    /// <summary>
    /// Shared by lobby and table music, so that both changes of track blend alike.
    /// </summary>
    private const float MusicBlend = 2;

    /// <summary>
    /// Raised only by the two answers of the rejoin popup, and heard only while the chart is in
    /// that state.
    /// </summary>
    private IFsmEvent rejoinRunningGameEvent = null!;
    private IFsmEvent leaveRunningGameEvent = null!;

    /// <summary>
    /// Has to carry TicketData, which SetCreateTicketDataEffect reads on each transition that this
    /// event causes: from the onboarding, the lobby or a running table.
    /// </summary>
    public IFsmEvent StartCoreGameEvent { get; private set; } = null!;

    /// <summary>
    /// Heard only at the table. Its SwitchToMetaGameEventData tells the lobby which screen to open
    /// first.
    /// </summary>
    public IFsmEvent SwitchToMetaGameEvent { get; private set; } = null!;

    [Inject]
    protected MetaGameChart MetaGame { get; private set; } = null!;

    [Inject]
    protected MetaFeatures Features { get; private set; } = null!;

    [Inject]
    protected SceneManager Scenes { get; private set; } = null!;

    [Inject]
    protected SceneCatalog SceneNames { get; private set; } = null!;

    [Inject]
    protected Application Application { get; private set; } = null!;

    [Inject]
    protected TimeProvider Time { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected L10N Texts { get; private set; } = null!;

    [Inject]
    protected IAudioService Audio { get; private set; } = null!;

    [Inject]
    protected AudioCatalog Sounds { get; private set; } = null!;

    [Inject]
    protected IAppService AppService { get; private set; } = null!;

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    protected ICrmService Crm { get; private set; } = null!;

    [Inject]
    protected ITicketService Tickets { get; private set; } = null!;

    /// <summary>
    /// The effects before loadCoreGame write both of its tickets at once and set one of them to
    /// null, so a new match and a rejoined one can't be mixed up.
    /// </summary>
    [Inject]
    protected MatchMakingInitValues MatchRequest { get; private set; } = null!;

    /// <summary>What the game's main context binds once and each match must find as new.</summary>
    [Inject]
    protected IEnumerable<IResetAtMatchStart> PerMatch { get; private set; } = null!;

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        StartCoreGameEvent = args.Domain.CreateEvent();
        SwitchToMetaGameEvent = args.Domain.CreateEvent();
        rejoinRunningGameEvent = args.Domain.CreateEvent(nameof(rejoinRunningGameEvent));
        leaveRunningGameEvent = args.Domain.CreateEvent(nameof(leaveRunningGameEvent));

        var chart = args.Editor;
        var loadingMain = chart.State("loadingMain").Do(LoadUserDataActivity).Do(LoadCommonUi);
        LoadAssets(loadingMain);
        loadingMain.Exit(InitCrmService);
        // Leaving the lobby ends its subscriptions, so a profile update during a match can't open
        // the lobby's popups over the table.
        var metaGame = chart.State("metaGame").Exit(MetaGame.StopMetaGameListeners);
        var onboarding = chart.State(onboardingStateName).SubFsm(SetupOnboarding);
        var loadCoreGame = chart
            .State("loadCoreGame")
            .Entry(StartInGameMusic)
            .Entry(LoadCoreGameEntry)
            .Do(LoadCoreGameActivity);
        var askToRejoin = chart.State("askTorRejoinRunningGame").Entry(OpenAskTorRejoinRunningGamePopup);
        var leaveRunningGame = chart.State("leaveRunningGame").Do(LeaveRunningGameActivity);
        var coreGame = chart.State("coreGame");
        var unloadCoreGame = chart.State("unloadCoreGame").Do(UnloadCoreGameActivity).Exit(UnloadCoreGameExit);
        // Unloads like unloadCoreGame but without its exit action, so the screen stays awake
        // between two matches in a row.
        var reloadCoreGame = chart.State("reloadCoreGame").Do(UnloadCoreGameActivity);
        var runningGame = chart.Choice("runningGameChoice");
        ExtendLoading(loadingMain);
        MetaGame.SetupMetaGame(metaGame.Nest(), StartHomeScreenMusic);

        chart.Initial().Then(loadingMain);
        loadingMain.Then(runningGame, StartupComplete);
        // A player with a running ticket decides about that match first. Neither answer leads
        // through the profile step or the onboarding: rejoining goes to the table, leaving goes to
        // the lobby.
        runningGame.If(() => Tickets.RunningTicket is not null, askToRejoin);
        if (OffersEditProfileOnStart)
        {
            var editProfile = chart.State("editProfile").Do(ShowEditProfile);
            runningGame.If(ShouldShowEditProfilePopup, editProfile);
            editProfile.Then(onboarding);
        }
        runningGame.Else(onboarding);
        askToRejoin
            .On(rejoinRunningGameEvent, loadCoreGame, SetRunningTicketDataEffect)
            .On(leaveRunningGameEvent, leaveRunningGame);
        leaveRunningGame.Then(metaGame);
        // An onboarding that ends by itself leads to the lobby, while one that raises
        // StartCoreGameEvent goes straight to a table.
        onboarding.On(StartCoreGameEvent, loadCoreGame, SetCreateTicketDataEffect).Then(metaGame);
        metaGame.On(StartCoreGameEvent, loadCoreGame, SetCreateTicketDataEffect);
        loadCoreGame.Then(coreGame);
        coreGame
            .On(SwitchToMetaGameEvent, unloadCoreGame, SaveSwitchToMetaGameEventData)
            .On(StartCoreGameEvent, reloadCoreGame, SetCreateTicketDataEffect);
        unloadCoreGame.Then(metaGame);
        reloadCoreGame.Then(loadCoreGame);
    }

    /// <summary>
    /// Builds the chart nested in the onboarding state. It must either come to its end or raise
    /// StartCoreGameEvent with TicketData, or the player never gets past it.
    /// </summary>
    protected abstract void SetupOnboarding(IFsmCreateDelegateArgs args);

    /// <summary>
    /// Whether the chart has the step "editProfile" between the offer to rejoin and the onboarding, in which a first
    /// player whose name was never changed may set it, when the flag asks for it.
    /// </summary>
    protected virtual bool OffersEditProfileOnStart => false;

    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    /// <summary>
    /// Asked after loading. With the flag on, a first-time player who has already changed the name
    /// still gets false and goes on to the onboarding.
    /// </summary>
    private bool ShouldShowEditProfilePopup() =>
        Flags.GetFlag(FeatureFlag.EditProfileOnStartEnabled)
        && !Profiles.HasPlayerNameBeenChanged()
        && Profiles.IsMyFirstGame();

    private void ShowEditProfile(IFsmDoActivity activity)
    {
        // The loading screen is otherwise closed when the lobby has been rebuilt, which comes
        // later than this popup. The chart then waits until the popup calls activity.Complete.
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
        Ui.Open(
            Views.EditPlayerProfilePopup,
            UiCanvasList.Popups,
            new EditPlayerProfilePopupUiData(activity.Complete, UiBackgroundMode.Solid)
        );
    }

    /// <summary>Loads at start-up what the game's lobby shows of its table, such as a deck. A game without any adds nothing.</summary>
    protected virtual void LoadAssets(IFsmStateEditor loadingMain) { }

    /// <summary>Adds the game's own actions to the start-up.</summary>
    protected virtual void ExtendLoading(IFsmStateEditor loadingMain) { }

    protected virtual void StartInGameMusic() => Audio.PlayMusic(Sounds.InGameMusic, MusicBlend);

    protected void StartHomeScreenMusic() => Audio.PlayMusic(Sounds.HomeScreenMusic, MusicBlend);

    protected void WaitForLoadingScreenToClose(IFsmDoActivity activity) =>
        Bus.Publish(new AppMessages.CloseLoadingScreenMessage(activity.Complete));

    // A task that fails, here or when a scene loads, ends the chart, and that brings up the error popup.
    private async Task LoadUserDataActivity()
    {
        var start = Time.GetTimestamp();
        Log.Info("LoadUserData: Start");
        // Both run side by side, and both must succeed before the chart chooses a branch by the
        // running ticket and the profile.
        await Task.WhenAll(Features.StartServices(), Tickets.CheckAndResolveOpenTickets());
        Log.Info($"LoadUserDataActivity: Done in: {Time.GetElapsedTime(start).TotalSeconds}s");
    }

    private IEnumerator LoadCommonUi()
    {
        if (OffersEditProfileOnStart)
            yield return Ui.PreloadAsync(Views.EditPlayerProfilePopup, UiCanvasList.Popups);
        // The lobby opens these two again at each arrival, but the onboarding or a rejoined match
        // can come before the first lobby.
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
    }

    private void InitCrmService() => Crm.SetSessionStartStatistics(Profiles.MyPublicProfile.Statistics);

    /// <summary>
    /// Runs on the single transition out of loading, so the measured boot time includes neither the
    /// rejoin question nor the onboarding.
    /// </summary>
    private void StartupComplete()
    {
        AppService.MeasureBootTime();
        Tracker.LoadingStep(LoadingSteps.EnterGame);
    }

    private void OpenAskTorRejoinRunningGamePopup()
    {
        Tracker.LoadingStep(LoadingSteps.AskForRejoinRunningGame);
        var question = new ConfirmPopupUiData(
            Texts.GetText("RejoinGamePopup.Header"),
            Texts.GetText(Tickets.RunningTicket.StakeTextKey("RejoinGamePopup.Copy")),
            ConfirmAction: () => rejoinRunningGameEvent.Trigger(),
            CancelAction: () => leaveRunningGameEvent.Trigger()
        );
        Ui.Open(Views.ConfirmPopup, UiCanvasList.ForegroundPopups, question);
    }

    /// <summary>
    /// Relies on RunningTicket being set, as the choice that leads to the question requires. The
    /// lobby follows once the ticket is resolved.
    /// </summary>
    private Task LeaveRunningGameActivity() =>
        Tickets.ResolveTicket(Tickets.RunningTicket!.Id, forceClose: true, "CancelRejoin");

    private void SetRunningTicketDataEffect() =>
        (MatchRequest.CreateTicketData, MatchRequest.RunningTicket) = (null, Tickets.RunningTicket);

    private void SetCreateTicketDataEffect(IFsmEffectDelegateArgs args) =>
        (MatchRequest.CreateTicketData, MatchRequest.RunningTicket) = (args.Data<TicketData>(), null);

    /// <summary>
    /// LoadMetaGameUi reads this once and clears it. Coming from the onboarding or a declined
    /// rejoin it stays null, and the home screen opens.
    /// </summary>
    private void SaveSwitchToMetaGameEventData(IFsmEffectDelegateArgs args) =>
        MetaGame.Arrival = args.Data<SwitchToMetaGameEventData>();

    /// <summary>
    /// Runs for every match, reloads and rejoins included. The per-match state has to be reset
    /// before the scene loads, or the new table would start with what the last one left behind.
    /// </summary>
    private void LoadCoreGameEntry()
    {
        foreach (var state in PerMatch)
            state.ResetForMatch();
        Audio.StopAllSfxLoops();
        Application.KeepScreenAwake = true;
    }

    /// <summary>
    /// Additive, so that the scenes already loaded stay in place beneath the table.
    /// </summary>
    private Task LoadCoreGameActivity() => Scenes.LoadAsync(SceneNames.CoreGameScene, additive: true);

    private Task UnloadCoreGameActivity() => Scenes.UnloadAsync(SceneNames.CoreGameScene);

    /// <summary>
    /// Runs only on the way to the lobby, where the screen may go dark again.
    /// </summary>
    private void UnloadCoreGameExit()
    {
        Audio.StopAllSfxLoops();
        Application.KeepScreenAwake = false;
    }
}
