/*
 * Bundles the state machine events for the four ways to sign in as one immutable UI data record.
 */
using Fsm.V1;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.SignIn;

public sealed record AuthenticationScreenUiData(
    IFsmEvent SignInAsGuestEvent,
    IFsmEvent SignInWithGooglePlayEvent,
    IFsmEvent SignInWithAppleEvent,
    IFsmEvent SignInWithFacebookEvent
) : IUiData;
