/*
 * Names the values for the FtueType text of match definitions and tickets, which both start at
 * None. They are plain strings, so an ordinary comparison is case-sensitive.
 */
namespace Orindel.Shared.Matchmaking;

/// <summary>Which of a new player's first matches this is.</summary>
public static class FtueType
{
    public const string None = "none";
    public const string InteractiveTutorial = "interactiveTutorial";
    public const string EasyGame0 = "easyGame0";
    public const string Game0 = "game0";
    public const string Game1 = "game1";
    public const string Game2 = "game2";
    public const string Game3 = "game3";
    public const string Game4 = "game4";
}
