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

    /// <summary>
    /// The modifiers announced so far, one id a line. Two modifiers can run at once, and a single id flipped between
    /// them, so the same two were news again at every check; a stored single id reads as a list of one.
    /// </summary>
    private HashSet<string> Announced
    {
        get => [.. prefs.Remote.GetString(UserPrefsKeyTableModsNameShownThisSession, "").Split('\n')];
        set => prefs.Remote.SetString(UserPrefsKeyTableModsNameShownThisSession, string.Join('\n', value));
    }

    public void ForgetNews() => IsNewsShown = false;

    public void CheckTableModNews(List<RunningTableModsProgress> active)
    {
        var anyIsNew = NoteNewModifiers(active);
        var isNews = active.Count > 0 && (!IsNewsShown || anyIsNew);
        IsNewsShown = active.Count > 0;
        if (!isNews || !HasSeenOnboarding)
            return;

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
        Announced = [.. active.Select(modifier => modifier.TableModInstanceId)];
        foreach (var modifier in active)
        {
            bus.PublishOnMainThread(new TableModsMessages.TableModsActivated());
            OpenStartedScreen(modifier, then: OpenOnboardingScreen);
        }

        while (TableModsOnboardingExtension.CurrentlyOnboarding)
            await Task.Delay(PollInterval, time);
        return true;
    }

    /// <summary>Notes the running modifiers as announced; true when one of them was not yet.</summary>
    private bool NoteNewModifiers(List<RunningTableModsProgress> active)
    {
        var announced = Announced;
        var anyIsNew = active.Exists(modifier => !announced.Contains(modifier.TableModInstanceId));
        Announced = [.. active.Select(modifier => modifier.TableModInstanceId)];
        return anyIsNew;
    }

    private void OpenStartedScreen(RunningTableModsProgress modifier, Action? then) =>
        ui.Open(
            views.TableModsStartedScreen,
            UiCanvasList.ForegroundScreens,
            new TableModsInfoScreenUiData(then, modifier)
        );

    // The started screen cleared the flag as it closed; the onboarding goes on, and the lobby's next introduction waits.
    private void OpenOnboardingScreen()
    {
        TableModsOnboardingExtension.CurrentlyOnboarding = true;
        ui.Open(
            views.TableModsOnboardingScreen,
            UiCanvasList.ForegroundScreens,
            new TableModsUnlockOnboardingPopupPopupUiData(FinishOnboarding)
        );
    }

    private void FinishOnboarding()
    {
        prefs.Remote.SetBool(UserPrefsKeyOnboardingSeen, true);
        IsNewsShown = true;
        TableModsOnboardingExtension.CurrentlyOnboarding = false;
    }
}
