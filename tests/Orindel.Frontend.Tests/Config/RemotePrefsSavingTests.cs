/*
 * Proves that values set on the remote preferences reach the user's document on the backend with
 * no explicit save. The constructor restarts the client with the preference services and logs in
 * before it initialises the preferences, because that call needs the user id. The test then sets
 * two values and steps until Stored finds one of them.
 */
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Tests.Backend;

namespace Orindel.Frontend.Tests.Config;

/// <summary>A change to the remote preferences is on the server a frame later, though the app never loses focus.</summary>
public sealed class RemotePrefsSavingTests : BackendTestBase
{
    public RemotePrefsSavingTests()
    {
        RestartClient(more: builder =>
        {
            builder.RegisterService<UserPrefsService>();
            builder.RegisterService<GameConfig>();
        });
        Client.LogInAsGuest();
        Host.Run(Prefs.InitializeUserPrefs(Client.UserId));
    }

    private IUserPrefsService Prefs => Host.Resolve<IUserPrefsService>();

    [Fact]
    public void Changes_reach_the_server_without_a_focus_loss()
    {
        Prefs.Remote.SetBool("SeenZazoRiraOnboarding", true);
        Prefs.Remote.SetString("CardFront", "Bavarian");

        StepUntilNoticed(() => Stored("CardFront") is not null);

        Assert.Equal("Bavarian", Stored("CardFront"));
        Assert.Equal(true, Stored("SeenZazoRiraOnboarding"));
    }

    /// <summary>
    /// Takes a new snapshot on each call and gives null both when there is no document data and
    /// when the key is absent, so it can be polled.
    /// </summary>
    private object? Stored(string key) =>
        Host.Run(Client.Document($"UserPrefs/{Client.UserId}").GetSnapshotAsync())
            .ToDictionary()
            ?.GetValueOrDefault(key);
}
