using Orindel.Frontend.CoreGame.Locations;

namespace Orindel.Games.Skat.Table.Cards;

/// <summary>
/// A Skat card on the table: the shared card token with the glow of a trump. The locations write its id as they take
/// it; -1 shows the back of a card this client does not know.
/// </summary>
public sealed class SkatCardView : LocationCardView
{
    /// <summary>The glow behind a trump, shown only on a face.</summary>
    public required Image GlowImage { get; init; }

    public bool IsTrump { get; set; }

    /// <summary>The id of a card that is known, else -1.</summary>
    public int CardId => SkatCards.IsCard(Id) ? Id : HiddenId;

    /// <summary>True when the card shows its back.</summary>
    public bool GetOrientation() => ShowsBack;

    /// <summary>Skat's moves ease in, as the cards set off slowly and land quickly.</summary>
    public override Ease MoveEase => Ease.InSine;

    public override void ResetForLocation(Orindel.Shared.CoreGame.Simulation.SimPlayer owner)
    {
        base.ResetForLocation(owner);
        // Skat darkens only for an illegal move, never for the turn.
        IsNotMyTurn = false;
        IsTrump = false;
    }

    protected override void RefreshFace(bool faceUp)
    {
        var glows = faceUp && IsTrump;
        if (glows && DeckSprites?.GlowBackground is { } glow)
            GlowImage.Sprite = glow;
        GlowImage.Node.Active = glows;
    }
}
