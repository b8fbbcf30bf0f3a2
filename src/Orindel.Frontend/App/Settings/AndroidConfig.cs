namespace Orindel.Frontend.App.Settings;

public static class AndroidConfig
{
    /// <summary>The signing certificates of development builds; whoever runs one logs in as a test player.</summary>
    public static IReadOnlyList<int> DevelopmentSignatureHashes { get; } = [-1204371855, 487210963, 1730554218];
}
