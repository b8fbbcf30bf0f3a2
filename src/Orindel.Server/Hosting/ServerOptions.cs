using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Players;

namespace Orindel.Server.Hosting;

public sealed record ServerOptions(string DataFolder)
{
    /// <summary>Where to listen, separated by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Inside a client's process the server shares that clock, and leaves the process's signals alone.</summary>
    public bool IsEmbedded { get; init; } = true;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Keeps a stepped clock from moving until the result is disposed.</summary>
    public Func<IDisposable?> Hold { get; init; } = () => null;

    /// <summary>Run after the server's own, so that a tool can prepare the players it needs.</summary>
    public IReadOnlyList<ILoginStep> LoginSteps { get; init; } = [];

    /// <summary>Makes deals, wheels and offers fall the same way in every run, so that a test can be replayed.</summary>
    public int? Seed { get; init; }

    /// <summary>Lets a tool stand between a match and its referee, to bring about what seldom happens.</summary>
    public Func<IReferee, IReferee> WrapReferee { get; init; } = referee => referee;

    /// <summary>Adds services after the server's own, such as a feature's claim on items that a test brings.</summary>
    public Action<IServiceCollection> Register { get; init; } = _ => { };

    /// <summary>Older clients are told to update.</summary>
    public Version? MinimumAppVersion { get; init; }
}
