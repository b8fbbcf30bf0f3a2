namespace Orindel.Frontend.CoreGame.Cards;

public sealed record ShadowItem<TShadowType>(TShadowType ShadowType, Node ShadowImage)
    where TShadowType : struct, Enum;

/// <summary>Switches a card's shadow between looks, such as resting and being dragged.</summary>
public class CardShadow<TShadowType> : Component
    where TShadowType : struct, Enum
{
    public IReadOnlyList<ShadowItem<TShadowType>> CardShadows { get; init; } = [];

    public void SetShadowType(TShadowType shadowType)
    {
        foreach (var item in CardShadows)
            item.ShadowImage.Active = item.ShadowType.Equals(shadowType);
    }
}
