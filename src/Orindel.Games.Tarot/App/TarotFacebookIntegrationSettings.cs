using Orindel.Frontend.Backend.SignIn;

namespace Orindel.Games.Tarot.App;

/// <summary>How the Tarot app is registered with the social network.</summary>
public sealed class TarotFacebookIntegrationSettings : FacebookIntegrationSettings;
