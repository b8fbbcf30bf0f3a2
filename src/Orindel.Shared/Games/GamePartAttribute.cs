namespace Orindel.Shared.Games;

/// <summary>
/// Names a type of the assembly by which a game is found: a descriptor, its rules or its design. The app and the server
/// read these in place of every type of every assembly beside them, which took a noticeable part of a start.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class GamePartAttribute(Type part) : Attribute
{
    public Type Part => part;
}
