namespace Orindel.Frontend.App.Settings;

/// <summary>Switches that a developer flips in their own working copy.</summary>
public static class LocalDebugSettings
{
    /// <summary>Reads the documents under a root named after the local user, for a backend that writes them there.</summary>
    public static readonly bool EnableLocalFirestoreDb = false;
}
