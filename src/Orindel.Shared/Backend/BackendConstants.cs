namespace Orindel.Shared.Backend;

/// <summary>The placeholders of a project's route template.</summary>
public static class Resources
{
    public const string RouteServiceName = "serviceName";
    public const string RouteUrlRequest = "urlRequest";
}

/// <summary>Values of the "Server" header, which tell who answered.</summary>
public static class ServerName
{
    public const string Kestrel = "Kestrel";
    public const string GoogleFrontend = "Google Frontend";
}

public static class FrontendPlatform
{
    public const string Android = "Android";
    public const string IOS = "iOS";
    public const string Editor = "Editor";
    public const string Unknown = "Unknown";
}

public static class Settings
{
    public const string BaselineMinAppVersion = "2026.27.1";

    /// <summary>The version of the backend that is built together with this client.</summary>
    public const string BuildBackendVersion = "2026-27-143-0e043dd-a";
}
