using Orindel.Frontend.Backend.SignIn;

namespace Orindel.Games.Spades.App;

/// <summary>How the Spades app is registered with the social network.</summary>
public sealed class SpadesFacebookIntegrationSettings : FacebookIntegrationSettings;
