namespace Orindel.Frontend.CoreGame.Gameplay;

/// <summary>The identities of the events that the matchmaking chart and the gameplay charts share.</summary>
public static class CoreGameEventIds
{
    /// <summary>Carries the <see cref="CoreGameStep"/> to apply.</summary>
    public const string GameStateChangedEventId = "gameStateChangedEvent";
    public const string UserInputEventId = "userInputEvent";
}
