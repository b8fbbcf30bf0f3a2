namespace Orindel.Shared.CoreGame;

/// <summary>Has a hash that is the same in every process, by which client and server compare their tables.</summary>
public interface ICustomHashCode
{
    string GetCustomHashCode();
}
