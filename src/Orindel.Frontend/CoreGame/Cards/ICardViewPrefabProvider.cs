namespace Orindel.Frontend.CoreGame.Cards;

public interface ICardViewPrefabProvider
{
    /// <summary>Builds one card, with the game's card view on the root.</summary>
    Func<Node> CardViewPrefab { get; }
}
