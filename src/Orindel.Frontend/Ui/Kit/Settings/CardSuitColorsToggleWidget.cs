using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Kit.DeckWidgets;

namespace Orindel.Frontend.Ui.Kit.Settings;

/// <summary>Switches between two and four colours; the deck's own suits beside the name show which it is.</summary>
public sealed class CardSuitColorsToggleWidget : ToggleWidget
{
    // A game without cards has no deck, and so no row.
    [Inject(Optional = true)]
    private ICardSpritesService? Decks { get; set; }

    [Inject]
    private IInteractionBlockService Blocker { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject(Optional = true)]
    private CardAssetsCatalog? Catalog { get; set; }

    protected override string FeatureNameKey => "Settings.CardSuit";
    protected override bool StoredValue => Decks?.CurrentDeckColorType == DeckColorType.FourColors;

    /// <summary>
    /// The row shows only for a deck whose suits the choice recolours, and follows a change of deck; a game without
    /// cards never shows it.
    /// </summary>
    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => ShowForColorChoice(), this);
        ShowForColorChoice();
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void ShowForColorChoice() =>
        Node.Active = Decks is not null && (Catalog?.HasColorChoice(Decks.CurrentFrontId) ?? true);

    public override void RefreshLocalizedContent() =>
        Label.Text = L10N.GetText("Settings.OptionName", [L10N.GetText(FeatureNameKey)]);

    protected override void OnToggleChanged(bool value)
    {
        if (Decks is null)
            return;
        var colors = value ? DeckColorType.FourColors : DeckColorType.TwoColors;
        // A game that loads its deck at the table may have none chosen yet: the choice waits for it.
        if (Decks.CurrentFrontId is null)
            Decks.SetCurrentValues(null, null, colors);
        else
            Decks.LoadBehindBlocker(Blocker, Decks.CurrentFrontId, colors).Forget();
    }
}
