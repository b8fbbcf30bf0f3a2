using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.TableModifiers;
using Orindel.Shared.Matchmaking.TableModifiers;
using static Orindel.Shared.Matchmaking.TableModifiers.TableModsConstants;

namespace Orindel.Frontend.Matchmaking.TableModifiers;

/// <summary>Shows the player a modifier that has started: the first time with an explanation, later as news.</summary>
public sealed class TableModsAnnouncer(
    IUserPrefsService prefs,
    IMessageBus bus,
    IUiSystem ui,
    UiTableModsCatalog views,
    TimeProvider time
)
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(500);

    private bool HasSeenOnboarding => prefs.Remote.GetBool(UserPrefsKeyOnboardingSeen);

    private bool IsNewsShown
    {
        get => prefs.Remote.GetBool(UserPrefsKeyTableModsShownThisSession);
        set => prefs.Remote.SetBool(UserPrefsKeyTableModsShownThisSession, value);
    }

    private string LastAnnounced
    {
        get => prefs.Remote.GetString(UserPrefsKeyTableModsNameShownThisSession, "");
        set => prefs.Remote.SetString(UserPrefsKeyTableModsNameShownThisSession, value);
    }

    public void ForgetNews() => IsNewsShown = false;

    public void CheckTableModNews(List<RunningTableModsProgress> active)
    {
        var isNews = active.Count > 0 && (!IsNewsShown || NoteNewModifiers(active));
        IsNewsShown = active.Count > 0;
        if (!isNews || !HasSeenOnboarding)
            return;

        LastAnnounced = active[0].TableModInstanceId;
        OpenStartedScreen(active[0], then: null);
    }

    /// <returns>True when the onboarding was shown.</returns>
    public async Task<bool> CheckTableModsOnboarding(List<RunningTableModsProgress> active)
    {
        if (HasSeenOnboarding || !ScreenInfoExtension.IsDefault())
        {
            CheckTableModNews(active);
            return false;
        }

        TableModsOnboardingExtension.CurrentlyOnboarding = true;
        LastAnnounced = active[0].TableModInstanceId;
        foreach (var modifier in active)
        {
            bus.PublishOnMainThread(new TableModsMessages.TableModsActivated());
            OpenStartedScreen(modifier, then: OpenOnboardingScreen);
        }

        while (TableModsOnboardingExtension.CurrentlyOnboarding)
            await Task.Delay(PollInterval, time);
        return true;
    }

    private bool NoteNewModifiers(List<RunningTableModsProgress> active)
    {
        var anyIsNew = active.Exists(modifier => modifier.TableModInstanceId != LastAnnounced);
        LastAnnounced = active[^1].TableModInstanceId;
        return anyIsNew;
    }

    private void OpenStartedScreen(RunningTableModsProgress modifier, Action? then) =>
        ui.Open(
            views.TableModsStartedScreen,
            UiCanvasList.ForegroundScreens,
            new TableModsInfoScreenUiData(then, modifier)
        );

    private void OpenOnboardingScreen() =>
        ui.Open(
            views.TableModsOnboardingScreen,
            UiCanvasList.ForegroundScreens,
            new TableModsUnlockOnboardingPopupPopupUiData(FinishOnboarding)
        );

    private void FinishOnboarding()
    {
        prefs.Remote.SetBool(UserPrefsKeyOnboardingSeen, true);
        IsNewsShown = true;
        TableModsOnboardingExtension.CurrentlyOnboarding = false;
    }
}
