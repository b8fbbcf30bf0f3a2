namespace Orindel.Shared.Matchmaking;

/// <summary>How well the bots of a match play.</summary>
public static class AiType
{
    public const string Default = "default";
    public const string Medium = "Medium";
    public const string Easy = "easy";
    public const string InteractiveTutorial = "InteractiveTutorial";
}
