namespace Orindel.Frontend.Backend.SignIn;

/// <summary>How a game's app is registered with the social network.</summary>
public class FacebookIntegrationSettings
{
    public string AppName = "";
    public string AppId = "";
    public string ClientToken = "";
}
