namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>Which of a card's shadows shows, by where it lies; every one draws the deck's shadow picture.</summary>
public enum LocationShadowType
{
    Default = 0,
    PlayerHand = 1,
    RemotePlayerHand = 2,
    Dragged = 3,
    OnTable = 4,
    OnStack = 5,
}
