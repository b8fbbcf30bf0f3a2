using Orindel.Frontend.Backend.SignIn;

namespace Orindel.Games.Skat.App;

/// <summary>How the Skat app is registered with the social network.</summary>
public sealed class SkatFacebookIntegrationSettings : FacebookIntegrationSettings;
