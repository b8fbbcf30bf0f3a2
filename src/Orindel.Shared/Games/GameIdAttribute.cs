namespace Orindel.Shared.Games;

/// <summary>The short code that names a game in keys, headers and tracking.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GameIdAttribute(string code) : Attribute
{
    public string Code { get; } = code;
}
