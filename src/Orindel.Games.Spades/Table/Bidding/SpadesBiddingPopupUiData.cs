using Orindel.Frontend.Core.Ui;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Spades.Table.Bidding;

public sealed record SpadesBiddingPopupUiData : IUiData, IActivePlayerIndexProvider
{
    public int ActivePlayerIndex { get; set; }
    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }
    public int BiddingProposal { get; set; }
    public bool ShowBiddingProposal { get; set; }

    /// <summary>Only the proposed bid may be chosen, as in the tutorial.</summary>
    public bool EnforceBiddingProposal { get; set; }
}

public sealed record SpadesBlindNilPopupUiData(int ActivePlayerIndex, DateTime TimeStampNow, DateTime TimeStampTimeOut)
    : IUiData,
        IActivePlayerIndexProvider;

/// <summary>A button that stands for one bid, and tells of a tap while it is switched off.</summary>
public sealed class SpadesBiddingButton : GenericButton
{
    public int BiddingValue { get; set; }

    /// <summary>Tapped while the bid may not be chosen; not while the popup opens or closes.</summary>
    public event Action<SpadesBiddingButton>? Refused;

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (!Interactable && IsActiveAndEnabled && Node.IsInteractable)
            Refused?.Invoke(this);
    }
}
