namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>The stack the round is dealt from: its cards show their back and vanish behind its picture on arrival.</summary>
public abstract class DeckCardLocation<TLocation, TCardView> : CardLocation<TLocation, TCardView>
    where TLocation : struct, Enum
    where TCardView : LocationCardView
{
    protected override void OnCreated()
    {
        base.OnCreated();
        ForceUpsideDown = true;
    }

    protected override void CardAtFinalPosition(TCardView cardView)
    {
        cardView.IsVisible = false;
        cardView.RefreshView(ShadowType);
    }
}
