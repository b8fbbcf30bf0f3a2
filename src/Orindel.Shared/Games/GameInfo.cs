using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games.Stores;

namespace Orindel.Shared.Games;

/// <summary>
/// What client and server both know of a game: its id, code and name, its cloud projects and its apps in the stores.
/// Each game has one, public, in its own folder, with a constructor without parameters, and <see cref="GameInfos"/> finds it
/// there, so no shared table lists the games.
/// </summary>
public abstract class GameInfo
{
    private readonly Lazy<IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings>> projects;

    protected GameInfo() => projects = new(DescribeProjects);

    public abstract GameId Id { get; }

    /// <summary>The short code that names the game in keys, headers, tracking and on the command line.</summary>
    public abstract string Code { get; }

    /// <summary>The app's title.</summary>
    public abstract string Name { get; }

    /// <summary>The game's name in asset paths, scene names and logs.</summary>
    public virtual string Key => Id.ToString();

    /// <summary>The symbol that a build of this game alone is compiled with.</summary>
    public abstract string DefineSymbol { get; }

    /// <summary>The game-selection hub, which no store offers and no player plays.</summary>
    public virtual bool IsHub => false;

    /// <summary>Whose name signs the game's apps.</summary>
    public virtual iOSCertificateData Certificate => iOSCertificateData.Europe;

    /// <summary>Whether the game's app opens links of its own, under its store id.</summary>
    public virtual bool TakesLinks => true;

    public virtual FrontendGameInfo Frontend =>
        new(Name, Id, Key, $"Assets/Content/{Key}/Scenes/{Key}", [DefineSymbol]);

    /// <summary>The game's cloud project in each environment, made once.</summary>
    public IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Projects => projects.Value;

    protected virtual IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> DescribeProjects() =>
        LocalProjects.Of(Id);

    public override string ToString() => Key;
}
