namespace Orindel.Frontend.App.Composition;

/// <summary>
/// A game as the app knows it. Each game's project has one, with a constructor without parameters, and
/// <see cref="GameClients"/> finds it there.
/// </summary>
public abstract class GameClient
{
    /// <summary>What goes into the game's two scenes, and the rows that the app's tables hold for it.</summary>
    public abstract GameApp App { get; }
}
