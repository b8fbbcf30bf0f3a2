using Orindel.Frontend.Backend.SignIn;

namespace Orindel.Games.Canasta.App;

/// <summary>How the Canasta app is registered with the social network.</summary>
public sealed class CanastaFacebookIntegrationSettings : FacebookIntegrationSettings;
