/*
 * Ids for the stages of starting up; Tracker.LoadingStep forwards InitializeApp and
 * AskForRejoinRunningGame and drops the others, so a new id also needs a place in that filter.
 */
namespace Orindel.Frontend.Engagement.Tracking;

public static class LoadingSteps
{
    public const string InitializeApp = "InitializeApp";
    public const string GamingServicesInitialized = "GamingServicesInitialized";
    public const string FirebaseInitialized = "FirebaseInitialized";
    public const string FirebaseAuthenticated = "FirebaseAuthenticated";
    public const string LoginSuccessful = "LoginSuccessful";
    public const string BootComplete = "BootComplete";
    public const string AskForRejoinRunningGame = "AskForRejoinRunningGame";
    public const string EnterGame = "EnterGame";
}
