/*
 * Follows an account through deletion, linking and the choice between two accounts, by the buttons
 * a player would use. Identities such as Sam, Alex and Robin are picked in the sign-in dialogs.
 * The tests compare player ids, since the id tells whether the same account came back, and look
 * into the server's store where the client could not show the difference.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Ui.Account.Linking;
using Orindel.Server.Hubs;
using Orindel.Server.Identity;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Account;

public sealed class SignInTests
{
    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void ADeletedAccountComesBackWhole(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        var id = app.PlayerId;
        app.OpenSettings();
        // Declining must leave the account alone, which is checked in the server's store because
        // the client looks the same either way.
        app.ClickAll("Button_DeleteAccount", "No");
        Assert.Null(app.OnServer(store => new Accounts(store).Find(id)!.DeletedAt));

        app.ClickAll("Button_DeleteAccount", "Yes");
        app.Until(() => app.IsOpen("AccountDeletedPopup"));
        app.Click("Restore account");
        app.ReachLobby();

        Assert.Equal((id, "Marlene"), (app.PlayerId, app.Me.PlayerName));
    }

    [Fact]
    public void TheButtonsFollowLinkingAndUnlinking()
    {
        using var app = HeadlessApp.InLobby();
        app.OpenSettings();

        app.ClickAll("Sign in with games account", "Identity_Sam", "Sign in with social network", "Identity_Alex");
        app.Click("Disconnect social network");

        // Both texts are awaited together: disconnecting one provider has to bring back its own
        // button and leave the other link standing.
        app.Until(() => app.Shows("Games account connected") && app.Shows("Sign in with social network"));
        Assert.False(app.Resolve<IFirebaseService>().IsSignedInWithFacebook());
    }

    [Fact]
    public void ANewPlayerWhoSignsInWithAGamesAccountGoesByItsName()
    {
        using var app = new HeadlessApp();
        // Some games show their terms before the sign-in and others do not, so the wait ends with
        // whichever button comes first, and the terms are accepted only if they are there.
        app.Until(() => (app.FindButton("Button_AcceptTerms") ?? app.FindButton("Button_Guest")) is not null);
        if (app.FindButton("Button_AcceptTerms") is { } accept)
            app.Click(accept);
        app.ClickAll("Button_GamesPlatform", "Identity_Sam");
        app.Until(() => app.IsOpen("CardStyleSelectionPopup"));

        Assert.Equal("Sam", app.Me.PlayerName);
    }

    [Theory]
    [InlineData(GameId.VivurOv, "Button_CurrentAccount")]
    [InlineData(GameId.Romme, "Button_OtherAccount")]
    public void AnIdentityThatHasAnAccountAsksWhichToKeep(GameId game, string choice)
    {
        using var app = new HeadlessApp(new Options { Game = game }, new Veteran());
        app.Until(() => (app.FindButton("Button_AcceptTerms") ?? app.FindButton("Button_Guest")) is not null);
        if (app.FindButton("Button_AcceptTerms") is { } accept)
            app.Click(accept);
        // The dialog is closed once before Robin is picked, so a cancelled sign-in must leave the
        // button working.
        app.ClickAll("Button_GamesPlatform", "CloseButton", "Button_GamesPlatform", "Identity_Robin");
        app.ReachLobby();
        var other = app.PlayerId;
        // Robin's account exists now. Signing out and going on as a guest gives a second account,
        // which is what makes linking Robin a conflict.
        app.Resolve<IAppService>().SignOutAndReloadApp();
        app.SignInAsGuest();
        app.ReachLobby();
        var guest = app.PlayerId;
        Assert.NotEqual(other, guest);

        app.OpenSettings();
        app.Click("Button_GamesPlatform");
        // The conflict may show at once or only after the identity has been picked again, so both
        // are accepted here.
        app.Until(() => app.IsOpen<AccountLinkingPopupPresenter>() || app.FindButton("Identity_Robin") is not null);
        if (app.FindButton("Identity_Robin") is { } robin)
            app.Click(robin);
        app.Until(app.IsOpen<AccountLinkingPopupPresenter>);
        // Escape must not get round the question: the choice is clicked afterwards and has to be
        // there still.
        app.Escape();
        app.Click(choice);
        app.Wait(3);
        app.Restart();
        app.ReachLobby();

        // The restart shows that the choice was kept. Whichever account stays, Robin's sign-in has
        // to belong to it, so the last check holds for the guest's account too.
        Assert.Equal(choice == "Button_CurrentAccount" ? guest : other, app.PlayerId);
        Assert.True(app.Resolve<IFirebaseService>().IsSignedInWithGooglePlay());
    }
}
