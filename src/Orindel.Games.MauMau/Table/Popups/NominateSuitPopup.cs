using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Games.MauMau.Rules;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Popups;

/// <summary>One suit that the player may wish for, and its button.</summary>
public sealed record SuitIconVo(SimMauMauSuitValue SuitValue, GenericButton Button);

/// <summary>The four suits, in the look of the player's deck; the chart closes the popup with the step that follows.</summary>
internal static class NominateSuitPopupTemplate
{
    private static readonly SimMauMauSuitValue[] Order =
    [
        SimMauMauSuitValue.Clubs,
        SimMauMauSuitValue.Spades,
        SimMauMauSuitValue.Hearts,
        SimMauMauSuitValue.Diamonds,
    ];

    public static Node Build()
    {
        List<SuitIconVo> suits = [];
        var buttons = Order.Select(suit =>
        {
            var node = Pressable(
                    out var button,
                    Tile(
                        Palette.Paper,
                        Picture(out Image icon, 150, 150).With(new SuitIconWidget((SuitValue)suit) { IconImage = icon })
                    )
                )
                .Named($"Suit_{suit}");
            suits.Add(new(suit, button));
            return node;
        });
        // The table stays in reach around the popup, so that its menu can be opened while a suit is chosen.
        return Popup(1120, Title("NominateSuitPopup.Title"), Body("NominateSuitPopup.Copy"), Row(buttons).Gap(32))
            .Do(popup => popup.Find("Backdrop")?.ClickThrough())
            .With(new NominateSuitPopupPresenter { SuitIcons = suits });
    }
}

public sealed record NominateSuitPopupUiData : IUiData;

public sealed class NominateSuitPopupPresenter : UiPresenter
{
    public required IReadOnlyList<SuitIconVo> SuitIcons { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded()
    {
        foreach (var suit in SuitIcons)
            suit.Button.Clicked += () => OnNominateButtonClicked(suit.SuitValue);
    }

    private void OnNominateButtonClicked(SimMauMauSuitValue value) =>
        Bus.Publish(new LocalPlayerNominatedSuitAction(value));
}
