using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Shared.Games;

namespace Orindel.Desktop.Startup;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public GameId Game { get; init; } = DefineConstants.Game;
    public EnvironmentIdReference Environment { get; init; } = DefineConstants.Environment;
    public string? DataFolder { get; init; }
    public Uri? Backend { get; init; }
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public string? Link { get; init; }
    public int? Scenario { get; init; }
    public bool Headless { get; init; }

    /// <summary>The language chosen for the player; a scenario speaks English unless it is named.</summary>
    public LanguageId? Language { get; init; }

    /// <summary>
    /// Where a headless run's clock starts; without it, the clock goes on from the embedded server's last write. Only
    /// tests and tools set it.
    /// </summary>
    public DateTimeOffset? ResumeAt { get; init; }

    /// <summary>Fixes the embedded server's luck and, in a window, the stage's. Only tests and tools set it.</summary>
    public int? Seed { get; init; }
}
