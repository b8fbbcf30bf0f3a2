/*
 * Links guests to Facebook, Google Play and Apple identities against the test server, and checks
 * who owns an identity afterwards. StartAsGuest subscribes to the toasts and logs in; linking or
 * signing in then opens a chooser, in which Choose clicks a name. AssertToast expects exactly one
 * toast since the last check and empties the list, so every toast has to be checked before the
 * next step that raises one.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Account.Linking;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Platform.Identities;
using Orindel.Server.Identity;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Tests.Backend;

public sealed class AccountLinkingTests : BackendTestBase
{
    private readonly List<string> toasts = [];

    /// <summary>
    /// Resolved at each use, because RestartClient replaces the host and a kept service would
    /// belong to the disposed one.
    /// </summary>
    private IAccountLinkingService Linking => Host.Resolve<IAccountLinkingService>();

    [Fact]
    public void ALinkedIdentityLeadsBackToThePlayerUntilItIsUnlinked()
    {
        var player = StartAsGuest();
        Linking.LinkFacebook();
        Choose("Robin");
        AssertToast("Success");
        Linking.LinkFacebook();
        AssertToast("AlreadyConnected");

        // The new client uses the same device folder, so the guest must still be signed in, with
        // Robin linked. Nothing subscribes to the new host's toasts, so none are checked from here
        // on.
        RestartClient();
        Assert.Equal("Robin", Assert.Single(Client.Firebase.GetCurrentUser()!.ProviderData).DisplayName);
        Client.Firebase.SignOut();
        Assert.Equal(player, SignIn(Client.Firebase.SignInWithFacebook, "Robin"));

        Linking.UnlinkFacebook();
        Host.RunFor(1);
        Assert.False(Client.Firebase.IsSignedInWithFacebook());
        // Once unlinked, Robin no longer leads to the guest but to a different user.
        Assert.NotEqual(player, SignIn(Client.Firebase.SignInWithFacebook, "Robin"));
    }

    [Fact]
    public void CancellingTheChooserIsAFailureButNoError()
    {
        using var log = new LogCapture();
        var backPresses = 0;
        Host.Stage.Input.BackPressed += () => backPresses++;
        StartAsGuest();

        foreach (var link in new[] { Linking.LinkFacebook, Linking.LinkGooglePlay })
        {
            link();
            Host.RunFor(1);
            // The chooser must keep this key to itself: if it went further, BackPressed would be
            // raised and the count below would not be 0.
            Host.Press(Key.Escape);
            AssertToast("Failure");
        }

        Assert.Empty(log.Errors);
        Assert.Equal(0, backPresses);
    }

    [Fact]
    public void AppleIsNotOfferedHereAndSaysSo()
    {
        StartAsGuest();
        var results = new List<AuthResponseResult>();

        Client.Firebase.SignInWithApple(results.Add);
        Linking.LinkApple();

        Assert.Equal([AuthResponseResult.Error], results);
        AssertToast("Failure");
        // A missing callback is refused with an exception, although Apple is not offered here.
        Assert.Throws<ArgumentNullException>(() => Client.Firebase.SignInWithApple(null!));
    }

    [Theory]
    [InlineData("keep current")]
    [InlineData("keep other")]
    [InlineData("deleted")]
    [InlineData("banned")]
    public void AConflictEndsWithOneAccountOwningTheIdentity(string course)
    {
        // Gives Sam's identity an owner, so that the guest's attempt to link it runs into a
        // conflict.
        var other = SignIn(Client.Firebase.SignInWithGooglePlay, "Sam");
        Client.Login();
        Server.Run(store =>
        {
            // The 77 marks the other account, so that its data can be recognised in the popup.
            store.Player(other).Inventory.GrantItem(new(ItemConstants.SC, 77));
            new Accounts(store).SetBanned(other, course == "banned");
            new Accounts(store).SetDeleted(other, course == "deleted" ? store.Now : null);
        });
        var guest = StartAsGuest();

        Linking.LinkGooglePlay();
        Host.RunFor(1);
        var popup = Client
            .Calls.SelectMany(call => call.Arguments)
            .OfType<AccountLinkingPopupUiData>()
            .SingleOrDefault();
        // Only the two keep courses open the popup. For a deleted or banned owner popup is null,
        // and null is compared with null.
        Assert.Equal(
            course.StartsWith("keep") ? 77 : null,
            popup?.OtherAccountData.Inventory.GetAmount(ItemConstants.SC)
        );
        // The guest stays signed in until a choice is made. The next line makes it by invoking the
        // callback of the account to keep, and does nothing without a popup.
        Assert.Equal(guest, Client.UserId);
        (course == "keep other" ? popup?.OtherAccountData : popup?.CurrentAccountData)?.LinkCallback();

        // Keeping the other account changes the user and asks for a reload, which the spy merely
        // records. The other courses stay with the guest and end in a toast.
        if (course == "keep other")
            Host.RunUntil(() => Client.Calls.Any(call => call.Name == nameof(IAppService.ReloadApp)));
        else
            AssertToast(course == "banned" ? "Failure" : "Success");
        Assert.Equal(course == "keep other" ? other : guest, Client.UserId);
        // A deleted owner gives the identity up to the guest, but a banned one keeps it, so that
        // link fails.
        Assert.Equal(course != "banned", Client.Firebase.IsSignedInWithGooglePlay());
    }

    private string StartAsGuest()
    {
        Host.Resolve<IMessageBus>().Subscribe<BlimpMessages.Show>(toast => toasts.Add(toast.Text));
        return Client.LogInAsGuest().UserId;
    }

    private string SignIn(Action<AuthResponseCallback> provider, string name)
    {
        var result = new TaskCompletionSource<AuthResponseResult>();
        provider(result.SetResult);
        Choose(name);
        Assert.Equal(AuthResponseResult.Success, Host.Run(result.Task));
        return Client.UserId;
    }

    private void Choose(string name)
    {
        // Gives the chooser time to open; Assert.Single then fails if there is none, or more than
        // one.
        Host.RunFor(1);
        Host.Click(Assert.Single(Host.Stage.Scenes.FindAll<IdentityChooserPresenter>()).Identities[name].Node);
    }

    private void AssertToast(string key)
    {
        Host.RunFor(1);
        Assert.Equal($"Settings.SecureAccount.{key}", Assert.Single(toasts));
        // Each blocker shown must have been hidden by now, after failures too, or the player would
        // stay locked out of the screen.
        Assert.Equal(
            Client.Calls.Count(call => call.Name == "ShowBlocker"),
            Client.Calls.Count(call => call.Name == "HideBlocker")
        );
        toasts.Clear();
    }
}
