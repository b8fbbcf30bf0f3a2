namespace Orindel.Platform;

/// <summary>What the executable was started with. Any scope can ask for it.</summary>
/// <param name="DataFolder">Where everything that belongs to this device is kept.</param>
/// <param name="Backend">The server, embedded or not.</param>
/// <param name="Link">The deep link that the app was opened with.</param>
public sealed record LaunchSettings(string DataFolder, Uri Backend, string? Link = null);
