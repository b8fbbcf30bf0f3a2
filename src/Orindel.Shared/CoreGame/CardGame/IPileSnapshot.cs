namespace Orindel.Shared.CoreGame.CardGame;

public interface IPileSnapshot : ICustomHashCode
{
    /// <summary>Where the pile comes in the hash of a table.</summary>
    (int Type, int Index) SortKey { get; }
}
