using Orindel.Frontend.Backend.SignIn;

namespace Orindel.Games.Backgammon.App;

/// <summary>How the Backgammon app is registered with the social network.</summary>
public sealed class BackgammonFacebookIntegrationSettings : FacebookIntegrationSettings;
